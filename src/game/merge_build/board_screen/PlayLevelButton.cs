/*
 * Shows the next level's title on the first frame. A click that gets past the checks in
 * WorldButton saves the player data first and then has the scene manager load the level.
 */
using GameplayMeta.MergeAndBuildGameplay;
using PlayerDataManagement;

namespace MergeLayer;

/// <summary>Leads from the board straight to the next level.</summary>
public sealed class PlayLevelButton : WorldButton
{
    public required MergeAndBuildSceneManager mergeAndBuildSceneManager;
    public required WorldLabel levelNumberText;
    public required SpriteView bgImage;

    protected override Graphic[] DimmedParts => [bgImage, levelNumberText];

    protected override void OnFirstFrame() => levelNumberText.Text = NextLevel.Title;

    protected override void OnClick()
    {
        PlayerDataManager.Instance.SavePlayerData();
        mergeAndBuildSceneManager.LoadLevel();
    }
}
