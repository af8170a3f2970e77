using GameData;
using PlayerDataManagement;

namespace UI;

/// <summary>Leaves the runner for the menu, or for the building site while its tutorial is still to do.</summary>
public sealed class HomeButton : Component
{
    public required UIManager uiManager;

    private static ProgressionData Progress => PlayerDataManager.PlayerData.ProgressionData;

    public void OnButton()
    {
        if (!Progress.IsMergeLayerUnlocked)
            return;

        GameTime.Scale = 1f;
        if (Progress.IsMergeLayerPlayed && Progress.IsMergeLayerTutorialDone)
            uiManager.HandleHomeButtonClick();
        else
            uiManager.HandleBuildClick();
    }

    public void Deactivate() => Object.Active = false;

    protected override void OnFirstFrame()
    {
        if (!Progress.IsMergeLayerUnlocked)
            Deactivate();
    }
}
