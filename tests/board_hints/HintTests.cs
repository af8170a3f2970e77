/*
 * Checks which move the helping hand suggests, when it appears and what holds it back. A board is
 * set up, the game runs until the hand shows, and the active help state is compared with the
 * expected one; following the hand then proves that the move works. The later tests measure timing
 * in game seconds, or listen to the start and end events of pours and builds to watch the hand
 * while these run.
 */
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement;
using GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;
using MergeLayer;
using MergeLayer.InventoryBase.Core;
using Playtest.Driving;
using Tests.MergeBoard;

namespace Tests.BoardHints;

public sealed class HintTests
{
    /// <summary>
    /// Merging two cubes of one degree gives the next, so a 4 takes eight 1s. With a 4 wanted, [3,
    /// 2, 2] holds 4 + 2 + 2 = 8 and its merges finish the structure. [2, 2, 2] holds only 6: a
    /// stock of 2 makes up the rest and calls for AddCube, while an empty stock leaves a partial
    /// merge. [2, 1] without stock has no merge either and sends the player to a level.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, new[] { 3, 2 }, 5, StateType.CompletingBuild, null)]
    [InlineData(new[] { 4 }, new[] { 3, 2, 2 }, 5, StateType.CompletingMergeChain, new[] { 3, 3 })]
    [InlineData(new[] { 4, 3 }, new[] { 3, 2, 2 }, 5, StateType.MergeToGoal, new[] { 3, 3 })]
    [InlineData(new[] { 2, 3 }, new[] { 2, 2 }, 0, StateType.MergeToGoal, new[] { 3 })]
    [InlineData(new[] { 2, 4 }, new[] { 2, 1 }, 5, StateType.Build, new[] { 0, 1 })]
    [InlineData(new[] { 4 }, new[] { 2, 2, 2 }, 2, StateType.AddCube, new[] { 2, 2, 2, 1, 1 })]
    [InlineData(new[] { 4 }, new[] { 2, 2, 2 }, 0, StateType.PartialMergeToGoal, new[] { 0, 3, 2 })]
    [InlineData(new[] { 4 }, new[] { 2, 1 }, 0, StateType.PlayLevel, null)]
    public void The_hand_shows_the_most_useful_move(int[] slots, int[] board, int stock, StateType hint, int[]? after)
    {
        using var game = BoardGame.Open(slots, stock, board);
        game.RunUntil(() => game.ShowsHand);
        Assert.Equal(hint, HintOf(game));

        game.FollowHand();
        game.Run(0.6f);

        // A null result stands for moves that leave the board, either by finishing the structure
        // or by starting a level, so the inventory button must be gone.
        if (after is not null)
            Assert.Equal(after, game.Cells);
        else
            Assert.False(game.Has<InventoryButton>());
    }

    /// <summary>
    /// One 3 is built and the other fits nothing, as only a 2 is still wanted. It is recycled,
    /// cubes are poured, two 1s merge into a 2, and that completes the structure.
    /// </summary>
    [Fact]
    public void A_cube_too_big_for_the_last_slots_is_led_to_the_bin_and_on_into_the_structure()
    {
        using var game = BoardGame.Open(slots: [3, 2], board: [3, 3]);
        List<Enum> hints = [];

        // The limit ends a run in which the hints go round in circles; the comparison below then
        // fails with the list of them.
        while (hints.Count < 12 && game.Has<InventoryButton>())
        {
            game.RunUntil(() => game.ShowsHand);
            hints.Add(HintOf(game));
            game.FollowHand();
            game.Run(1f);
        }

        Assert.Equal(
            [StateType.Build, StateType.UselessCubeRecycle, StateType.AddCube, StateType.CompletingMergeChain,
                StateType.CompletingBuild],
            hints);
    }

    // The tutorial's hints wait for nothing, so a pour is all that holds them back.
    [Theory]
    [InlineData(1)]
    [InlineData(2)] // two presses pour side by side
    public void No_hint_shows_while_cubes_pour_onto_the_board(int presses)
    {
        using var game = BoardGame.Open(
            slots: [4], stock: 8, board: [2, 2, 2, 2],
            save: data => data.ProgressionData.IsMergeLayerTutorialDone = false);
        game.RunUntil(() => game.ShowsHand);
        Assert.Equal(StateType.MergeToGoal, HintOf(game));

        // The first number counts the pours running now, the second those ever begun. Two pours
        // may overlap, so a single flag would be cleared by the first to end.
        var (pours, begun) = (0, 0);
        var handDuringPour = false;
        void Began() => (pours, begun) = (pours + 1, begun + 1);
        void Ended() => pours--;
        InventoryButton.AddCubeStart += Began;
        InventoryButton.AddCubeEnd += Ended;
        try
        {
            for (var press = 0; press < presses; press++)
            {
                game.Click<InventoryButton>();
                // Three frames are a short enough gap for the second press to come while the first
                // pour still runs.
                game.Frames(3);
            }
            for (var frame = 0; frame < 300 && pours > 0; frame++)
            {
                game.Frames(1);
                // The pour is checked again after the frame, because the hand may show once the
                // last cube has landed.
                handDuringPour |= pours > 0 && game.ShowsHand;
            }
        }
        finally
        {
            // The events are static, so handlers left behind would go on counting in later tests.
            InventoryButton.AddCubeStart -= Began;
            InventoryButton.AddCubeEnd -= Ended;
        }

        // As many pours must have begun as there were presses, and all must have ended. This also
        // catches a loop that stopped at its 300 frames.
        Assert.Equal((presses, 0), (begun, pours));
        Assert.False(handDuringPour);
        game.RunUntil(() => game.ShowsHand);
    }

