namespace Platform.Audio;

/// <summary>A piece of mono sound, whose samples are worked out when they are first asked for.</summary>
public sealed class SoundClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>Each from -1 to 1. Safe to ask for on any thread.</summary>
    public float[] Samples => samples.Value;
}
