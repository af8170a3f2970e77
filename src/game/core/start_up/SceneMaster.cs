/*
 * Opens the level scene until the merge layer is unlocked, and the merge-and-build scene from then
 * on.
 */
using GameplayMeta.MergeAndBuildGameplay;
using PlayerDataManagement;

namespace Managers;

/// <summary>Chooses the first scene by how far the player has come.</summary>
public sealed class SceneMaster : Component
{
    public const string levelSceneName = "Level";
    public const string mergeAndBuildSceneName = "MergeAndBuild";

    public void LoadGameScene()
    {
        var progression = PlayerDataManager.PlayerData.ProgressionData;
        if (!progression.IsMergeLayerUnlocked)
        {
            SceneLoader.Current.Load(levelSceneName);
            return;
        }

        // Set before the load, so the new scene finds it; a player who has played but not finished
        // the tutorial also qualifies.
        if (!progression.IsMergeLayerPlayed || !progression.IsMergeLayerTutorialDone)
            MergeAndBuildSceneData.startFromBuildingLayer = true;
        SceneLoader.Current.Load(mergeAndBuildSceneName);
    }
}
