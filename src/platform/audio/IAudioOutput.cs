namespace Platform.Audio;

/// <summary>Whatever makes sounds heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundClip clip, float volume, float pitch, bool loops);
}

/// <summary>One sound being played.</summary>
public interface IVoice
{
    bool IsPlaying { get; }
    float Volume { get; set; }

    void Stop();
}
