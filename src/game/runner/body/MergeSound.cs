/*
 * Counts merges that follow each other within comboResetTime and raises the pitch of each from the
 * one the source had at creation.
 */
namespace Gameplay.PlayerBase.PlayerShapes;

/// <summary>The pop of a merge, which climbs in pitch while merges follow each other quickly.</summary>
public sealed class MergeSound : Component
{
    private const float pitchAdditionPerCombo = 0.15f;
    private const float maxPitch = 2f;
    private const float comboResetTime = 1f;
    private const float volumeScale = 1.2f;

    public required SoundSource audioSource;

    private int comboCount;
    private float initialPitch;
    /// <summary>
    /// So far back that the first merge cannot count as a follow-up.
    /// </summary>
    private float lastMergeTime = float.MinValue;

    public void PlayMergeSound()
    {
        comboCount = GameTime.Now - lastMergeTime <= comboResetTime ? comboCount + 1 : 0;
        // From an initial pitch of 1 a quick run gives 1, 1.15, 1.3 and so on; the eighth would be
        // 2.05 and is held at 2.
        audioSource.Pitch = MathF.Min(initialPitch + pitchAdditionPerCombo * comboCount, maxPitch);
        audioSource.PlayOverlapping(volumeScale);
        lastMergeTime = GameTime.Now;
    }

    protected override void OnCreate() => initialPitch = audioSource.Pitch;
}
