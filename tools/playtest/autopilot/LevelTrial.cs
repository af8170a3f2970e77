using Content.Levels;
using Gameplay.LevelBase.WaypointTracking;
using Playtest.Driving;

namespace Playtest.Piloting;

/// <summary>
/// Plays a level again and again, each time differently just before what went wrong, until it goes right.
/// </summary>
/// <param name="name">Of the level's file.</param>
/// <param name="checkpoint">Where to start; from there stars do not matter.</param>
public sealed class LevelTrial(string name, CheckpointData? checkpoint = null)
{
    private const int MostTries = 80;

    private readonly LevelLayout layout = LevelCatalog.LayoutOf(name);
    private readonly Dice dice = new(seed: 1);

    public int Tries { get; private set; }

    /// <summary>The stars that no run has taken yet.</summary>
    public List<Vec2> UntakenStars { get; } = checkpoint is null ? [.. LevelCatalog.LayoutOf(name).Stars] : [];

    /// <summary>Repeats the best run, given to an autopilot in a game that starts the same way.</summary>
    public Variation BestVariation { get; private set; } = Variation.None;

    public RunReport FindBestRun()
    {
        var best = Try(Variation.None);
        while (Tries < MostTries && best.Errors.Count == 0 && (!best.IsFinished || UntakenStars.Count > 0))
        {
            var variation = best.IsFinished
                ? BestVariation.Before(dice.OneOf(UntakenStars), isToBeAvoided: false, dice)
                : AvoidingMishap(BestVariation, best, dice);
            var run = Try(variation);
            if (run.Errors.Count > 0 || MeritOf(run).CompareTo(MeritOf(best)) > 0)
                (best, BestVariation) = (run, variation);
        }

        return best;
    }

    /// <summary>What makes one run better than another: finishing, then stars, then distance less mishaps.</summary>
    public static (bool, int, float) MeritOf(RunReport run) =>
        (run.IsFinished, run.IsFinished ? run.Stars : 0, MathF.Round(run.FurthestX) - 3f * run.Mishaps.Count);

    /// <summary>Varies a run just before one of its mishaps, or where it ended if it had none.</summary>
    public static Variation AvoidingMishap(Variation variation, RunReport run, Dice dice) =>
        variation.Before(ChooseMishap(run, dice), isToBeAvoided: true, dice);

    // Mostly the last, but an earlier hurt may have cost the degree that was missing there.
    private static Vec2 ChooseMishap(RunReport run, Dice dice) => run.Mishaps.Count == 0
        ? new Vec2(run.FurthestX, 0f)
        : dice.Fraction() < 0.6f ? run.Mishaps[^1] : dice.OneOf(run.Mishaps);

    private RunReport Try(Variation variation)
    {
        Tries++;
        using var game = new GameDriver(LevelStarts.Of(name, checkpoint));
        var run = new Autopilot(game, layout, variation).Play();
        if (run.IsFinished && !game.RunUntilLevelComplete())
        {
            run.IsFinished = false;
            run.Mishaps.Add(layout.Cursor);
        }

        UntakenStars.RemoveAll(star => !run.MissedStars.Contains(star));
        run.Errors = [.. game.Log.Errors];
        return run;
    }
}
