/*
 * Assembles the scene in code, from shared templates down to the manager that ties its modes
 * together. Cameras and canvas come early, because the menu layout, the building and the board are
 * built onto them. The finished pieces then go to one MergeAndBuildManager on the "Flow" object,
 * and the references that point back to it are filled in last.
 */
using Content.Building;
using Content.Core;
using Content.Menu;
using Content.MergeBoard;
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.TargetHighlighting;
using Managers;

namespace Content.MergeAndBuild;

/// <summary>The scene that holds the menu over the area, the merge board and the structure being built.</summary>
public static class MergeAndBuildScene
{
    public const string Name = SceneMaster.mergeAndBuildSceneName;

    public static void Build()
    {
        LibraryTemplates.Colors.Make();
        LibraryTemplates.Images.Make();
        var cameras = ModeCameras.Build();
        var canvas = StandardCanvas.Create("Interface");
        var layout = new MenuLayout(canvas.Object);
        var building = BuildingScenery.Build(layout.BoardOverlay);

        // Created this early because the menu and the board both take it as an argument, though it
        // joins the Flow object only after the manager.
        var scenes = new MergeAndBuildSceneManager();
        var ui = MainMenu.Build(layout, canvas.Camera, scenes);
        // Set afterwards, since the pop-up itself needs the menu and the building.
        ui.tasksPopUp = layout.PopUps.AddTasksPopUp(ui, building);
        var board = BoardScreen.Build(cameras.mergeLayerCam, layout.BoardOverlay, ui, scenes);

        var flow = new SceneObject("Flow");
        var manager = flow.Add(new MergeAndBuildManager
        {
            buildingLayerManager = building,
            mergeLayerManager = board,
            cameraManager = cameras,
            mergeAndBuildUIManager = ui,
            gameplayHelpManager = BoardHints.Build(cameras.mergeLayerCam, board, building),
            targetHighlightManager = flow.Add(new MergeAndBuildTargetHighlightManager
            {
                structureHUDManager = building.structureHUDManager,
                Enabled = false,
            }),
            mergeAndBuildFXManager = flow.Add(new MergeAndBuildFXManager
            {
                structureCompleteFx = layout.Banners.AddConfetti(new Vec2(0f, 200f), playsWhenShown: false),
            }),
        });

        // Added after the manager, whose first frame prepares everything that this one may open at once.
        flow.Add(scenes);
        // The manager is built from the board and the menu, so their links back to it have to wait
        // until it exists.
        scenes.mergeAndBuildManager = board.mergeAndBuildManager = manager;
        board.buildButton.mergeAndBuildManager = ui.buildingLayerButton.mergeAndBuildManager = manager;
    }
}
