using Content.MergeAndBuild;
using Playtest.Driving;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>
/// The views of the menu opened the first time, and again after a minute on the menu, the time for which a drawing
/// is kept unused: the worst frame of each opening is what the player feels.
/// </summary>
internal static class ScreenOpenings
{
    private const float AMinuteAway = 61f;

    // Long enough for every view's opening to have played out.
    private const float Opening = 1f;

    private static readonly (string Name, string Button)[] Views =
    [
        ("wheel", "Wheel"),
        ("shop", "Shop"),
        ("skins", "Style"),
        ("pets", "Pets"),
        ("cards", "Cards"),
        ("map", "Map"),
    ];

    public static IEnumerable<SceneFigures> Measure(BenchRig rig)
    {
        using var game = rig.Start(new GameStart { Scene = MergeAndBuildScene.Name, Save = MenuFeatureShots.Collector });
        game.Run(2f);
        List<SceneFigures> all = [.. Views.Select(view => Open(game, view, "first"))];
        game.Run(AMinuteAway);
        all.AddRange(Views.Select(view => Open(game, view, "again")));
        return all;
    }

    private static SceneFigures Open(MeteredGame game, (string Name, string Button) view, string when)
    {
        var from = game.Samples.Count;
        game.IsRecording = true;
        game.Click(view.Button);
        game.Run(Opening);
        game.IsRecording = false;
        game.Click("Close");
        game.Run(Opening);
        return new SceneFigures($"open {view.Name} {when}", [.. game.Samples.Skip(from)]);
    }
}
