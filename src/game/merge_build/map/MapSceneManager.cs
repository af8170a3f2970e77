/*
 * Opens one area for viewing. On the first frame it takes the area from MapSceneData, or else the
 * default one, builds it from its prefab and sets up the camera and title to match. The way back
 * starts at the UI's button, which calls LoadMainMenu.
 */
using BuildingLayer.AreaBase;
using BuildingLayer.CameraBase;
using BuildingLayer.GameData.Areas;
using GameplayMeta.MergeAndBuildGameplay;
using Managers;
using PlayerDataManagement;

namespace BuildingLayer.Map;

/// <summary>Runs the map scene, in which the player looks round one area. It changes no progress.</summary>
public sealed class MapSceneManager : Component
{
    private const string mainMenuSceneName = "MergeAndBuild";

    public required MapSceneUIManager mapSceneUIManager;
    public required AreaDataObject defaultArea;
    public required AreaViewSceneCamera areaViewSceneCamera;
    public required SceneTransform areaParent;

    public void LoadArea(AreaDataObject areaData)
    {
        var area = CreateArea(areaData);
        area.Initialize(areaData);

        var progress = PlayerDataManager.PlayerData.BuildingLayerData;
        // Whatever isn't the current area is shown as done, so this relies on being given an area
        // already reached; MapPopUpItem keeps the buttons of the others off.
        if (areaData.ID == progress.CurrentAreaID)
            area.PrepareAsCurrent(progress.CurrentAreaData!);
        else
            area.PrepareAsDone();

        areaViewSceneCamera.Prepare(areaData.MapViewData.XWideness, areaData.MapViewData.ZWideness);
        mapSceneUIManager.Prepare(areaData.DisplayName);
    }

    public void LoadMainMenu()
    {
        // Set before the load, as the flag is static and outlasts this scene.
        MergeAndBuildSceneData.startFromBuildingLayer = false;
        SceneTransitionManager.InstanceOrNull?.StartTransition();
        SceneLoader.Current.Load(mainMenuSceneName);
    }

    protected override void OnFirstFrame()
    {
        LoadArea(MapSceneData.areaToLoad ?? defaultArea);
        if (MapSceneData.areaToLoad is null)
            Log.Warning("No map data to load, showing default area");
    }

    private Area CreateArea(AreaDataObject areaData) => areaData.AreaPrefab.Make(areaParent);
}
