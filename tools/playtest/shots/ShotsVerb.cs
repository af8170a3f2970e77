using System.CommandLine;
using Desktop.Rendering;
using Desktop.Windowing;

namespace Playtest.Shots;

/// <summary>The verb that runs shot scripts and saves their pictures.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var filters = new Argument<string[]>("filter") { Description = "Parts of the names of scripts to run." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var verb = new Command("shots", "Draws screens of the game into PNG files.") { folder, filters, width };
        verb.SetAction(
            given => Run(given.GetRequiredValue(folder), given.GetValue(filters) ?? [], given.GetValue(width)));
        return verb;
    }

    private static int Run(DirectoryInfo folder, string[] filters, int width)
    {
        var scripts = ShotScripts.Matching(filters);
        if (scripts.Count == 0)
        {
            Console.Error.WriteLine($"No script matches. There are: {string.Join(", ", ShotScripts.Names)}");
            return 1;
        }

        folder.Create();
        using var window = GameWindow.OpenHidden();
        var size = new Int2(width, (int)MathF.Round(width / GameScreen.Aspect));
        var camera = new ShotCamera(new Renderer(window.Gpu, size.Y), size, folder);
        return scripts.Count(script => !TryRun(script.Key, script.Value, camera)) == 0 ? 0 : 1;
    }

    private static bool TryRun(string name, Action<ShotCamera> script, ShotCamera camera)
    {
        try
        {
            script(camera);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The script \"{name}\" failed: {exception}");
            return false;
        }
    }
}
