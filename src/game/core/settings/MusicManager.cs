/*
 * Starts or stops the theme by the stored music switch, on the first frame and again whenever
 * SettingsManager flips it.
 */
using SceneSingletons;

namespace Managers;

/// <summary>Plays the theme across all scenes.</summary>
public sealed class MusicManager : PersistentSceneSingleton<MusicManager>
{
    public const float themeMusicVolumeLoud = 0.36f;
    public const float themeMusicVolumeLow = 0.2f;

    public required SoundSource themeMusicSource;

    /// <summary>
    /// Reads the preference itself, so the new value must be stored before this is called.
    /// </summary>
    public void OnMusicToggleValueChanged()
    {
        if (SettingsManager.IsMusicOn())
            PlayThemeMusic();
        else
            StopThemeMusic();
    }

    public void PlayThemeMusic()
    {
        // Keeps a repeated call from starting the theme again.
        if (!themeMusicSource.IsPlaying)
            themeMusicSource.Play();
    }

    public void StopThemeMusic() => themeMusicSource.Stop();

    public void LowerThemeMusicVolume() => themeMusicSource.Volume = themeMusicVolumeLow;

    public void LoudenThemeMusicVolume() => themeMusicSource.Volume = themeMusicVolumeLoud;

    protected override void OnFirstFrame() => OnMusicToggleValueChanged();
}
