/*
 * Loads the level or map scene behind a transition, and on the first frame opens the board if the
 * static scene data asks for it. Static fields carry the choices from one scene to the next.
 */
using BuildingLayer.GameData.Areas;
using BuildingLayer.Map;
using Managers;

namespace GameplayMeta.MergeAndBuildGameplay;

/// <summary>The ways into and out of the merge-and-build scene.</summary>
public sealed class MergeAndBuildSceneManager : Component
{
    private const string levelSceneName = "Level";
    private const string mapSceneName = "Map";

    public MergeAndBuildManager mergeAndBuildManager = null!;

    public void LoadLevel() => Load(levelSceneName);

    public void LoadMap(AreaDataObject areaData)
    {
        // Set before the load, so that the map scene finds its area when it starts.
        MapSceneData.areaToLoad = areaData;
        Load(mapSceneName);
    }

    protected override void OnFirstFrame()
    {
        if (MergeAndBuildSceneData.startFromBuildingLayer)
            mergeAndBuildManager.StartFromMergeAndBuildGameplay();
    }

    private static void Load(string sceneName)
    {
        SceneTransitionManager.Instance.StartTransition();
        SceneLoader.Current.Load(sceneName);
    }
}
