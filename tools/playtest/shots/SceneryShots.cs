/*
 * Registers one script for each area in play order, one for a player who has finished them all and
 * one for a bonus level. All go through Snap, which starts the level from a save adjusted to the
 * wanted area. An autopilot then plays on through the level, and the camera takes a picture at 15
 * and at 50 percent of its length.
 */
using System.Runtime.CompilerServices;
using BuildingLayer.BuildingLayerDataManagement;
using Content.Areas;
using Content.Levels;
using Playtest.Driving;
using Playtest.Piloting;

namespace Playtest.Shots;

/// <summary>A level against the scenery of every area, of a player who has built them all, and of a bonus.</summary>
internal static class SceneryShots
{
    private const string Level = "02";

    [ModuleInitializer]
    internal static void Register()
    {
        // The index also says how many areas are complete: at index 2 the first two count as
        // built.
        foreach (var (index, id) in AreaLibrary.PlayOrder.Index())
            ShotScripts.Add($"scenery-{id}", camera => Snap(camera, $"scenery-{id}", Level, index, id));
        var everyArea = AreaLibrary.PlayOrder.Count;
        ShotScripts.Add(
            "scenery-default",
            camera => Snap(camera, "scenery-default", Level, everyArea, BuildingLayerDataManager.undefinedAreaID));
        ShotScripts.Add("scenery-bonus", camera => Snap(camera, "scenery-bonus", "bonus-1", 0, null));
    }

    private static void Snap(ShotCamera camera, string name, string level, int areaIndex, string? areaId)
    {
        var start = LevelStarts.Of(level);
        using var game = new GameDriver(start with
        {
            Save = save =>
            {
                // The level's own save setup runs first, so that the area progress below overrides
                // it. Without an area ID that setup stands as it is.
                start.Save!(save);
                if (areaId is null)
                    return;
                var progress = save.BuildingLayerData;
                (progress.CurrentAreaIndex, progress.CurrentAreaID) = (areaIndex, areaId);
                progress.CurrentAreaData = new();
                progress.CompletedAreaIDs = [.. AreaLibrary.PlayOrder.Take(areaIndex)];
            },
        });
        var layout = LevelCatalog.LayoutOf(level);
        var pilot = new Autopilot(game, layout);
        // One pilot plays on from share to share, so the shares must rise.
        foreach (var share in (float[])[0.15f, 0.5f])
        {
            pilot.Play(untilX: layout.Cursor.X * share);
            camera.Snap($"{name}-{share * 100:0}");
        }
    }
}
