namespace Playtest.Piloting;

/// <summary>What the finger does during a beat. Only a jetpack is worth holding on, and lifting, for.</summary>
public enum Finger
{
    Resting,
    Tapping,
    Holding,
    Lifting,
}

/// <summary>
/// Tries every rhythm of taps for the next second or so in its head, and says whether the best begins now.
/// </summary>
internal sealed class HopPlanner(Sight sight, Func<float, float> limitLine, Func<float, float> failLine)
{
    /// <summary>
    /// Seconds between decisions. No two running decisions are taps, which makes five taps a second at most.
    /// </summary>
    public const float Beat = 0.1f;

    private const int StepsPerBeat = 5;
    private const int BeatsAhead = 12;
    private const float TapCost = 0.05f;
    private const float HazardCost = 25f;
    private const float DeathCost = 500f;
    private const float KnockCost = 3f;

    // A little less than the real reaches, which leaves room for the imagination being wrong.
    private const float LureReach = 0.8f;
    private const float CubeReach = 0.95f;
    private const float HoopDepth = 0.4f;

    private HopRules rules;
    private float worthOfProgress;

    /// <summary>With a negative worth of a unit of progress, it comes to rest as soon as it safely can.</summary>
    public Finger Choose(Finger last, Hop now, HopRules rules, float worthOfProgress)
    {
        (this.rules, this.worthOfProgress) = (rules, worthOfProgress);
        var (lifted, pressed) = Choices(last);
        return pressed is { } down && BestScore(now, beat: 0, down) > BestScore(now, beat: 0, lifted) ? down : lifted;
    }

    /// <summary>Imagines the cube some steps on, under what the finger has already been told to do.</summary>
    /// <param name="fingers">For each step, the finger: tapping only on the step of a press.</param>
    public Hop Foresee(Hop hop, HopRules rules, ReadOnlySpan<Finger> fingers)
    {
        this.rules = rules;
        foreach (var finger in fingers)
        {
            var isDown = finger is Finger.Tapping or Finger.Holding;
            hop.IsPushed |= isDown;
            hop.Step(rules, sight.Solids);
            if (finger == Finger.Tapping && hop.CanJump && !IsAboveLimit(hop))
                hop.Velocity.Y = rules.Jump + rules.Spring * hop.Tension;
            else if (isDown && rules.CanHold && !IsAboveLimit(hop))
                hop.Velocity.Y = MathF.Max(hop.Velocity.Y, rules.Climb);
            Touch(ref hop, weight: 0f);
        }

        return hop;
    }

    private (Finger Lifted, Finger? Pressed) Choices(Finger last) => last switch
    {
        Finger.Resting => (Finger.Resting, Finger.Tapping),
        Finger.Lifting => (Finger.Resting, null),
        _ => rules.CanHold ? (Finger.Lifting, Finger.Holding) : (Finger.Resting, null),
    };

    private float BestScore(Hop hop, int beat, Finger finger)
    {
        if (finger == Finger.Tapping && (!hop.CanJump || IsAboveLimit(hop)))
            return float.MinValue;

        // What comes sooner counts for more, or the cube would put everything off for ever.
        var weight = 1f - 0.03f * beat;
        var startX = hop.Position.X;
        PlayBeat(ref hop, finger, weight);
        hop.Score += (hop.Position.X - startX) * worthOfProgress * weight;
        var clearance = hop.Position.Y - failLine(hop.Position.X);
        if (clearance < 1f)
            return hop.Score - DeathCost * weight;
        if (beat + 1 == BeatsAhead)
            return hop.Score - 2f * MathF.Max(0f, 3.5f - clearance);
        var (lifted, pressed) = Choices(finger);
        var idle = BestScore(hop, beat + 1, lifted);
        return pressed is { } down ? MathF.Max(idle, BestScore(hop, beat + 1, down)) : idle;
    }

    private bool IsAboveLimit(in Hop hop) => hop.Position.Y >= limitLine(hop.Position.X);

    private void PlayBeat(ref Hop hop, Finger finger, float weight)
    {
        var (isDown, jump) = (finger is Finger.Tapping or Finger.Holding, rules.Jump + rules.Spring * hop.Tension);
        for (var step = 0; step < StepsPerBeat; step++)
        {
            hop.IsPushed |= isDown;
            hop.Step(rules, sight.Solids);
            if (finger == Finger.Tapping && step == 0)
                (hop.Velocity.Y, hop.Score) = (jump, hop.Score - TapCost);
            else if (isDown && rules.CanHold && !IsAboveLimit(hop))
                hop.Velocity.Y = MathF.Max(hop.Velocity.Y, rules.Climb);
            Touch(ref hop, weight);
            if (step % 2 == 0 && sight.IsHazard(hop.Position))
                hop.Score -= HazardCost * weight;
        }
    }

    private void Touch(ref Hop hop, float weight)
    {
        var lures = sight.Lures;
        for (var i = 0; i < lures.Length && lures[i].Point.X < hop.Position.X + CubeReach; i++)
        {
            ref var lure = ref lures[i];
            var apart = Vec2.Abs(lure.Point - hop.Position);
            var isCube = lure.Degree is not null || lure.Effect != MergeEffect.None;
            if (MathF.Max(apart.X, apart.Y) > (isCube || lure.Worth < 0f ? CubeReach : LureReach)
                || (hop.Touched & (1UL << i)) != 0)
                continue;

            if (lure.IsHoop && (hop.Velocity.Y > 0f || hop.Position.Y > lure.Point.Y || apart.Y > HoopDepth))
                continue;

            hop.Touched |= 1UL << i;
            var isWrongCube = lure.Degree is { } degree && degree != hop.Degree;
            hop.Score += (isWrongCube ? -KnockCost : lure.Worth) * weight;
            if (isCube && !isWrongCube)
                hop.Merge(lure);
            else if (lure.Throw > 0f && hop.CanJump)
                hop.Bounce(lure);
        }
    }
}
