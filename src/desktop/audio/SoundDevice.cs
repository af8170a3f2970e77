/*
 * Plays the game's sound through the default playback device of SDL. The constructor opens a
 * stream and registers Feed, which SDL calls when it needs more samples; Feed mixes them and puts
 * them into the stream. The game only sees Output, which is the mixer, or a SilentOutput if the
 * device could not be started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Audio;

/// <summary>The computer's speakers, fed from a mixer whenever they ask for more.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so it gets this handle as a number. The handle
    /// also keeps the mixer from being collected, and must live as long as the stream.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new Mixer());

    public SoundDevice()
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens such a stream paused, so it has to be resumed before it asks for samples. The
        // stream is null if the audio system or the device failed to start.
        Output = stream is not null && SDL_ResumeAudioStreamDevice(stream) ? mixer.Target : new SilentOutput();
    }

    /// <summary>Silent where there is no device.</summary>
    public IAudioOutput Output { get; }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer be called with a handle that has been
        // freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 2048 bytes are written, so a request for 3000 gets 4096; the stream
        // keeps the surplus for later. A request for 0 writes nothing.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
