/*
 * Displays the haptic, sound and music settings and forwards presses to SettingsManager. A press
 * changes no image here; the images follow the Toggle methods, which Prepare calls for all three
 * switches at once. Show and Hide leave the motion to ShowHideAnimation.
 */
using Managers;

namespace UI.Settings;

/// <summary>The pop-up with the three switches, each of which shows one of its two images.</summary>
public sealed class SettingsPanel : Component
{
    public required SettingsManager settingsManager;
    public required ShowHideAnimation showHideAnimation;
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

    /// <summary>
    /// Sets both images from one value, so exactly one of the pair is active after the call.
    /// </summary>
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
        // Activated first, so that the view is there to be seen while it grows.
        SetActive(true);
        showHideAnimation.Show();
    }

    /// <summary>
    /// Only shrinks the visuals; the object stays active unless the callback deactivates it. A Show
    /// during the shrinking drops the callback.
    /// </summary>
    public void Hide(Action callback) => showHideAnimation.Hide(callback);

    public void SetActive(bool active) => Object.Active = active;
}
