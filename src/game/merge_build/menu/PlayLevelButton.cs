/*
 * Keeps the level label current by setting it on enabling and on the first frame, and leads from
 * the menu into the level.
 */
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>The menu's way to the next level.</summary>
public sealed class PlayLevelButton : Component
{
    public required MergeAndBuildSceneManager mergeAndBuildSceneManager;
    public required UiLabel levelNumberText;

    public void SetLevelText() => levelNumberText.Text = NextLevel.Title;

    public void OnPlayLevelButton()
    {
        // Saved before the scene is left, so that what changed in the menu is kept.
        PlayerDataManager.Instance.SavePlayerData();
        mergeAndBuildSceneManager.LoadLevel();
    }

    protected override void OnEnabled() => SetLevelText();

    protected override void OnFirstFrame() => SetLevelText();
}
