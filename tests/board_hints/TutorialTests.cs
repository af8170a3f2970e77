/*
 * Plays the board tutorial by doing what the hand shows until the first structure is finished. One
 * shared loop follows the hand and lets the test step in after each move, which is how quitting
 * and crashing at different moments are tried. When the board has gone, the loop checks the saved
 * progress. A separate test sets up its own board to see how a wrong move is answered.
 */
using Content.MergeAndBuild;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;
using MergeLayer;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using Playtest.Driving;
using Tests.MergeBoard;

namespace Tests.BoardHints;

public sealed class TutorialTests
{
    /// <summary>
    /// Bounds the loop, so that a tutorial that gets stuck fails and does not hang.
    /// </summary>
    private const int MostMoves = 60;

    [Fact]
    public void Following_the_hand_finishes_the_first_structure_and_opens_the_ways_out()
    {
        using var game = FirstVisit();
        game.Run(3f);
        Assert.Empty(game.Find<Board>().GetMergeItems());
        Assert.False(game.Has<RecycleBin>() || game.Has<TasksButton>());
        Assert.False(game.Find<PlayLevelButton>().Interactable);

        FollowToTheEnd(game, afterMove: () => { });

        // The crash makes sure that the buttons opened by the tutorial depend on saved progress
        // and not on memory.
        game.Restart(MergeAndBuildScene.Name, crashes: true);
        game.Run(0.2f);
        game.OpenBoard();
        Assert.True(game.Has<RecycleBin>() && game.Has<TasksButton>());
        Assert.True(game.Find<PlayLevelButton>().Interactable);
        game.Click("Back");
        Assert.False(game.Has<Board>());
    }

    /// <summary>
    /// Five frames quit in the midst of a move's effects, forty at a later point. The last row adds
    /// one crash, after the fourth move.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(40, false)]
    [InlineData(40, true)]
    public void The_tutorial_resumes_wherever_it_was_quit(int framesAfterMove, bool crashesOnce)
    {
        using var game = FirstVisit();
        var moves = 0;

        FollowToTheEnd(game, afterMove: () =>
        {
            game.Frames(framesAfterMove);
            // The last move closes the board, and there is nothing left to resume.
            if (!game.Has<Board>())
                return;
            // Moves are counted only in the crashing row, and the count equals 4 just once, so the
            // other restarts are ordinary.
            game.Restart(crashes: crashesOnce && ++moves == 4);
            game.RunUntilScene(MergeAndBuildScene.Name);
            Assert.False(game.Has<RecycleBin>());
            Assert.False(game.Shows("+20 CUBES"));
        });
    }

    // The refused cube shakes its head, and the hand comes from it to Build, saying so.
    [Fact]
    public void A_cube_picked_up_while_the_tutorial_wants_Build_brings_the_hand_from_it_to_Build()
    {
        using var game = BoardGame.Open(
            slots: [4, 4, 4], board: [4, 2, 2],
            save: data => data.ProgressionData.IsMergeLayerTutorialDone = false);
        game.RunUntil(() => game.ShowsHand);
        // The hand rests on Build now. The point is kept to recognise its return and to click
        // there at the end.
        var build = game.ScreenPointOf(game.Hand.Object);
        Assert.Equal(StateType.Build, game.Find<GameplayHelpStateManager>().State!.Type);
        Assert.False(game.Shows("Tap BUILD first!"));

        game.Press(game.CellPoint(1));
        game.Frames(2);
        Assert.True(Vec2.Distance(game.CellPoint(1), game.ScreenPointOf(game.Hand.Object)) < 60f);
        Assert.True(game.Shakes(cell: 1));

        // The cube is still held while the hand travels, and is released only afterwards.
        game.Run(0.7f);
        game.Release();
        Assert.True(Vec2.Distance(build, game.ScreenPointOf(game.Hand.Object)) < 1f);
        Assert.True(game.Shows("Tap BUILD first!"));
        var words = game.ScreenPointOf(game.FindAll<UiLabel>().First(label => label.Text == "Tap BUILD first!").Object);
        // The words must stand near the button without covering it.
        Assert.InRange(Vec2.Distance(build, words), 100f, 400f);
        // The refused cube is back in its cell and nothing has merged.
        Assert.Equal([4, 2, 2], game.Cells);

        game.Click(build);
        Assert.False(game.Shows("Tap BUILD first!"));
        game.Run(1f);
        Assert.Equal([4], game.BuiltDegrees);
    }

    /// <summary>
    /// Starts from a save that has just come to the board. The caller has to dispose of the game.
    /// </summary>
    private static TestGame FirstVisit()
    {
        var game = new TestGame(new GameStart { Save = save => save.ComesToTheBoard() });
        game.RunUntilScene(MergeAndBuildScene.Name);
        return game;
    }

    private static void FollowToTheEnd(TestGame game, Action afterMove)
    {
        for (var move = 0; move < MostMoves && game.Has<Board>(); move++)
        {
            game.FollowHand();
            afterMove();
            // Waits for the next hint or for the end of the board; waiting for the hand alone
            // would get stuck after the final move.
            game.RunUntil(() => game.ShowsHand || !game.Has<Board>());
        }
        Assert.True(game.Data.ProgressionData.IsMergeLayerTutorialDone);
        // Exactly one entry shows that repeated restarts neither lost the structure nor added it
        // twice.
        Assert.Single(game.Data.BuildingLayerData.CurrentAreaData!.ConstructedStructureInfos);
        Assert.False(game.ShowsHand);
    }
}
