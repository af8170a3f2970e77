using Content.Levels;
using PlayerDataManagement.SaveData;
using Playtest.Driving;
using Playtest.Piloting;

namespace Tests;

// Small tracks, written as in a level file.
public sealed partial class TestGame
{
    private LevelLayout? track;

    /// <summary>Waits at the start line of the given sections, in the real runner scene.</summary>
    public static TestGame OnTrack(string sections, Action<PlayerData>? save = null)
    {
        var layout = LevelReader.Parse(sections);
        return new TestGame(LevelStarts.On(layout) with { Save = save }) { track = layout };
    }

    /// <summary>Lets the autopilot play the track, taking what it can, up to an x or to the end point.</summary>
    public RunReport Fly(float untilX = float.MaxValue) => new Autopilot(this, track!).Play(untilX);
}
