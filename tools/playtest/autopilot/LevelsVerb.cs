/*
 * Defines the "levels" command and prints a line for each trial. A level is first played from its
 * start, and then from each checkpoint that the best of those runs passed. One failure among them
 * fails the level, and one failed level makes the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Content.Data;
using Content.Levels;

namespace Playtest.Piloting;

/// <summary>The verb that has the autopilot play levels, from their start and from every checkpoint.</summary>
internal static class LevelsVerb
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("level") { Description = "Such as 7 or bonus-2; by default all of them." };
        var verb = new Command("levels", "Has the autopilot finish levels and take every star.") { levels };
        // Padding turns 7 into 07 and leaves longer names such as bonus-2 alone. Without names,
        // the regular levels are played before the bonus ones.
        verb.SetAction(given => Run(given.GetValue(levels) is [_, ..] chosen
            ? [.. chosen.Select(name => name.PadLeft(2, '0'))]
            : [.. LevelCatalog.RegularNames, .. LevelCatalog.BonusNames]));
        return verb;
    }

    private static int Run(string[] names)
    {
        var watch = Stopwatch.StartNew();
        // ToList plays the levels here, once; a lazy query would play them again at each count
        // below.
        var failed = names.Where(name => !TryPlay(name)).ToList();
        Console.WriteLine(
            $"{names.Length - failed.Count} of {names.Length} levels passed in {watch.Elapsed.TotalSeconds:F0} s.");
        return failed.Count == 0 ? 0 : 1;
    }

    private static bool TryPlay(string name)
    {
        try
        {
            var trial = new LevelTrial(name);
            var passes = Report(name, trial, out var run);
            // The &= operator evaluates its right side even when passes is already false, so every
            // checkpoint is still played and reported.
            foreach (var (index, checkpoint) in run.Checkpoints)
                passes &= Report($"  flag {index + 1}", new LevelTrial(name, checkpoint), out _);
            return passes;
        }
        catch (Exception exception) when (exception is DesignDataException or FileNotFoundException)
        {
            // A level that cannot be found or read counts as failed, and the remaining ones are
            // still played.
            Console.WriteLine($"{name,-9} {exception.Message}");
            return false;
        }
    }

    private static bool Report(string title, LevelTrial trial, out RunReport run)
    {
        run = trial.FindBestRun();
        Console.WriteLine(
            $"{title,-9} {(run.IsFinished ? "finished" : "FAILED  ")} {run.Seconds,5:F1} s  degree {run.Degree,2}  "
            + $"coins {run.Coins,3}  stars {run.Stars}  tries {trial.Tries,2}"
            + Places("mishaps", run.Mishaps) + Places("STARS NEVER TAKEN", trial.UntakenStars));
        foreach (var error in run.Errors.Distinct())
            Console.Error.WriteLine(error);
        // A trial from a checkpoint starts with no untaken stars, so there only finishing without
        // errors counts.
        return run.IsFinished && run.Errors.Count == 0 && trial.UntakenStars.Count == 0;
    }

    private static string Places(string what, List<Vec2> places) =>
        places.Count == 0
            ? ""
            : $"  {what} at {string.Join(" ", places.Select(place => $"({place.X:F0}, {place.Y:F0})"))}";
}
