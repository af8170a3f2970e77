/*
 * Works on the building layer directly, adding cubes to the current structure without going
 * through merges on the board. Helpers fill the open slots, save and animate the finished
 * structure, and wait for the move to the next one. The tests use them to check flying cubes, the
 * counters and the whole way through all areas.
 */
using BuildingLayer.AreaBase;
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.BuiltStructures;
using BuildingLayer.HUD;
using BuildingLayer.Managers;
using BuildingLayer.StructureBase;
using Content.MergeAndBuild;
using Playtest.Driving;

namespace Tests.Building;

public sealed class BuildingLayerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each starts with a fresh game, which Dispose
    /// closes.
    /// </summary>
    private readonly TestGame game = TestGame.In(MergeAndBuildScene.Name, save => save.KnowsTheBoard());

    /// <summary>
    /// Looked up on each use, because a restart replaces the scene's objects and a kept reference
    /// would be stale.
    /// </summary>
    private BuildingLayerManager Layer => game.Find<BuildingLayerManager>();

    /// <summary>
    /// Expects exactly one built structure below the current one and throws otherwise.
    /// </summary>
    private float OutlineAlpha => Layer.structure.Object.FindAllBelow<BuiltStructure>().Single()
        .meshRenderers[0].Materials[0][RenderMaterial.OutlineColor].A;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cube_is_saved_as_it_takes_off_counted_as_it_lands_and_there_after_a_restart()
    {
        game.OpenBoard();
        var slot = Layer.structure.GetMissingCubesData().First();

        Layer.structure.AddCube(Vec3.Zero, slot.Position, slot.Value);
        // After 0.4 seconds the cube is still in flight: its slot is already taken in the data,
        // but the counter has not moved. By 0.6 seconds it has landed.
        game.Run(0.4f);
        Assert.DoesNotContain(slot, Layer.structure.GetMissingCubesData());
        Assert.True(game.Shows("0/12"));
        Assert.Equal(1f, OutlineAlpha);

        game.Run(0.2f);
        Assert.True(game.Shows("1/12"));

        game.Restart(MergeAndBuildScene.Name);
        game.OpenBoard();
        Assert.True(game.Shows("1/12"));
        // The restored cube sits right at its slot, with no flight and no outline.
        Assert.Equal(slot.Position.Vector, game.FindAll<StructureCube>().Single().Transform.LocalPosition);
        Assert.Equal(0f, OutlineAlpha);
    }

    [Fact]
    public void Only_unfinished_counters_call_for_attention()
    {
        // The next structure has slots of degrees 2 and 4. Filling just the 2s gives one finished
        // counter beside an unfinished one.
        FinishStructure();
        Layer.ShowStructureHUD(true);
        Fill(degree: 2);

        Layer.structureHUDManager.HighlightProgressionIndicators();
        game.Run(1f);

        var counters = game.Find<StructureHUD>().Indicators;
        Assert.Equal(["2", "4"], counters.Select(counter => counter.valueText.Text));
        Assert.Equal([false, true], counters.Select(counter => counter.checkmarkBanner.Active));
        // One second in, the text of the unfinished 4 is scaled down to 0 by the animation, while
        // the finished 2 keeps its full size.
        Assert.Equal([1f, 0f], counters.Select(counter => counter.highlightAnimation.targetTextTransform.LocalScale.X));
    }

    [Fact]
    public void Every_structure_lands_in_its_zone_and_the_last_area_stays_on_show()
    {
        foreach (var area in Layer.buildingLayerGameData.Areas)
        {
            for (var built = 0; built < area.Structures.Count; built++)
            {
                Assert.Equal((built, area.Structures.Count), Layer.GetCurrentAreaCompletion());
                FinishStructure();
                Assert.Equal(built, Layer.GetCompletedStructureIndex());
                // Counts the built zones from the start up to the first gap, so a structure that
                // landed in a later zone would not be counted.
                Assert.Equal(built + 1, game.FindAll<BuildingZone>().TakeWhile(zone => zone.IsBuilt).Count());
            }

            Assert.True(Layer.IsCurrentAreaComplete());
            // After the last area there is no next one to move to, and it has to stay on show.
            if (!Layer.IsAllAreasComplete())
                Await(Layer.TransitionToNextArea);
        }

        Assert.True(BuildingLayerDataManager.IsMergeLayerComplete);
        game.Restart(MergeAndBuildScene.Name);
        game.Frames(2);
        Assert.Equal("moon_base", game.FindAll<Area>().Single().AreaID);
        Assert.All(game.FindAll<BuildingZone>(), zone => Assert.True(zone.IsBuilt));
        Assert.Empty(game.Log.Warnings);
    }

    /// <summary>
    /// Saving comes before the animation, and the transition starts only after 1.3 seconds of it.
    /// The transition brings in the next structure or, at the end of an area, leaves it complete.
    /// </summary>
    private void FinishStructure()
    {
        game.Frames(2);
        Fill();
        Layer.SaveCompleteCurrentStructureData();
        Layer.AnimateCompleteCurrentStructure();
        game.Run(1.3f);
        Await(Layer.StructureCompletionTransition);
    }

    private void Fill(int? degree = null)
    {
        // Without a degree each slot is compared with its own value, so all of them pass.
        foreach (var slot in Layer.structure.GetMissingCubesData().Where(slot => slot.Value == (degree ?? slot.Value)))
            Layer.structure.AddCube(Vec3.Zero, slot.Position, slot.Value);
        // Long enough for the cubes to land, so that callers see final counts.
        game.Run(0.6f);
    }

    /// <summary>
    /// Turns a transition that reports its end through a callback into a blocking step, then runs
    /// on briefly before the caller looks.
    /// </summary>
    private void Await(Action<Action> transition)
    {
        var isOver = false;
        transition(() => isOver = true);
        game.RunUntil(() => isOver);
        game.Frames();
    }
}
