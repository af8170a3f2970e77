namespace UI;

/// <summary>The start screen, on which a tap anywhere begins the run.</summary>
public sealed class TapToPlayPanel : Component
{
    public required UIManager uiManager;

    public void OnPlayButton() => uiManager.HandlePlayClick();

    public void SetActive(bool active) => Object.Active = active;
}
