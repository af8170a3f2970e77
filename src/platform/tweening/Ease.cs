/*
 * Shapes progress with a formula chosen by the enum value. Apply answers the ends itself, since
 * some formulas miss them: InExpo would give about 0.001 at 0. Most Out and InOut curves are
 * derived from an ease-in by the helpers below, and Linear takes the default case. Back curves
 * leave the range from 0 to 1 on their way.
 */
namespace Platform.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutQuart,
    InQuint,
    OutQuint,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress in time to progress in value; both run from exactly 0 to exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(t, static x => Ease.InSine.Apply(x)),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(t, static x => x * x),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutQuart => InOut(t, static x => x * x * x * x),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(t, static x => Back(x, Overshoot * 1.525f)),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Turns the curve by half a circle: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1f - easeIn.Apply(1f - t);

    /// <summary>
    /// Each half is the ease-in at double speed and half height, the second one mirrored: InOutQuad
    /// gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for the plain constant, and
    /// 1 at t = 1 whatever the overshoot.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1f) * t - overshoot);

    // A fall and three bounces, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // The fall lasts 1 unit and the bounces 1, 0.5 and 0.25, which makes 2.75.
        var time = t * 2.75f;
        var (apexTime, apexHeight) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - apexHeight + (time - apexTime) * (time - apexTime);
    }
}
