using System.CommandLine;

namespace Playtest.Piloting;

/// <summary>
/// The verb that taps a level at one steady rhythm after another. A hard level is one that none of them finishes.
/// </summary>
internal static class RhythmVerb
{
    // From ten taps a second to one in a second and a half, in frames.
    private const int Fastest = 6;
    private const int Slowest = 90;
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
                var (isFinished, share) = SteadyTapper.Play(name, period, phase);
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
}
