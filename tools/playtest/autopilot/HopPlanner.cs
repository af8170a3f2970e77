namespace Playtest.Piloting;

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

    private HopRules rules;
    private float worthOfProgress;

    /// <summary>With a negative worth of a unit of progress, it comes to rest as soon as it safely can.</summary>
    public bool ShouldTap(Hop now, HopRules rules, float worthOfProgress)
    {
        (this.rules, this.worthOfProgress) = (rules, worthOfProgress);
        return BestScore(now, beat: 0, taps: true) > BestScore(now, beat: 0, taps: false);
    }

    private float BestScore(Hop hop, int beat, bool taps)
    {
        if (taps && hop.Position.Y >= limitLine(hop.Position.X))
            return float.MinValue;

        // What comes sooner counts for more, or the cube would put everything off for ever.
        var weight = 1f - 0.03f * beat;
        var startX = hop.Position.X;
        for (var step = 0; step < StepsPerBeat; step++)
        {
            hop.IsPushed |= taps;
            hop.Step(rules, sight);
            if (taps && step == 0)
                (hop.Velocity.Y, hop.Score) = (rules.Jump, hop.Score - TapCost);
            Touch(ref hop, weight);
            if (step % 2 == 0 && sight.IsHazard(hop.Position))
                hop.Score -= HazardCost * weight;
        }

        hop.Score += (hop.Position.X - startX) * worthOfProgress * weight;
        var clearance = hop.Position.Y - failLine(hop.Position.X);
        if (clearance < 1f)
            return hop.Score - DeathCost * weight;
        if (beat + 1 == BeatsAhead)
            return hop.Score - 2f * MathF.Max(0f, 3.5f - clearance);
        var idle = BestScore(hop, beat + 1, taps: false);
        return taps ? idle : MathF.Max(idle, BestScore(hop, beat + 1, taps: true));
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

            hop.Touched |= 1UL << i;
            var isWrongCube = lure.Degree is { } degree && degree != hop.Degree;
            hop.Score += (isWrongCube ? -KnockCost : lure.Worth) * weight;
            if (isCube && !isWrongCube)
                hop.Merge(lure);
        }
    }
}
