using PlayerDataManagement.SaveData;
using Playtest.Driving;

namespace Tests;

/// <summary>The real game, driven by a test. Any error logged on the way fails the test.</summary>
public sealed partial class TestGame(GameStart? start = null) : GameDriver(start)
{
    /// <summary>Starts straight in a scene, on a new player's save or an edited one.</summary>
    public static TestGame In(string scene, Action<PlayerData>? save = null) =>
        new(new GameStart { Scene = scene, Save = save });

    /// <summary>Starts on a stage that holds only the persistent managers and what the test builds.</summary>
    public static TestGame OnStage(Action? build = null, Action<PlayerData>? save = null) =>
        new(new GameStart { Build = build ?? (() => { }), Save = save });

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join("\n\n", Log.Errors.Distinct().Take(3)));
    }
}
