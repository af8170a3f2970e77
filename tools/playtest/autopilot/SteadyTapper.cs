using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Playtest.Piloting;

/// <summary>A player who does nothing but tap at one steady rhythm, from the start of a level.</summary>
public static class SteadyTapper
{
    // Seconds, longer than any wait for a moving platform, for a cube that hops on the spot against a cliff.
    private const float Patience = 30f;

    private static readonly Vec2 TapPoint = GameScreen.Size * new Vec2(0.5f, 0.4f);

    /// <param name="name">Of the level's file.</param>
    /// <param name="period">Frames from one tap to the next.</param>
    /// <param name="phase">Frames by which the rhythm starts late after the tap to play.</param>
    /// <returns>Whether the cube crossed the end point, and the share of the way it came.</returns>
    public static (bool IsFinished, float Share) Play(string name, int period, int phase = 0)
    {
        using var game = new GameDriver(LevelStarts.Of(name));
        var cube = game.Find<PlayerMovement>();
        var headway = new Headway(game, Patience);
        game.Tap();
        game.Frames(phase);
        for (var frame = 0; !headway.IsOver; frame++)
        {
            if (frame % period == 0)
                game.Press(TapPoint);
            else if (frame % period == 1)
                game.Release();
            else
                game.Frames();
            headway.Pass(GameDriver.FrameLength);
        }

        return (headway.IsFinished, (cube.Position.X - headway.StartX) / (headway.EndX - headway.StartX));
    }
}
