/*
 * Registers two scripts. "areas" gives every area a game of its own and loads its map twice with
 * different progress, then lays all area and structure icons out on one canvas. "structures" uses
 * a single game for everything: it asks the building layer for the current structure, takes it
 * from plan to finished, and goes on until there is none left. The pictures of that script depend
 * on the layer's state, so its calls must keep their order.
 */
using System.Runtime.CompilerServices;
using BuildingLayer.GameData.Areas;
using BuildingLayer.Managers;
using BuildingLayer.Map;
using Content.Areas;
using Content.Building;
using Content.Kit;
using Content.Look;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>
/// Every area, empty and finished, and every structure as a plan, half built, dressed and in its zone.
/// </summary>
internal static class BuildingShots
{
    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("areas", camera =>
        {
            foreach (var area in AreaLibrary.All.Areas)
                SnapMap(camera, area);
            camera.SnapScene("area-pictures", Pictures);
        });
        ShotScripts.Add("structures", SnapStructures);
    }

    private static void SnapMap(ShotCamera camera, AreaDataObject area)
    {
        using var game = new GameDriver(new GameStart());
        foreach (var isFinished in (bool[])[false, true])
        {
            // Progress is written before the scene is loaded. The empty map has this area as the
            // current one with fresh data; the finished map has no current area at all.
            var progress = game.Data.BuildingLayerData;
            (progress.CurrentAreaID, progress.CurrentAreaData) = (isFinished ? null : area.ID, new());
            MapSceneData.areaToLoad = area;
            SceneLoader.Current.Load(MapScene.Name);
            game.Run(0.8f);
            camera.Snap($"area-{area.ID}-{(isFinished ? "finished" : "empty")}");
        }
    }

    private static void Pictures()
    {
        var canvas = StandardCanvas.Create("Pictures").Object;
        canvas.AddBackdrop(color: Palette.Cream);
        foreach (var (row, area) in AreaLibrary.All.Areas.Index())
        {
            // Rows are 380 apart from the top: 760, 380, 0 and so on.
            var y = 760f - 380f * row;
            canvas.AddIcon(area.AreaUIVisual, 370f, new Vec2(-340f, y));
            foreach (var (index, structure) in area.Structures.Index())
            {
                // Three icons to a row: index 4 is in column 1 of row 1, at x = 190 and y - 93.
                // The division is between integers, which is what gives the row.
                var at = new Vec2(index % 3 * 220f - 30f, y + 92f - index / 3 * 185f);
                canvas.AddIcon(structure.TaskData.DisplayIcon, 185f, at);
            }
        }
    }

    private static void SnapStructures(ShotCamera camera)
    {
        // Empty only until the Build callback below makes the camera; Snap relies on it.
        ViewCamera eye = null!;
        using var game = new GameDriver(new GameStart
        {
            Build = () =>
            {
                eye = new SceneObject("Camera").Add(new ViewCamera { IsMain = true, ZenithTint = Palette.Zenith });
                BuildingScenery.Build(StandardCanvas.Create("Counters").Object);
            },
        });
        var layer = game.Find<BuildingLayerManager>();
        layer.Prepare();
        // Ends when the layer has no current structure, so each pass must complete the one it
        // shows or the loop would not move on.
        while (layer.GetCurrentStructureGameDataObject() is { } design)
        {
            // The two-digit number keeps the pictures sorted in building order.
            var name = $"structure-{layer.GetCurrentStructureOverallIndex() + 1:00}-{design.ID}";
            layer.ShowStructureHUD(true);
            Snap(BuildingViews.Structure, 0.1f, $"{name}-1-plan");

            layer.structure.FadeSilhouette();
            // Rounds down: of nine cubes, four are placed here.
            Fill(design.Cubes.Count / 2);
            layer.structureHUDManager.HighlightProgressionIndicators();
            Snap(BuildingViews.Structure, 1f, $"{name}-2-half");

            // Asks for the full count though half are in place: Take stops at the end of the
            // missing ones, so only the rest are added.
            Fill(design.Cubes.Count);
            layer.SaveCompleteCurrentStructureData();
            layer.ShowStructureHUD(false);
            layer.AnimateCompleteCurrentStructure();
            Snap(BuildingViews.StructureComplete, 1.3f, $"{name}-3-finished");

            // Only the position differs between zones; rotation and field of view stay those of
            // the shared view. It is read before the transition starts.
            var zone = BuildingViews.Zone with { Position = layer.GetCurrentBuildingZoneFocusedCameraViewPoint() };
            layer.StructureCompletionTransition(null);
            Snap(zone, 2.2f, $"{name}-4-zone");
            // After the last area there is nowhere to go, and the loop leaves the closing
            // celebration to the code below it.
            if (layer.IsCurrentAreaComplete() && !layer.IsAllAreasComplete())
            {
                layer.TransitionToNextArea(null);
                game.Run(2.7f);
            }
        }

        layer.ShowAreaComplete();
        Snap(BuildingViews.Area, 1.8f, "structure-fireworks");

        void Fill(int slots)
        {
            foreach (var slot in layer.structure.GetMissingCubesData().Take(slots))
                layer.structure.AddCube(Vec3.Zero, slot.Position, slot.Value);
            game.Run(0.6f);
        }

        // The camera jumps to the view first, so the wait plays out in front of it.
        void Snap(CameraView view, float seconds, string name)
        {
            eye.Transform.Place(view.Position, view.Rotation);
            eye.FieldOfView = view.FieldOfView;
            game.Run(seconds);
            camera.Snap(name);
        }
    }
}
