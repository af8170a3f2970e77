using Gameplay.PlayerBase.PlayerShapes;

namespace Tests.Runner;

public class MergeSoundTests
{
    [Fact]
    public void Quick_merges_climb_in_pitch_up_to_twice_and_a_pause_starts_again()
    {
        using var game = TestGame.OnTrack("[run: 20]");
        var sound = game.Find<MergeSound>();
        var pitches = new List<float>();

        // Nine merges half a second apart, then one after a pause longer than the combo lasts.
        foreach (var pause in (float[])[0f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1.2f])
        {
            game.Run(pause);
            sound.PlayMergeSound();
            pitches.Add(sound.audioSource.Pitch);
        }

        Assert.Equal(
            [1f, 1.15f, 1.3f, 1.45f, 1.6f, 1.75f, 1.9f, 2f, 2f, 1f],
            pitches.Select(pitch => MathF.Round(pitch, 2)));
    }
}
