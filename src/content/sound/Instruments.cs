/*
 * Computes single samples of struck sounds as pure functions of pitch and time, in the shape that
 * Tape expects of an Instrument. Tonal voices add up fading sines from Partial, gliding ones run
 * through Slide, and Shaker filters Noise. Nothing is remembered between calls, so a note comes
 * out the same each time. Sums may pass 1; Tape.Master sets the final level.
 */
namespace Content.Sound;

/// <summary>The toy orchestra: soft things to strike, made of a few sines each.</summary>
public static class Instruments
{
    public static float Marimba(float hertz, float time) =>
        Partial(hertz, time, 5f) + 0.3f * Partial(4f * hertz, time, 24f) + 0.05f * Partial(9.2f * hertz, time, 60f);

    public static float Bell(float hertz, float time) =>
        Partial(hertz, time, 4f) + 0.35f * Partial(2f * hertz, time, 7f) + 0.12f * Partial(3f * hertz, time, 12f);

    public static float Pluck(float hertz, float time) =>
        Partial(hertz, time, 8f) + 0.45f * Partial(2f * hertz, time, 13f) + 0.2f * Partial(3f * hertz, time, 20f);

    public static float Bass(float hertz, float time) =>
        Partial(hertz, time, 3f) + 0.45f * Partial(2f * hertz, time, 6f) + 0.15f * Partial(3f * hertz, time, 10f);

    /// <summary>Two voices a hair apart that swell in slowly.</summary>
    public static float Pad(float hertz, float time) =>
        (Partial(hertz * 0.998f, time, 0.6f) + Partial(hertz * 1.002f, time, 0.6f)) * Scalar.Saturate(time / 0.3f);

    /// <summary>A pop that slides up to its note.</summary>
    public static float Bubble(float hertz, float time) => Slide(hertz * 0.5f, hertz, 55f, time) * MathF.Exp(-17f * time);

    /// <summary>A blip that sags down to its note.</summary>
    public static float Droplet(float hertz, float time) => Slide(hertz * 2f, hertz, 24f, time) * MathF.Exp(-15f * time);

    public static float Thump(float hertz, float time) => Slide(hertz * 2.6f, hertz, 45f, time) * MathF.Exp(-20f * time);

    public static float WoodBlock(float hertz, float time) =>
        Partial(hertz, time, 38f) + 0.5f * Partial(2.7f * hertz, time, 70f);

    /// <summary>A short hiss; it has no pitch.</summary>
    public static float Shaker(float hertz, float time)
    {
        // Time becomes a whole sample number, since Noise works by index. Subtracting the value
        // two samples on cancels slow changes and leaves the hiss.
        var sample = (uint)(time * SoundClip.SampleRate);
        return (Noise(sample) - Noise(sample + 2)) * Scalar.Saturate(time / 0.012f) * MathF.Exp(-45f * time);
    }

    /// <summary>
    /// Decay is per second: at 5, the partial is down to 1/e, about 37 %, after 0.2 s.
    /// </summary>
    private static float Partial(float hertz, float time, float decay) =>
        MathF.Sin(MathF.Tau * hertz * time) * MathF.Exp(-decay * time);

    /// <summary>
    /// The pitch at a moment is to + (from - to) × e^(-speed × time), and the sine needs its
    /// integral as phase. Putting the moving pitch straight into hertz × time would bend the glide
    /// wrongly. Bubble at 440 Hz starts at 220 and reaches 330 after ln 2 / 55, about 13 ms.
    /// </summary>
    private static float Slide(float from, float to, float speed, float time) =>
        MathF.Sin(MathF.Tau * (to * time + (from - to) * (1f - MathF.Exp(-speed * time)) / speed));

    /// <summary>
    /// Scrambles the index into a value from -0.5 to 0.5, relying on uint multiplication to wrap.
    /// It is repeatable: index 0 gives -0.5 each time.
    /// </summary>
    private static float Noise(uint sample)
    {
        var hash = sample * 0x9E3779B1u;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA77u;
        return (hash ^ (hash >> 13)) / (float)uint.MaxValue - 0.5f;
    }
}
