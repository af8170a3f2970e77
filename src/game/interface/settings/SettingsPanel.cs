using Managers;

namespace UI.Settings;

/// <summary>The pop-up with the three switches, each of which shows one of its two images.</summary>
public sealed class SettingsPanel : Component
{
    public required SettingsManager settingsManager;
    public required ShowHideAnimation showHideAnimation;

    /// <summary>The whole view, backdrop and all.</summary>
    public required UiGroup group;
    public required SceneObject hapticOnImage;
    public required SceneObject hapticOffImage;
    public required SceneObject soundOnImage;
    public required SceneObject soundOffImage;
    public required SceneObject musicOnImage;
    public required SceneObject musicOffImage;

    public void Prepare(bool isHapicOn, bool isSoundOn, bool isMusicOn)
    {
        ToggleHaptic(isHapicOn);
        ToggleSound(isSoundOn);
        ToggleMusic(isMusicOn);
    }

    public void ToggleHaptic(bool on) => (hapticOnImage.Active, hapticOffImage.Active) = (on, !on);

    public void ToggleSound(bool on) => (soundOnImage.Active, soundOffImage.Active) = (on, !on);

    public void ToggleMusic(bool on) => (musicOnImage.Active, musicOffImage.Active) = (on, !on);

    public void OnHapticButton() => settingsManager.HandleHapticButton();

    public void OnSoundButton() => settingsManager.HandleSoundButton();

    public void OnMusicButton() => settingsManager.HandleMusicButton();

    public void OnPrivacyPolicyButton() => Publisher.ShowPrivacyPage();

    public void OnBlockerButton() => settingsManager.HandleBlockerButton();

    public void Show()
    {
        group.BlocksPointer = true;
        SetActive(true);
        showHideAnimation.Show();
    }

    /// <summary>
    /// From the start of its way out the view lets taps through, so that the gear beneath its backdrop opens it
    /// again at once, and the game answers a tap as soon as it is shut.
    /// </summary>
    public void Hide(Action callback)
    {
        group.BlocksPointer = false;
        showHideAnimation.Hide(callback);
    }

    public void SetActive(bool active) => Object.Active = active;
}
