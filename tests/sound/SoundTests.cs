/*
 * Checks the samples of the game's sounds, and the mixer's sum of many voices at once.
 */
using Content.Sound;
using Desktop.Audio;

namespace Tests.Sound;

public sealed class SoundTests
{
    [Fact]
    public void Short_sounds_start_and_end_in_silence_and_leave_headroom()
    {
        SoundClip[] clips = [Sounds.Merge, Sounds.Split, Sounds.PiggyBreak, Sounds.AddCube, Sounds.Collect, Sounds.Build];

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.2f, 0.8f);
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0f, 0.01f);
        });
    }

    [Fact]
    public void Theme_is_long_and_loops_without_a_click()
    {
        var theme = Sounds.Theme.Samples;

        Assert.True(theme.Length >= 30 * SoundClip.SampleRate);
        // The last sample runs into the first when the theme loops, so a large jump between them
        // would be heard as a click.
        Assert.InRange(theme[0] - theme[^1], -0.02f, 0.02f);
    }

    [Fact]
    public void A_pile_of_voices_never_clips_and_dies_away_when_stopped()
    {
        var mixer = new Mixer();
        var output = new float[SoundClip.SampleRate];
        var voices = Enumerable.Range(0, 20).Select(_ => mixer.Play(Sounds.Merge, 1.2f, 2f, loops: true)).ToList();

        Assert.True(SpinWait.SpinUntil(() => Loudest() > 0.9f, TimeSpan.FromSeconds(30)));
        Assert.InRange(Loudest(), 0.9f, 1f);

        voices.ForEach(voice => voice.Stop());
        // The first mix after the stop may still hold the voices fading out, so its peak is thrown
        // away and the next must be exactly 0.
        Loudest();
        Assert.Equal(0f, Loudest());

        // Each call mixes the next stretch into the shared buffer, so even asking for the peak
        // moves the voices on.
        float Loudest()
        {
            mixer.Mix(output);
            return output.Max(MathF.Abs);
        }
    }
}
