namespace Platform.Audio;

/// <summary>Plays one clip. A loop ends with its source; a short sound rings out.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;

    public required SoundClip Clip { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }
    public bool IsPlaying => voice is { IsPlaying: true };

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1f;

    private static IAudioOutput Output => Engine.Current.Setup.Audio;

    /// <summary>Plays the clip from its start, cutting off the last <see cref="Play"/>.</summary>
    public void Play()
    {
        Stop();
        voice = Output.Play(Clip, Volume, Pitch, Loops);
    }

    /// <summary>Plays the clip once, on top of whatever is still sounding.</summary>
    public void PlayOverlapping(float volumeScale = 1f) => Output.Play(Clip, Volume * volumeScale, Pitch, loops: false);

    public void Stop() => voice?.Stop();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        if (Loops)
            Stop();
    }
}
