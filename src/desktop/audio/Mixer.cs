namespace Desktop.Audio;

/// <summary>Sums the playing voices into one signal. The game plays on its thread; the device reads on another.</summary>
public sealed class Mixer : IAudioOutput
{
    // Above this level the signal is bent softly towards 1, so that a pile of sounds never clips.
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];

    public IVoice Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice(Task.Run(() => clip.Samples), pitch, loops, volume);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsSpent);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
        }
    }

    /// <summary>A clip being played; it stays silent until its samples have been worked out.</summary>
    private sealed class Voice(Task<float[]> rendering, float pitch, bool loops, float volume) : IVoice
    {
        // Volume changes and stops glide over a few milliseconds; a jump would click.
        private const float GlidePerSample = 0.004f;

        private double position;
        private float gain = volume;

        public bool IsPlaying { get; private set; } = true;
        public float Volume { get; set; } = volume;
        public bool IsSpent => !IsPlaying && gain < 1e-4f;

        public void Stop() => IsPlaying = false;

        public void AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully)
                return;

            var samples = rendering.Result;
            foreach (ref var sum in output)
            {
                if (position >= samples.Length && !loops)
                {
                    (IsPlaying, gain) = (false, 0f);
                    return;
                }

                position %= samples.Length;
                var index = (int)position;
                gain += ((IsPlaying ? Volume : 0f) - gain) * GlidePerSample;
                sum += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                position += pitch;
            }
        }
    }
}
