namespace Platform.Audio;

/// <summary>
/// Plays nothing, for runs without a sound device: a loop lasts until stopped, all else ends at once.
/// </summary>
public sealed class SilentOutput : IAudioOutput
{
    /// <summary>Raised with the clip, volume and pitch of everything that would have been heard.</summary>
    public event Action<SoundClip, float, float>? Played;

    public IVoice Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        Played?.Invoke(clip, volume, pitch);
        return new Voice { IsPlaying = loops, Volume = volume };
    }

    private sealed class Voice : IVoice
    {
        public bool IsPlaying { get; set; }
        public float Volume { get; set; }

        public void Stop() => IsPlaying = false;
    }
}
