/*
 * Keeps the three switches in the preferences, where Feedback and MusicManager read them through
 * the static methods, and mirrors them in fields for the buttons. Each button flips its field,
 * stores the result and passes it to the panel. Opening the panel stops game time, and closing it
 * starts time again once the panel has hidden.
 */
using UI.Settings;

namespace Managers;

/// <summary>Owns the haptics, sound and music switches, and pauses the game while their view is open.</summary>
public sealed class SettingsManager : Component
{
    public const string hapticKey = "haptic";
    public const string soundKey = "sound";
    public const string musicKey = "music";

    // The view refers back to its manager, so it is wired afterwards.
    public SettingsPanel settingsPanel = null!;

    private bool openState;
    private bool isHapticOn;
    private bool isSoundOn;
    private bool isMusicOn;

    public static bool IsHapticOn() => IsOn(hapticKey);

    public static bool IsSoundOn() => IsOn(soundKey);

    public static bool IsMusicOn() => IsOn(musicKey);

    public void HandleSettingsButton()
    {
        if (openState)
            Close();
        else
            Open();
    }

    public void HandleBlockerButton()
    {
        if (openState)
            Close();
    }

    public void HandleHapticButton() => settingsPanel.ToggleHaptic(Flip(ref isHapticOn, hapticKey));

    public void HandleSoundButton() => settingsPanel.ToggleSound(Flip(ref isSoundOn, soundKey));

    public void HandleMusicButton()
    {
        settingsPanel.ToggleMusic(Flip(ref isMusicOn, musicKey));
        // Must follow the flip, as the music manager looks at the stored switch.
        MusicManager.Instance.OnMusicToggleValueChanged();
    }

    protected override void OnFirstFrame()
    {
        (isHapticOn, isSoundOn, isMusicOn) = (IsHapticOn(), IsSoundOn(), IsMusicOn());
        settingsPanel.Prepare(isHapticOn, isSoundOn, isMusicOn);
    }

    /// <summary>
    /// A switch never touched counts as on; a stored number other than 1 counts as off.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    private static bool Flip(ref bool isOn, string key)
    {
        isOn = !isOn;
        Preferences.SetInt(key, isOn ? 1 : 0);
        return isOn;
    }

    private void Open()
    {
        GameTime.Scale = 0f;
        settingsPanel.Show();
        openState = true;
    }

    private void Close()
    {
        openState = false;
        settingsPanel.Hide(() =>
        {
            // Waits for the panel to finish hiding, so the game stays paused until then.
            GameTime.Scale = 1f;
            settingsPanel.SetActive(false);
        });
    }
}
