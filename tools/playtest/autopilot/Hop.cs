using Content.Runner;
using Gameplay.Toys;

namespace Playtest.Piloting;

/// <summary>The cube as the autopilot imagines it a moment from now, and what it has gained on the way.</summary>
internal struct Hop
{
    private const float Dt = GameTime.StepLength;
    private const float Push = 60f;
    private const float Drag = 8f;
    private const float Drive = 22f;
    private const float Friction = 0.6f;
    private const float MergeJump = 8f;
    private const float IceSpeed = 7f;
    private const float BoostLimit = 15f;
    private const float Relaxation = 0.05f;
    private const float HalfSize = 0.5f;

    // An edge is taken to be this much higher than it is, since a tilted cube catches on it.
    private const float EdgeMargin = 0.15f;

    public Vec2 Position;
    public Vec2 Velocity;
    public bool IsPushed;
    public int Degree;
    public float Score;

    /// <summary>Of a spring, from 0 to 1.</summary>
    public float Tension;

    /// <summary>A bit for each of the lures in sight that has been touched.</summary>
    public ulong Touched;

    private bool isCarried;

    /// <summary>Taps do nothing while a launch is still faster than they are.</summary>
    public readonly bool CanJump => Velocity.Y < RunnerFeel.JumpVelocity;

    /// <summary>Moves on by one physics step.</summary>
    public void Step(in HopRules rules, Solid[] solids)
    {
        var before = Position;
        Velocity.Y = MathF.Max(Velocity.Y - rules.Gravity * Dt, -rules.FallLimit);
        if (IsPushed && Velocity.X < rules.Speed)
            Velocity.X = MathF.Min(rules.Speed, Velocity.X + Push * Dt);
        else if (!isCarried && Velocity.X > rules.Speed)
            Velocity.X = MathF.Max(rules.Speed, Velocity.X - Drag * Dt);
        Position += Velocity * Dt;
        Position.Y = MathF.Max(Position.Y, rules.Lowest);
        (Tension, isCarried) = (MathF.Max(0f, Tension - Relaxation), false);

        foreach (ref var solid in solids.AsSpan())
        {
            if (Position.X + HalfSize >= solid.From.X && Position.X - HalfSize <= solid.To.X)
                Meet(solid, before, rules);
        }
    }

    /// <summary>Merging pulls the cube halfway to the other and, on the ground or in a stack, stops its run.</summary>
    public void Merge(in Lure cube)
    {
        Degree++;
        if (cube.Effect == MergeEffect.None)
            return;
        Position.X = (Position.X + cube.Point.X) / 2f;
        MoveVertically(cube.Effect == MergeEffect.Bounces ? MergeJump : Velocity.Y);
    }

    public void Bounce(in Lure trampoline)
    {
        Position.X = trampoline.Point.X;
        MoveVertically(MathF.Sqrt(2f * RunnerFeel.FallAcceleration * trampoline.Throw));
    }

    private void Meet(in Solid solid, Vec2 before, in HopRules rules)
    {
        var top = solid.TopAt(Position.X);
        var (clearance, bottom) = (Position.Y - rules.Legs - top, top - solid.Thickness);
        if (before.X + HalfSize < solid.From.X && clearance < EdgeMargin && before.Y - rules.Legs < top - 0.05f
            && Position.Y + HalfSize > bottom)
            (Position.X, Velocity.X, Score) = (before.X, -solid.Rebound, Score - solid.Rebound / 4f);
        else if (clearance < 0f && before.Y > top - HalfSize)
            LandOn(solid, top, rules);
        else if (Position.Y + HalfSize > bottom && before.Y < bottom)
            (Position.Y, Velocity.Y) = (bottom - HalfSize, 0f);

        if (clearance is > 0f and < Spring.maxSpringLength)
            Tension = 1f - clearance / Spring.maxSpringLength;
    }

    private void LandOn(in Solid solid, float top, in HopRules rules)
    {
        Position.Y = top + rules.Legs;
        if (rules.Spring > 0f && solid.Push == 0f)
        {
            Tension = 1f;
            MoveVertically(rules.Jump + rules.Spring);
        }
        else if (rules.Drives || solid.IsSlick)
        {
            SlideAlong(solid, rules);
        }
        else
        {
            // Friction grows with the impact, so the end of a whole hop stops the cube dead.
            (Velocity, IsPushed) = (new Vec2(MathF.Max(0f, Velocity.X + Friction * Velocity.Y), 0f), false);
        }
    }

    private void SlideAlong(in Solid solid, in HopRules rules)
    {
        var along = Vec2.Normalize(solid.To - solid.From);
        var speed = Vec2.Dot(Velocity, along);
        isCarried = rules.Drives || solid.Push == 0f;
        IsPushed &= rules.Drives || along.Y != 0f && !isCarried;
        if (speed < BoostLimit)
            speed += solid.Push * Dt;
        if (rules.Drives)
            speed += Math.Clamp(rules.Speed - speed, -0.3f, 1f) * Drive * Dt;
        else if (isCarried && along.Y == 0f && speed >= 0f)
            speed = MathF.Max(speed, IceSpeed);
        Velocity = along * speed;
    }

    private void MoveVertically(float speed) => (Velocity, IsPushed) = (new Vec2(0f, speed), false);
}
