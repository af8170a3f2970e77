/*
 * Plays whole builds through the real buttons: a board is set up from degree lists, Build is
 * clicked, frames run, and the built degrees, the remaining cells and the saved data are checked.
 * The tests go from a single build to finished structures with their prizes, then to the menu, its
 * tutorial, the level button and the map list. Several restart with a crash at a chosen moment, so
 * that what they read afterwards has to come from the save. Each test owns its game and disposes
 * of it at the end.
 */
using Content.Areas;
using BuildingLayer.BuildingLayerDataManagement.Data;
using Content.MergeAndBuild;
using Content.Prizes;
using GameData.MetaData.Prizes;
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using MergeLayer;
using MergeLayer.BoardBase;
using Playtest.Driving;

namespace Tests.MergeBoard;

/// <summary>
/// Slots and cells are given as cube degrees, and 0 is an empty cell.
/// </summary>
public class BuildFlowTests
{
    [Fact]
    public void A_build_fills_each_slot_once_column_by_column_and_leaves_the_rest()
    {
        // Degree 5 has no cube and degree 1 no slot, and there are two 3s for one slot, so the
        // build has to choose and to leave cubes behind.
        using var game = BoardGame.Open(slots: [3, 2, 4, 5], board: [1, 3, 4, 0, 2, 3]);

        game.Click<BuildButton>();
        Assert.True(game.Find<Board>().DragLocked);
        game.Run(0.3f);

        // The 3 from index 5 flies first, then the 4 and the 2. The 3 at index 1 stays, which
        // gives [1, 3], since the list of cells ends at the last cube.
        Assert.Equal([3, 4, 2], game.BuiltDegrees);
        Assert.Equal([1, 3], game.Cells);
        // The slot of degree 5 is still open, but neither the 1 nor the 3 fits it, so Build stays
        // off even though the drag lock is lifted.
        Assert.False(game.Find<Board>().DragLocked || game.Find<BuildButton>().Interactable);
    }

    [Fact]
    public void The_tasks_button_stops_a_build_and_keeps_what_has_flown()
    {
        using var game = BoardGame.Open(slots: [1, 1, 1, 1, 1, 1], board: [1, 1, 1, 1, 1, 1]);

        game.Click<BuildButton>();
        game.RunUntil(() => game.BuiltDegrees.Length == 2);
        game.Click<TasksButton>();
        // One second leaves ample time for further cubes to fly, had the build not been stopped.
        game.Run(1f);

        Assert.Equal([1, 1], game.BuiltDegrees);
        // Four cubes and four slots of degree 1 remain, so the build can be taken up again.
        Assert.True(game.Find<BuildButton>().Interactable);
    }

    [Fact]
    public void A_finished_structure_is_saved_before_its_celebration()
    {
        using var game = BoardGame.Open(slots: [2], board: [2, 1]);

        game.Click<BuildButton>();
        // The board goes away once the last slot is filled. Crashing at this very moment shows
        // that the finished structure is already in the save.
        game.RunUntil(() => !game.Has<Board>());
        game.Restart(game.SceneName, crashes: true);

        Assert.True(game.Shows("1 / 5"));
    }

    /// <summary>
    /// The first row finishes the first structure of the area, the other two the fifth and last,
    /// which adds the area's own prize. Each ends either in a crash at the start of the celebration
    /// or in a normal return to the menu.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, true, true)]
    [InlineData(4, true, false)]
    public void The_task_and_the_area_pay_once_even_after_a_quit_during_the_celebration(
        int builtBefore, bool finishesArea, bool crashes)
    {
        var area = AreaLibrary.All.Areas[0];
        var task = area.Structures[builtBefore].TaskData.PrizeData;
        var areaPrize = finishesArea ? PrizeTables.Prizes.AreaCompletionPrize : [];
        var earned = Sum(task, PrizeType.Coin) + Sum(areaPrize, PrizeType.Coin);
        var boosters = Boosters(task) + Boosters(areaPrize);
        using var game = BoardGame.Open(slots: [2], board: [2], save: data =>
        {
            // The structures before the current one are entered as constructed, and the index and
            // ID point at the next. With builtBefore at 4, one more build therefore completes the
            // area.
            var done = area.Structures.Take(builtBefore).Select(structure => new StructureInfo(structure.ID, 2));
            data.BuildingLayerData.CurrentAreaID = area.ID;
            data.BuildingLayerData.CurrentAreaData = new AreaData(area.Structures[builtBefore].ID)
            {
                CurrentStructureIndex = builtBefore,
                ConstructedStructureInfos = [.. done],
            };
        });
        // Read after the game has opened and before the build, so that the difference at the end
        // is the prize alone.
        var money = game.Data.Money;
        var boostersBefore = BoosterCount(game);

        game.Click<BuildButton>();
        game.RunUntil(() => !game.Has<Board>());
        if (crashes)
        {
            game.Restart(game.SceneName, crashes: true);
            game.Run(0.2f);
        }
        else
        {
            game.WaitForMenu();
        }

        Assert.Equal(money + earned, game.Data.Money);
        Assert.Equal(boostersBefore + boosters, BoosterCount(game));
        // An entry left here would mean a prize still waiting to be paid, although the sums above
        // already match.
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);

