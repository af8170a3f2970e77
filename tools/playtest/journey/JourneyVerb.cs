/*
 * Defines the journey command and runs it: the report goes to standard output, progress to
 * standard error, and the exit code tells success from a stuck player.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Playtest.Journeys;

/// <summary>The verb that has a new player play the whole game, and prints what the economy gave them.</summary>
internal static class JourneyVerb
{
    /// <summary>
    /// Counted from the level of the last build or the end of the authored list, whichever is
    /// later.
    /// </summary>
    private const int LevelsBeyond = 5;

    public static Command Create()
    {
        var verb = new Command(
            "journey",
            "Plays the whole game from an empty save, by pointer and without videos, until every area is built "
            + $"and {LevelsBeyond} more levels are played, also past the written ones. Prints each structure "
            + "finished, the coins every ten levels and the moments that the economy is judged by; progress goes "
            + "to standard error. Fails on any warning or error that the game logs, and when the player is stuck.");
        verb.SetAction(_ => Run());
        return verb;
    }

    private static int Run()
    {
        var watch = Stopwatch.StartNew();
        // The constructor rehearses every level, so that time is part of the total printed.
        using var journey = new Journey(Console.Out, Console.Error);
        try
        {
            journey.Play(LevelsBeyond);
            journey.Diary.WriteMoments();
            Console.WriteLine($"The journey took {watch.Elapsed.TotalSeconds:F0} s.");
            return 0;
        }
        catch (JourneyStuckException stuck)
        {
            // What was reached before getting stuck is still reported, ahead of the reason; other
            // exceptions pass through.
            journey.Diary.WriteMoments();
            Console.WriteLine(stuck.Message);
            return 1;
        }
    }
}
