/*
 * Drives the area map through a simulated game: what a visited area shows, the way back, and how
 * far the camera pans and zooms. Both tests begin with Visit, which starts a game from a fixed
 * save, picks the area and loads the map scene. In that save the harbour is in progress, with one
 * structure built and one gifted.
 */
using BuildingLayer.AreaBase;
using BuildingLayer.BuildingLayerDataManagement.Data;
using BuildingLayer.Map;
using Content.Areas;
using Content.Building;
using Content.MergeAndBuild;

namespace Tests.Building;

public sealed class MapSceneTests
{
    [Theory]
    [InlineData(0, "Sunny Farm", new[] { true, true, true, true, true })]
    [InlineData(1, "Seagull Harbour", new[] { true, false, true, false, false })]
    public void Shows_what_stands_in_an_area_and_leads_back(int area, string name, bool[] built)
    {
        using var game = Visit(area);

        Assert.True(game.Shows(name));
        Assert.Equal(built, game.FindAll<BuildingZone>().Select(zone => zone.IsBuilt));

        game.Click("Back");
        game.RunUntilScene(MergeAndBuildScene.Name);
    }

    [Fact]
    public void Dragging_pans_and_the_wheel_zooms_within_limits()
    {
        using var game = Visit(0);
        var (camera, start) = (ViewCamera.Main!, BuildingViews.Map);

        game.Drag(new Vec2(500f, 900f), new Vec2(600f, 850f));
        Assert.Equal(0f, Vec3.Distance(start.Position + new Vec3(-1f, 0f, 0.5f), camera.Transform.Position), 0.01f);

        // At the rate of the first drag, 100 pixels to one unit, these 900 pixels would move the
        // camera 9 units; it stops at the limit of -6 instead.
        game.Drag(new Vec2(100f, 900f), new Vec2(1000f, 900f));
        Assert.Equal(-6f, camera.Transform.Position.X);

        // The opening view is the widest, so turning the wheel outwards changes nothing, and the
        // next notch counts from there.
        Assert.Equal(start.FieldOfView, ZoomBy(-1f));
        Assert.Equal(start.FieldOfView - 3.5f, ZoomBy(1f), 0.01f);
        Assert.Equal(start.FieldOfView / 2f, ZoomBy(8f));

        float ZoomBy(float notches)
        {
            game.Engine.Pointer.TurnWheel(notches);
            game.Frames();
            return camera.FieldOfView;
        }
    }

    private static TestGame Visit(int area)
    {
        var game = TestGame.OnStage(save: save => save.BuildingLayerData = new BuildingLayerData
        {
            CurrentAreaID = "harbour",
            CurrentAreaIndex = 1,
            CurrentAreaData = new AreaData("sailing_boat")
            {
                ConstructedStructureInfos = [new("crane", 0)],
                GiftedStructureInfos = [new("fish_shop", 0)],
            },
        });
        // The map scene takes its area from this static field, so it must be set before the load.
        MapSceneData.areaToLoad = AreaLibrary.All.Areas[area];
        SceneLoader.Current.Load(MapScene.Name);
        game.Run(0.5f);
        return game;
    }
}
