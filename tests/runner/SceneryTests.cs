/*
 * Starts levels from prepared saves and checks which scenery is on show and what becomes of the
 * record of the area being built. The theory rewrites that record before the start, then looks at
 * the roots of the meshes in the scene. The two facts leave the start as LevelStarts gives it and
 * read the record afterwards.
 */
using BuildingLayer.BuildingLayerDataManagement;
using Content.Areas;
using Playtest.Driving;

namespace Tests.Runner;

public sealed class SceneryTests
{
    [Theory]
    [InlineData("01", 0, "farm Scenery")]
    [InlineData("02", 3, "snow_peak Scenery")]
    [InlineData("02", 5, "default Scenery")]
    [InlineData("bonus-1", 2, "bonus Scenery")]
    public void A_level_is_seen_against_the_scenery_of_the_area_being_built(string level, int area, string shown)
    {
        var start = LevelStarts.Of(level);
        using var game = new TestGame(start with
        {
            Save = save =>
            {
                // Runs the level's own save step first, so that the area set below is laid over
                // it. Here start still means the value before the with expression, so this does
                // not call itself.
                start.Save!(save);
                if (area == 0)
                    return;
                var progress = save.BuildingLayerData;
                progress.CurrentAreaIndex = area;
                // Area 3 marks the first three of PlayOrder as completed and makes the fourth
                // current; an index equal to the count leaves no area to be current.
                progress.CompletedAreaIDs = [.. AreaLibrary.PlayOrder.Take(area)];
                progress.CurrentAreaID = area < AreaLibrary.PlayOrder.Count
                    ? AreaLibrary.PlayOrder[area]
                    : BuildingLayerDataManager.undefinedAreaID;
                progress.CurrentAreaData = new();
            },
        });
        game.Frames(2);

        var scenery = game.FindAll<MeshView>().Select(view => RootOf(view.Transform).Object.Name)
            .Where(name => name.EndsWith(" Scenery")).Distinct();
        Assert.Equal([shown], scenery);
        Assert.Equal(game.Engine.Lighting.FogColor, ViewCamera.Main!.Background);
    }

    private static SceneTransform RootOf(SceneTransform transform) =>
        transform.Parent is { } parent ? RootOf(parent) : transform;

    [Fact]
    public void A_new_player_is_given_the_first_area_by_the_first_level()
    {
        using var game = new TestGame(LevelStarts.Of("01"));
        game.Frames(2);

        Assert.Equal("farm", game.Data.BuildingLayerData.CurrentAreaID);
        Assert.NotNull(game.Data.BuildingLayerData.CurrentAreaData);
    }

    [Fact]
    public void A_bonus_level_leaves_the_building_record_alone()
    {
        using var game = new TestGame(LevelStarts.Of("bonus-1"));
        game.Frames(2);

        Assert.True(string.IsNullOrEmpty(game.Data.BuildingLayerData.CurrentAreaID));
    }
}
