using Content.Levels;
using Gameplay.PlayerBase;

namespace Playtest.Piloting;

/// <summary>How the cube moves with what it is wearing.</summary>
internal readonly record struct HopRules(float Jump, float Gravity, float FallLimit, float Speed)
{
    public static HopRules Of(PlayerMovement cube) => cube switch
    {
        { IsUsingPropeller: true } => new(
            cube.propellerJumpVelocity, cube.propellerFallAcceleration,
            cube.propellerLimitFallVelocity, cube.propellerLimitMoveVelocity),
        { IsUsingWings: true } => new(
            cube.wingsJumpVelocity, cube.wingsGlidingFallAcceleration,
            cube.wingsGlidingLimitFallVelocity, cube.wingsGlidingLimitMoveVelocity),
        { IsUsingWheels: true } => new(
            cube.wheelsJumpVelocity, cube.fallAcceleration, cube.limitFallVelocity, cube.wheelsLimitAirMoveVelocity),
        _ => new(cube.jumpVelocity, cube.fallAcceleration, cube.limitFallVelocity, cube.limitMoveVelocity),
    };
}

/// <summary>The cube as the autopilot imagines it a moment from now, and what it has gained on the way.</summary>
internal struct Hop
{
    private const float Push = 60f;
    private const float Friction = 0.6f;
    private const float WallRebound = -4f;
    private const float MergeJump = 8f;
    private const float HalfSize = 0.5f;

    // An edge is taken to be this much higher than it is, since a tilted cube catches on it.
    private const float EdgeMargin = 0.15f;

    public Vec2 Position;
    public Vec2 Velocity;
    public bool IsPushed;
    public int Degree;
    public float Score;

    /// <summary>A bit for each of the lures in sight that has been touched.</summary>
    public ulong Touched;

    /// <summary>Moves on by one physics step.</summary>
    public void Step(in HopRules rules, Sight sight)
    {
        const float dt = GameTime.StepLength;
        var before = Position;
        Velocity.Y = MathF.Max(Velocity.Y - rules.Gravity * dt, -rules.FallLimit);
        if (IsPushed && Velocity.X < rules.Speed)
            Velocity.X = MathF.Min(rules.Speed, Velocity.X + Push * dt);
        Position += Velocity * dt;

        foreach (var block in sight.Blocks)
        {
            if (Position.X + HalfSize < block.From.X || Position.X - HalfSize > block.To.X)
                continue;
            var top = block.TopAt(Position.X);
            var bottom = block.Style == BlockStyle.Ledge ? top - block.Thickness : float.MinValue;
            var isBelowEdge = Position.Y - HalfSize < top + EdgeMargin && before.Y - HalfSize < top - 0.05f;
            if (before.X + HalfSize < block.From.X && isBelowEdge && Position.Y + HalfSize > bottom)
                (Position.X, Velocity.X, Score) = (before.X, WallRebound, Score - 1f);
            else if (Position.Y - HalfSize < top && before.Y > top - HalfSize)
                LandOn(top);
            else if (Position.Y + HalfSize > bottom && before.Y < bottom)
                (Position.Y, Velocity.Y) = (bottom - HalfSize, 0f);
        }
    }

    /// <summary>Merging pulls the cube halfway to the other and, on the ground or in a stack, stops its run.</summary>
    public void Merge(in Lure cube)
    {
        Degree++;
        if (cube.Effect == MergeEffect.None)
            return;
        Position.X = (Position.X + cube.Point.X) / 2f;
        Velocity = new Vec2(0f, cube.Effect == MergeEffect.Bounces ? MergeJump : Velocity.Y);
        IsPushed = false;
    }

    // Friction grows with the impact, so the end of a whole hop stops the cube dead.
    private void LandOn(float top) =>
        (Position.Y, Velocity, IsPushed) =
            (top + HalfSize, new Vec2(MathF.Max(0f, Velocity.X + Friction * Velocity.Y), 0f), false);
}
