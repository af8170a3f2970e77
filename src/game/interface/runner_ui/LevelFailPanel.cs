namespace UI;

/// <summary>What a failed run ends in.</summary>
public sealed class LevelFailPanel : Component
{
    public required UIManager uiManager;

    public void OnTryAgainButton() => uiManager.HandleTryAgainClick();

    public void SetActive(bool active) => Object.Active = active;
}