        static int Sum(IEnumerable<PrizeData> prizes, PrizeType type) =>
            prizes.Where(prize => prize.PrizeType == type).Sum(prize => prize.Value);

        // A random booster is either kind.
        static int Boosters(IEnumerable<PrizeData> prizes) => Sum(prizes, PrizeType.RandomBooster)
            + Sum(prizes, PrizeType.CubeMagnetBooster) + Sum(prizes, PrizeType.DoubleValueBooster);

        // Only the total of both kinds can be foretold, because a random booster may raise either
        // count.
        static int BoosterCount(TestGame game) =>
            game.Data.BoosterData.CubeMagnetBoosterCount + game.Data.BoosterData.DoubleValueBoosterCount;
    }

    [Fact]
    public void Structure_after_structure_leads_through_every_area_to_a_finished_menu()
    {
        using var game = BoardGame.AtMenu(slots: [2], data => data.KnowsTheBoard(stock: 20));

        foreach (var area in AreaLibrary.All.Areas.Take(2))
        {
            for (var built = 0; built < area.Structures.Count; built++)
            {
                // The first set must be contained in the second, so other texts on the menu do no
                // harm. The count is read before each build and starts at 0.
                Assert.Superset(
                    new HashSet<string> { area.DisplayName.ToUpperInvariant(), $"{built} / {area.Structures.Count}" },
                    game.VisibleTexts.ToHashSet());
                game.OpenBoard();
                game.PlayBoard();
                game.RunUntil(() => game.Shows(area.Structures[built].TaskData.DisplayName));
                game.WaitForMenu();
            }
        }

        Assert.False(game.Find<BuildingLayerButton>().button.Interactable);

        // The flag asks the reloaded scene to start from the building layer. With nothing left to
        // build, the menu has to show its closing text and open no board.
        MergeAndBuildSceneData.startFromBuildingLayer = true;
        game.Engine.Scenes.Reload();
        game.Run(2f);
        Assert.True(game.Shows("ALL BUILT!") && !game.Has<Board>());
    }

    [Fact]
    public void The_menu_tutorial_cannot_be_skipped_and_comes_only_once()
    {
        using var game = BoardGame.Open(slots: [2], save: data => data.ProgressionData.IsMainMenuTutorialDone = false);
        game.Click("Back");
        game.RunUntil(game.Has<GameFlowTutor>);
        Assert.False(game.CanClick(game.Find<BuildingLayerButton>()));

        // A tap after one second is too early and changes nothing. After 2.1 seconds more, the
        // same tap leads on to the second part.
        game.Run(1f);
        game.Tap();
        Assert.True(game.Has<GameFlowTutor>());

        game.Run(2.1f);
        game.Tap();
        // The tutorial counts as done as soon as the second part appears, before the tap that
        // closes it.
        Assert.True(game.Has<BottomPanelsTutor>() && game.Data.ProgressionData.IsMainMenuTutorialDone);

        game.Tap();
        Assert.False(game.Has<GameFlowTutor>() || game.Has<BottomPanelsTutor>());
    }

    /// <summary>
    /// The button shows the saved number plus one, so 7 reads LEVEL 8, while a saved 5 leads to a
    /// bonus level without a number.
    /// </summary>
    [Theory]
    [InlineData(7, "LEVEL 8")]
    [InlineData(5, "BONUS LEVEL")]
    public void The_play_button_names_the_next_level_and_saves_before_it_leaves(int levelNumber, string title)
    {
        using var game = BoardGame.Open(slots: [3], board: [1, 1], save: data => data.LevelNumber = levelNumber);
        // The merge turns [1, 1] into [0, 2]. The level is started right after it, so the crash
        // that follows would bring back the two 1s if leaving did not save.
        game.Carry(0, 1);

        game.Click(title);
        game.RunUntilScene("Level");
        game.Restart(MergeAndBuildScene.Name, crashes: true);
        game.Run(0.2f);
        game.OpenBoard();

        Assert.Equal([0, 2], game.Cells);
    }

    [Fact]
    public void The_map_list_leads_only_to_areas_that_were_reached()
    {
        using var game = BoardGame.AtMenu(slots: [2], data => data.KnowsTheBoard());
        game.Click("Map");
        game.Run(0.3f);
        var items = game.FindAll<MapPopUpItem>();

        // With no structure built, only the first area has been reached, so it must be the one
        // item that takes a click.
        Assert.Equal([items[0]], items.Where(game.CanClick));
        game.Click(items[0]);
        game.RunUntilScene("Map");
    }
}
