using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.GameData;
using Gameplay.LevelManagement;
using Libraries;
using PlayerDataManagement;

namespace EnvironmentBase;

/// <summary>
/// Dresses the runner in the scenery of the area that the player is building, or a bonus level in its own, and
/// brings the saved building progress up to date on the way, so that a new player gets the first area here.
/// </summary>
public sealed class EnvironmentManager : Component
{
    public required BuildingLayerDataManager buildingLayerDataManager;
    public required BuildingLayerDataObject buildingLayerGameData;
    public required ViewCamera cam;

    /// <summary>One for each building area, in area order.</summary>
    public required IReadOnlyList<ITemplate<SceneObject>> environments;
    public required IReadOnlyList<float> fogEndDistances;
    public required ITemplate<SceneObject> bonusLevelEnvironment;
    public required float bonusLevelEnvironmentFogEndDistance;

    /// <summary>For an area past the lists, as when every area is built.</summary>
    public required ITemplate<SceneObject> defaultEnvironment;
    public required float defaultEnvironmentFogEndDistance;

    protected override void OnFirstFrame()
    {
        var isBonusLevel = LevelManager.IsCurrentLevelBonusLevel();
        PrepareScenery(isBonusLevel);

        var background = isBonusLevel
            ? ColorLibrary.Instance.GetBonusLevelBackgroundColor()
            : ColorLibrary.Instance.GetBackgroundColor(PlayerDataManager.PlayerData.LevelNumber);
        cam.Background = background;
        Lighting.Current.FogColor = background;
    }

    private void PrepareScenery(bool isBonusLevel)
    {
        var areaIndex = 0;
        if (!isBonusLevel)
        {
            buildingLayerDataManager.Prepare(buildingLayerGameData);
            areaIndex = PlayerDataManager.PlayerData.BuildingLayerData.CurrentAreaIndex;
        }

        var template = isBonusLevel ? bonusLevelEnvironment
            : areaIndex < environments.Count ? environments[areaIndex]
            : defaultEnvironment;
        template.Make();

        Lighting.Current.FogEnd = isBonusLevel ? bonusLevelEnvironmentFogEndDistance
            : areaIndex < fogEndDistances.Count ? fogEndDistances[areaIndex]
            : defaultEnvironmentFogEndDistance;
    }
}
