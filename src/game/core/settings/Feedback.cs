/*
 * Gates sounds and haptics behind the player's switches. These are read from the preferences on
 * each call, so a flipped switch counts from the next sound or impact, while a sound already
 * playing runs on.
 */
namespace Managers;

/// <summary>Sounds and haptics that heed the player's switches.</summary>
public static class Feedback
{
    public static void LightImpact() => Give(Impact.Light);

    public static void MediumImpact() => Give(Impact.Medium);

    public static void PlayIfSoundOn(this SoundSource source)
    {
        if (SettingsManager.IsSoundOn())
            source.Play();
    }

    public static void PlayOverlappingIfSoundOn(this SoundSource source, float volumeScale = 1f)
    {
        if (SettingsManager.IsSoundOn())
            source.PlayOverlapping(volumeScale);
    }

    private static void Give(Impact impact)
    {
        if (SettingsManager.IsHapticOn())
            Haptics.Give(impact);
    }
}
