using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Coins;

namespace Content.Levels;

public enum CoinShape
{
    None,
    Line,

    /// <summary>One bow over the whole span.</summary>
    Arc,

    /// <summary>A bow for every hop.</summary>
    Hops,

    Wave,

    /// <summary>An oval as wide as the span and twice the height across.</summary>
    Ring,
}

/// <summary>Strings coins along the shapes that a hopping cube can follow.</summary>
public static class CoinTrails
{
    public const float HopHeight = 2f;

    private const float HopLength = 4.2f;
    private const float WaveLength = 12f;
    private const float Spacing = 1.25f;
    private const int Samples = 200;

    /// <summary>Puts a coin where a cube standing on a place would be.</summary>
    public static void LayCoin(LevelLayout layout, Vec2 at)
    {
        layout.Heights.AllowReaching(at);
        layout.Place("Coin", at + new Vec2(0f, 0.55f), place =>
            place.Add(new CoinPlan { planData = new CoinPlanData() }));
    }

    /// <summary>Spaces coins evenly along a shape, half a space in from both its ends.</summary>
    public static void Lay(LevelLayout layout, CoinShape shape, Vec2 from, Vec2 span, float height)
    {
        if (shape == CoinShape.None)
            return;
        var points =
            Enumerable.Range(0, Samples + 1).Select(i => PointOn(shape, span, height, (float)i / Samples)).ToList();
        var steps = points.Zip(points.Skip(1), Vec2.Distance).ToList();
        var space = steps.Sum() / MathF.Max(1f, MathF.Round(steps.Sum() / Spacing));
        var toGo = space / 2f;
        for (var i = 0; i < Samples; i++)
        {
            toGo -= steps[i];
            if (toGo > 0f)
                continue;
            LayCoin(layout, from + points[i + 1]);
            toGo += space;
        }
    }

    /// <summary>Traces a whole section. Lines and waves float at the height that steady hopping holds.</summary>
    internal static void LayAlong(LevelLayout layout, CoinShape shape, Vec2 from, Vec2 to)
    {
        var lift = shape is CoinShape.Arc or CoinShape.Hops ? 0f : shape == CoinShape.Ring ? HopHeight + 0.5f : 1.2f;
        Lay(layout, shape, from + new Vec2(0f, lift), to - from, HopHeight);
    }

    private static Vec2 PointOn(CoinShape shape, Vec2 span, float height, float t) => shape switch
    {
        CoinShape.Arc => span * t + new Vec2(0f, height * Bow(t)),
        CoinShape.Hops => span * t + new Vec2(0f, height * Bow(t * Rounds(span, HopLength) % 1f)),
        CoinShape.Wave =>
            span * t + new Vec2(0f, height * (1f - MathF.Cos(t * Rounds(span, WaveLength) * MathF.Tau)) / 2f),
        CoinShape.Ring => span / 2f + Outlines.Polar(1f, 360f * t) * new Vec2(span.X / 2f, height),
        _ => span * t,
    };

    private static float Bow(float t) => 4f * t * (1f - t);

    private static float Rounds(Vec2 span, float length) => MathF.Max(1f, MathF.Round(span.X / length));
}