    // Eight cubes fly, 0.05 s apart, and a 2 stays. Pressed during the build, it does not shake, and no hand comes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_on_the_board_answers_a_press_while_a_build_runs(bool isTutorial)
    {
        using var game = BoardGame.Open(
            slots: [1, 1, 1, 1, 1, 1, 1, 1, 3], board: [1, 1, 1, 1, 1, 1, 1, 1, 2],
            save: data => data.ProgressionData.IsMergeLayerTutorialDone = !isTutorial);
        game.RunUntil(() => game.ShowsHand);
        var (building, answered) = (false, false);
        void Began() => building = true;
        void Ended() => building = false;
        MergeAndBuildManager.BuildStarted += Began;
        MergeAndBuildManager.BuildEnded += Ended;
        try
        {
            game.Click<BuildButton>();
            game.Frames(3);
            // Without a running build at this point, the press below would prove nothing.
            Assert.True(building);
            game.Press(game.CellPoint(8));
            for (var frame = 0; frame < 60 && building; frame++)
            {
                answered |= game.ShowsHand || game.Shakes(cell: 8, frames: 1);
                // The press is held for the first frames and let go while the build still runs, so
                // that both picking up and releasing are covered.
                if (frame == 4)
                    game.Release();
            }
        }
        finally
        {
            MergeAndBuildManager.BuildStarted -= Began;
            MergeAndBuildManager.BuildEnded -= Ended;
        }

        Assert.False(building);
        Assert.False(answered);
        // The slot of degree 3 stays open, which keeps the structure unfinished and the board
        // there to be read.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 2], game.Cells);
    }

    [Fact]
    public void Hints_wait_for_a_drag_and_come_sooner_to_a_player_who_keeps_needing_them()
    {
        using var game = BoardGame.Open(slots: [4], board: [1]);
        game.Press(game.CellPoint(0));
        // Six seconds are far more than any wait measured below, so only the held cube can be
        // keeping the hand away.
        game.Run(6f);
        Assert.False(game.ShowsHand);
        game.Release();
        game.RunUntil(() => game.ShowsHand);

        // The query is lazy: the moves are made one by one when ToList runs in the assertion. Each
        // carries the cube one cell on, from 0 up to 6, and times the next hint.
        var waits = Enumerable.Range(0, 6).Select(move =>
        {
            game.Carry(move, move + 1);
            return SecondsUntil(game, () => game.ShowsHand);
        });

        Assert.Equal([2.5, 2.5, 2, 2, 2, 1.5], waits.ToList());
    }

    [Fact]
    public void The_counters_call_out_in_their_rhythm_which_a_merge_puts_off()
    {
        using var game = BoardGame.Open(slots: [4], board: [1, 1]);
        Assert.Equal([5.5, 12, 12, 7.5], [NextCall(), NextCall(), NextCall(), NextCall()]);

        game.Carry(0, 1);

        // The merge starts a new rhythm: the next call takes 10 seconds, not the 12 that followed
        // the first call above.
        Assert.Equal([10, 7.5], [NextCall(), NextCall()]);

        double NextCall()
        {
            // The last call may still be on show, so three seconds pass before the search starts,
            // and they are added to the result.
            game.Run(3f);
            return 3 + SecondsUntil(game, () => game.Shows("Needed!"));
        }
    }

    /// <summary>
    /// Needs an active help state, so callers wait for the hand first.
    /// </summary>
    private static Enum HintOf(TestGame game) => game.Find<GameplayHelpStateManager>().State!.Type;

    /// <summary>To the nearest half second.</summary>
    private static double SecondsUntil(TestGame game, Func<bool> condition)
    {
        var start = GameTime.Now;
        game.RunUntil(condition);
        // Doubling, rounding and halving gives half seconds: 2.6 becomes 5.2, then 5, then 2.5.
        return Math.Round((GameTime.Now - start) * 2) / 2;
    }
}
