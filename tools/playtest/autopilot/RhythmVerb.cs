using System.CommandLine;
using Gameplay.LevelBase;
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Playtest.Piloting;

/// <summary>
/// The verb that taps a level at one steady rhythm after another. A hard level is one that none of them finishes.
/// </summary>
internal static class RhythmVerb
{
    // From ten taps a second to one in a second and a half, in frames.
    private const int Fastest = 6;
    private const int Slowest = 90;
    private const int Patience = 120 * 60;

    private static readonly Vec2 TapPoint = GameScreen.Size * new Vec2(0.5f, 0.4f);

    public static Command Create()
    {
        var level = new Argument<string>("level") { Description = "Such as 10." };
        var fine = new Option<bool>("--fine") { Description = "Every period a frame apart, at six phases each." };
        var verb = new Command("rhythm", "Taps a level at steady rhythms and tells how far each got.") { level, fine };
        verb.SetAction(given => Run(given.GetRequiredValue(level).PadLeft(2, '0'), given.GetValue(fine)));
        return verb;
    }

    private static int Run(string name, bool fine)
    {
        var (finished, tried) = (0, 0);
        for (var period = Fastest; period <= Slowest; period += fine ? 1 : 3)
        {
            var furthest = 0f;
            for (var phase = 0; phase < period; phase += Math.Max(1, period / (fine ? 6 : 4)))
            {
                var (isFinished, share) = Play(name, period, phase);
                (tried, furthest) = (tried + 1, MathF.Max(furthest, share));
                if (isFinished)
                {
                    finished++;
                    Console.WriteLine($"every {period / 60f:F2} s, {phase} frames late: FINISHED");
                }
            }

            Console.WriteLine($"every {period / 60f:F2} s: at best {furthest:P0} of the way");
        }

        Console.WriteLine($"{finished} of {tried} rhythms finished.");
        return finished == 0 ? 0 : 1;
    }

    /// <returns>Whether the cube crossed the end point, and the share of the way it came.</returns>
    private static (bool, float) Play(string name, int period, int phase)
    {
        using var game = new GameDriver(LevelStarts.Of(name));
        var cube = game.Find<PlayerMovement>();
        var (start, end) = (cube.Position.X, game.Find<Level>().GetEndPoint().X);
        game.Tap();
        game.Frames(phase);
        for (var frame = 0; frame < Patience && cube.Enabled && cube.Position.X < end; frame++)
        {
            if (frame % period == 0)
                game.Press(TapPoint);
            else if (frame % period == 1)
                game.Release();
            else
                game.Frames();
        }

        return (cube.Enabled && cube.Position.X >= end, (cube.Position.X - start) / (end - start));
    }
}
