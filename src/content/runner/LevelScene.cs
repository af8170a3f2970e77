/*
 * Puts the runner's scene together in code: Build makes the libraries, the cameras, the interface,
 * the player, the scenery and the managers, and joins them by handing references from one to the
 * next. The order follows those references, since the interface needs the main camera and the
 * player needs the interface. GameManager comes last, when the parts that it receives exist.
 */
using BuildingLayer.BuildingLayerDataManagement;
using Content.Areas;
using Content.Core;
using Content.Hud;
using Content.Items;
using Content.Scenery;
using EnvironmentBase;
using Gameplay.LevelManagement;
using Managers;

namespace Content.Runner;

/// <summary>The runner: one load of this scene is one attempt at one level.</summary>
public static class LevelScene
{
    public const string Name = SceneMaster.levelSceneName;

    public static void Build()
    {
        LibraryTemplates.Colors.Make();
        LibraryTemplates.Images.Make();
        RunnerLibrary.Build();

        var cameras = RunnerCameras.Build();
        var screens = RunnerInterface.Build(cameras.Main);
        var player = PlayerTemplate.Build(screens);
        // The cameras and screens were built before there was a player, so their links to him can
        // only be filled in from here on.
        cameras.Follow(player.playerMovement);
        screens.HeadStart.playerDegreeHandler = player.playerDegreeHandler;
        screens.Boosters.player = player.playerTransform;
        screens.Boosters.powerUpInteractionHandler = player.powerUpInteractionHandler;

        AddScenery(cameras.Main);

        var level = new SceneObject("Level");
        new SceneObject("Game Manager").Add(new GameManager
        {
            levelManager = level.Add(new LevelManager { levelParent = level.Transform }),
            uiManager = screens.UiManager,
            gameplayHUDManager = screens.Hud,
            cameraBrain = cameras.Rig,
            cameraFOV = cameras.Fov,
            playerItem = player,
            collectionManager = screens.Cards,
        });
    }

    private static void AddScenery(ViewCamera camera)
    {
        // One list feeds both arrays below, so that the environment and the fog distance at the
        // same index belong to the same area. Sort or filter it here, not in one of them.
        var areas = RunnerScenery.OfAreas;
        var scenery = new SceneObject("Environment Manager");
        scenery.Add(new EnvironmentManager
        {
            buildingLayerDataManager = scenery.Add(new BuildingLayerDataManager()),
            buildingLayerGameData = AreaLibrary.All,
            cam = camera,
            environments = [.. areas.Select(area => area.Template)],
            fogEndDistances = [.. areas.Select(area => area.FogEnd)],
            bonusLevelEnvironment = RunnerScenery.Bonus.Template,
            bonusLevelEnvironmentFogEndDistance = RunnerScenery.Bonus.FogEnd,
            defaultEnvironment = RunnerScenery.Default.Template,
            defaultEnvironmentFogEndDistance = RunnerScenery.Default.FogEnd,
        });
    }
}
