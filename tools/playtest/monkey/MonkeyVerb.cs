/*
 * Offers the monkey as a command-line verb and turns the outcome of a run into a report and an
 * exit code. Create declares the options and hands their values to Run, which plays one Monkey to
 * the end of its minutes or to its first fault. Both outcomes print the same Summary, and a
 * failure adds the last moves and a command that repeats it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Playtest.Monkey;

/// <summary>The verb that lets a monkey loose on the game, and tells how to repeat whatever it found.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Where the randomness begins.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "How many minutes of game time to play.",
            DefaultValueFactory = _ => 10,
        };
        var tells = new Option<bool>("--tell") { Description = "Tells every move as it is made." };
        var verb = new Command("monkey", "Plays at random, and fails on errors, dead ends and lost cubes.")
        {
            seed,
            minutes,
            tells,
        };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(tells)));
        return verb;
    }

    private static int Run(int seed, double minutes, bool tells)
    {
        var watch = Stopwatch.StartNew();
        // Without a teller the moves are still kept in Doings, so a failure can list them either
        // way.
        var monkey = new Monkey(seed, tells ? Console.Out : null);
        try
        {
            monkey.Play(minutes);
            Console.WriteLine($"Seed {seed} played {Summary(monkey)} clean in {watch.Elapsed.TotalSeconds:F0} s.");
            return 0;
        }
        catch (Exception fault) when (fault is MonkeyFault or InvalidOperationException)
        {
            var minute = (double)monkey.Tally.Frames / Monkey.FramesPerMinute;
            Console.WriteLine($"Seed {seed} FAILED after {Summary(monkey)}, in \"{monkey.SceneName}\":");
            // A MonkeyFault says all in its message, while an InvalidOperationException comes from
            // the code underneath and is printed with its stack trace. Other exceptions are not
            // caught here.
            Console.WriteLine(fault is MonkeyFault ? fault.Message : fault.ToString());
            Console.WriteLine("Before that it:");
            foreach (var doing in monkey.Doings)
                Console.WriteLine($"  {doing}");
            // Rounds up to hundredths, as a shorter run could stop before the fault: 3.1234
            // becomes 3.13, not 3.12.
            Console.WriteLine($"Repeat it with: playtest monkey --seed {seed} --minutes {Math.Ceiling(minute * 100) / 100:F2}");
            return 1;
        }
    }

    private static string Summary(Monkey monkey)
    {
        var tally = monkey.Tally;
        return $"{(double)tally.Frames / Monkey.FramesPerMinute:F1} min of game time ({tally.Lives} saves, "
            + $"{tally.Actions} moves, {tally.Quits} quits, {tally.Crashes} kills, {tally.VideosPaid} videos paid, "
            + $"{tally.LevelsCompleted} levels and {tally.StructuresBuilt} structures finished)";
    }
}
