/*
 * Hands each press to SettingsManager and keeps no open or closed state of its own.
 */
using Managers;

namespace UI.Settings;

/// <summary>Opens and closes the settings view.</summary>
public sealed class SettingsButton : Component
{
    public required SettingsManager settingsManager;

    public void OnSettingsButton() => settingsManager.HandleSettingsButton();

    public void SetActive(bool active) => Object.Active = active;
}
