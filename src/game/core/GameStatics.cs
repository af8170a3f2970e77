using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.Map;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.PlayerBase.EndLevel;
using GameplayMeta.MergeAndBuildGameplay;
using Gameplay.Boosters;
using Managers;

namespace Core;

/// <summary>Puts the game's static state back to how it is at launch, for a second run in one process.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        RVManager.SetOnRewardCallback(null);
        MergeAndBuildSceneData.startFromBuildingLayer = false;
        BuildingLayerDataManager.IsMergeLayerComplete = false;
        Checkpoint.CheckpointData = default;
        MapSceneData.areaToLoad = null;
        PlayerInventoryInterface.ForgetCubes();
        BoosterManager.ForgetLessons();
    }
}
