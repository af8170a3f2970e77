using Gameplay.LevelBase;
using Gameplay.PlayerBase;

namespace Playtest.Driving;

/// <summary>
/// How far the cube has come along the level on stage, and whether its run is over: it has crossed the end, died,
/// or come no further for longer than whoever plays would wait. Whatever plays a level to its end asks this.
/// </summary>
public sealed class Headway
{
    // Less than this forward is coming no further: a cube that hops on the spot against a cliff.
    private const float LeastGain = 0.1f;

    private readonly PlayerMovement cube;
    private readonly float patience;

    /// <param name="patience">Seconds without coming further after which the cube is stuck.</param>
    public Headway(GameDriver game, float patience)
    {
        cube = game.Find<PlayerMovement>();
        EndX = game.Find<Level>().GetEndPoint().X;
        (StartX, FurthestX, this.patience) = (cube.Position.X, cube.Position.X, patience);
    }

    public float StartX { get; }

    public float EndX { get; }

    public float FurthestX { get; private set; }

    /// <summary>Seconds since the cube last came further.</summary>
    public float Stalled { get; private set; }

    public bool IsFinished => cube.Enabled && cube.Position.X >= EndX;

    public bool IsStuck => cube.Enabled && !IsFinished && Stalled > patience;

    public bool IsOver => !cube.Enabled || IsFinished || Stalled > patience;

    /// <summary>Takes note of where the cube is after some seconds of play.</summary>
    /// <param name="isWaiting">A wait that is meant, which is no stall.</param>
    public void Pass(float seconds, bool isWaiting = false)
    {
        Stalled = cube.Position.X > FurthestX + LeastGain || isWaiting ? 0f : Stalled + seconds;
        FurthestX = MathF.Max(FurthestX, cube.Position.X);
    }
}
