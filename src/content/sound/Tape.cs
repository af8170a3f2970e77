namespace Content.Sound;

/// <summary>A wave as a function of its frequency in hertz and the seconds since it was struck.</summary>
public delegate float Instrument(float hertz, float time);

/// <summary>A stretch of sound that notes are laid onto. What rings past its end comes round to its start.</summary>
public sealed class Tape(float seconds)
{
    private const float Attack = 0.004f;
    private const float Release = 0.06f;

    private readonly float[] samples = new float[ToSamples(seconds)];
    private readonly Dictionary<(Instrument, int, float), float[]> takes = [];

    /// <summary>Lays down a note, counted in semitones from middle C.</summary>
    public Tape Play(Instrument instrument, int note, float start, float length, float volume = 1f)
    {
        if (!takes.TryGetValue((instrument, note, length), out var take))
            takes[(instrument, note, length)] = take = Record(instrument, 261.626f * MathF.Pow(2f, note / 12f), length);

        var first = ToSamples(start);
        for (var i = 0; i < take.Length; i++)
            samples[(first + i) % samples.Length] += take[i] * volume;
        return this;
    }

    /// <summary>Adds one softer repeat of everything so far.</summary>
    public Tape Echo(float delay, float volume)
    {
        var dry = (float[])samples.Clone();
        var lag = ToSamples(delay);
        for (var i = 0; i < dry.Length; i++)
            samples[(i + lag) % samples.Length] += dry[i] * volume;
        return this;
    }

    /// <summary>The finished sound, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static int ToSamples(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    // Every note fades in and out, so that none clicks.
    private static float[] Record(Instrument instrument, float hertz, float length)
    {
        var take = new float[ToSamples(length)];
        for (var i = 0; i < take.Length; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            take[i] = instrument(hertz, time) * Scalar.Saturate(time / Attack) * Scalar.Saturate((length - time) / Release);
        }

        return take;
    }
}
