/*
 * Starts the game on a desktop computer, runs it until the loop ends, and turns the expected
 * startup failures into a message and exit code 1.
 */
using Content;
using Content.Kit;
using Desktop.Audio;
using Desktop.Files;
using Desktop.Windowing;

try
{
    // Opened first and so disposed last: the log and the claim on the folder outlast the engine,
    // speakers and window.
    using var folder = DataFolder.Open(DataFolder.UsualPath);
    using var window = GameWindow.Open(icon: (SvgImage)Icons.Cube.Image);
    using var speakers = new SoundDevice();
    var setup = folder.Serve(GameSetup.Create()) with { Audio = speakers.Output, Seed = Random.Shared.Next() };
    using var engine = new Engine(setup);
    new GameLoop(window, speakers, engine).Run();
    return 0;
}
catch (Exception obstacle) when (obstacle is StartupException or FolderInUseException)
{
    Console.Error.WriteLine(obstacle.Message);
    return 1;
}
