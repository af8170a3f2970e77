/*
 * Picks the monkey's next move by weighted chance and carries it out, from taps and drags to clock
 * jumps and restarts. Act runs over and over while a life lasts, and weighs the moves by what is
 * on the stage at that moment. Moves record themselves through Do before they act, then work the
 * pointer, window, clock or driver, and let time pass through Tick, which also checks the game for
 * faults. All chance comes from the one seeded dice, so adding, dropping or reordering a draw
 * changes what a seed plays.
 */
using Content.Levels;
using Gameplay.LevelBase;
using MergeLayer;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryBase.Core;
using MergeLayer.Items.MergeItems;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using Playtest.Driving;
using Playtest.Piloting;

namespace Playtest.Monkey;

// What the monkey does: mostly what a hasty player would, now and then what no player should be able to.
internal sealed partial class Monkey
{
    private static readonly Vec2 HopPoint = GameScreen.Size * new Vec2(0.5f, 0.4f);

    /// <summary>
    /// Compared letter for letter with the name of a button's object, not its caption; a renamed
    /// object would lose its preference without any error.
    /// </summary>
    private static readonly HashSet<string> OnwardNames =
        ["Open Chest", "Collect", "Collect Cards", "Next", "Play", "Build", "Continue", "Claim", "Tap To Play"];

    private void Act()
    {
        var isRunning = IsRunning();
        var board = Stage.FindFirst<Board>();
        // A showing video also counts as busy, so it raises the weights of Quit and Crash as well
        // as that of Wait.
        var isBusy = IsBusy();
        var isVideoShowing = game.Engine.Setup.Publisher.IsVideoShowing;

        (int Weight, Action Act)[] choices =
        [
            (isRunning ? 45 : 0, Hop),
            (isRunning ? 4 : 0, Pilot),
            (30, ClickSomething),
            (board is null ? 0 : 24, () => MoveSensibly(board!)),
            (board is null ? 0 : 14, () => DragACube(board!)),
            (8, Poke),
            (4, DoubleClick),
            (3, Hold),
            (isVideoShowing ? 25 : 10, Wait),
            (2, TurnWheel),
            (2, LeaveAndComeBack),
            (1, Minimise),
            (2, JumpTheClock),
            (isBusy ? 10 : 1, Quit),
            (isBusy ? 10 : 1, Crash),
        ];

        // Each weight is taken off the roll until it falls below zero, so a weight of 0 can never
        // be chosen. In a running level with no board and nothing busy the sum is 113; a roll of
        // 50 goes to 5, 1 and then -29, which picks ClickSomething.
        var roll = dice.Next(choices.Sum(choice => choice.Weight));
        foreach (var (weight, act) in choices)
        {
            if ((roll -= weight) >= 0)
                continue;
            act();
            return;
        }
    }

    private void Hop()
    {
        var taps = 1 + dice.Next(4);
        Do($"hops {taps} times");
        for (var i = 0; i < taps; i++)
        {
            Click(HopPoint);
            // Waits 4 to 33 frames, so that hops come both in quick bursts and well apart.
            Tick(4 + dice.Next(30));
        }
    }

    /// <summary>Lets the autopilot play the rest of the level, so that finishes come now and then.</summary>
    private void Pilot()
    {
        // Cuts the prefix off the object's name, so "Level 12" gives "12". It needs a level on the
        // stage, which Act ensures by giving this move no weight unless the player is running.
        var name = game.Find<Level>().Object.Name["Level ".Length..];
        Do($"lets the autopilot play level {name}");
        try
        {
            new Autopilot(game, LevelCatalog.LayoutOf(name)).Play();
        }
        catch (InvalidOperationException)
        {
            // The level ended in a way that the autopilot does not follow; the monkey plays on from there.
        }

        // The autopilot drives the game directly, not through Tick, so this frame is where the log
        // lines it left are read and the books checked.
        Tick();
    }

    private void ClickSomething()
    {
        var clickables = Clickables().ToList();
        if (clickables.Count == 0)
        {
            Wait();
            return;
        }

        // Half the time it goes on as a player would who wants to get somewhere.
        var onwards = clickables.FindAll(button => OnwardNames.Contains(button.Object.Name));
        // The dice are rolled only if there is an onward button, and the other half of the time
        // such buttons can still be drawn from the full list.
        var choice = onwards.Count > 0 && dice.Next(2) == 0 ? onwards : clickables;
        var target = choice[dice.Next(choice.Count)];
        Do($"clicks \"{target.Object.Name}\" in {SceneName}");
        Click(game.PointOn(target));
        Tick(dice.Next(20));
    }

    private void DoubleClick()
    {
        var clickables = Clickables().ToList();
        // The point is fixed once, so the second click lands there even if the first one moved or
        // closed the target.
        var point = clickables.Count > 0 ? game.PointOn(clickables[dice.Next(clickables.Count)]) : Anywhere();
        Do($"double-clicks at {point:F0}");
        Click(point);
        Tick(dice.Next(3));
        Click(point);
    }

    private void Poke()
    {
        var point = Anywhere();
        Do($"clicks at {point:F0}");
        Click(point);
    }

    private void Hold()
    {
        var point = dice.Next(2) == 0 ? HopPoint : Anywhere();
        // From 10 to 129 frames, about 0.2 to 2.2 seconds.
        var frames = 10 + dice.Next(120);
        Do($"holds the button down at {point:F0} for {frames} frames");
        game.Engine.Pointer.MoveTo(point);
        game.Engine.Pointer.Press();
        Tick(frames);
        game.Engine.Pointer.Release();
        Tick();
    }

    private void Wait()
    {
        var frames = 30 + dice.Next(300);
        Do($"waits {frames / 60f:F1} s");
        Tick(frames);
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so this gives -3 to 3, and 0 is a turn that goes nowhere.
        var notches = dice.Next(-3, 4);
        Do($"turns the wheel {notches} notches");
        game.Engine.Pointer.MoveTo(Anywhere());
        game.Engine.Pointer.TurnWheel(notches);
        Tick();
    }

    /// <summary>The moves that a player who knows the board would make: build, merge or add.</summary>
    private void MoveSensibly(Board board)
    {
        var cubes = board.GetMergeItems();
        // Shuffles the degrees that occur at least twice and takes one group, or null if there is
        // none. Degrees 1, 2, 2, 3, 3, 3 leave the groups 2 and 3 with equal chances, however many
        // cubes each has.
        var pair = cubes.GroupBy(cube => cube.Degree).Where(equals => equals.Count() > 1)
            .OrderBy(_ => dice.Next()).FirstOrDefault()?.ToList();
        // Building comes first; a pair is then merged three times in four, and otherwise cubes are
        // added if the button can be clicked.
        if (game.Has<BuildButton>() && game.Find<BuildButton>().Interactable && game.CanClick(game.Find<BuildButton>()))
        {
            Do("presses Build");
            Click(game.PointOn(game.Find<BuildButton>()));
        }
        else if (pair is not null && dice.Next(4) > 0)
        {
            Do($"merges two cubes of degree {pair[0].Degree}");
            Carry(game.ScreenPointOf(pair[1].Object), game.ScreenPointOf(pair[0].Object), frames: 9);
        }
        else if (game.Has<InventoryButton>() && game.CanClick(game.Find<InventoryButton>()))
        {
            Do("adds cubes to the board");
            Click(game.PointOn(game.Find<InventoryButton>()));
        }
        else
        {
            ClickSomething();
        }

        Tick(dice.Next(40));
    }

    private void DragACube(Board board)
    {
        var cubes = board.GetMergeItems();
        if (cubes.Count == 0)
        {
            ClickSomething();
            return;
        }

        var cube = cubes[dice.Next(cubes.Count)];
        var from = game.ScreenPointOf(cube.Object);
        // Cases 0 and 1 fall through to the last arm when there is no partner or no bin, so a cell
        // is the target in at least two of five drags. That cell may be taken, or be the cube's
        // own.
        var (where, to) = dice.Next(5) switch
        {
            0 when cubes.Find(other => other != cube && other.Degree == cube.Degree) is { } partner =>
                ("onto its partner", game.ScreenPointOf(partner.Object)),
            1 when game.Has<RecycleBin>() => ("into the bin", game.ScreenPointOf(game.Find<RecycleBin>().Object)),
            2 => ("anywhere", Anywhere()),
            _ => ("onto a cell", game.ScreenPointOf(board[BoardPlay.CoordOf(dice.Next(board.CellCount))].Object)),
        };
        Do($"drags a cube of degree {cube.Degree} {where}");
        Carry(from, to, frames: 1 + dice.Next(12));
    }

    private void LeaveAndComeBack()
    {
        var frames = dice.Next(40);
        Do($"looks at another window for {frames} frames");
        Tell(() => game.Engine.NotifyFocus(false));
        Tick(frames);
        // The jump comes before the focus returns, so the game comes back to a changed clock. It
        // is recorded as a move of its own.
        if (dice.Next(3) == 0)
            JumpTheClock();
        Tell(() => game.Engine.NotifyFocus(true));
        Tick();
    }

    private void Minimise()
    {
        Do("minimises the window, and opens it again");
        // Focus goes before the pause and returns after it, so the two changes nest.
        Tell(() => game.Engine.NotifyFocus(false));
        Tell(() => game.Engine.NotifyPause(true));
        Tick(dice.Next(10));
        Tell(() => game.Engine.NotifyPause(false));
        Tell(() => game.Engine.NotifyFocus(true));
        Tick();
    }

    /// <summary>Sets the wall clock forwards by up to three days, or back by up to two.</summary>
    private void JumpTheClock()
    {
        var minutes = dice.Next(4) == 0 ? -dice.Next(1, 2 * 24 * 60) : dice.Next(1, 3 * 24 * 60);
        Do($"sets the clock {(minutes < 0 ? "back" : "forwards")} by {Math.Abs(minutes)} min");
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
    }

    private void Quit()
    {
        // Recorded before the restart, while the scene and the busy state are still those of the
        // game being quit.
        Do($"quits in {SceneName}{(IsBusy() ? ", in the middle of something" : "")}, and starts again");
        Tally.Quits++;
        game.Restart();
        // Must follow every restart: it listens for rewards on the new game, clears the counts of
        // stuck frames and opens the books on the loaded data.
        Launched();
    }

    /// <summary>Ends the game with no chance to save, sometimes just after a save that a lost focus made.</summary>
    private void Crash()
    {
        var savesFirst = dice.Next(2) == 0;
        Do($"kills the game in {SceneName}{(IsBusy() ? ", in the middle of something" : "")}"
            + $"{(savesFirst ? ", just after it lost the focus" : "")}, and starts again");
        if (savesFirst)
            Tell(() => game.Engine.NotifyFocus(false));
        Tally.Crashes++;
        game.Restart(crashes: true);
        Launched();
    }

    /// <summary>Tells the game of a change of its window, which it handles between frames.</summary>
    private void Tell(Action notify)
    {
        notify();
        // Not a frame end, so log and books are checked but the counts of stuck and forgiven
        // frames stay as they are.
        Watch();
    }

    private void Click(Vec2 point)
    {
        game.Engine.Pointer.MoveTo(point);
        game.Engine.Pointer.Press();
        // Gives the press a frame of its own; without it the button would be down and up again
        // before the game ran.
        Tick();
        game.Engine.Pointer.Release();
        Tick();
    }

    private void Carry(Vec2 from, Vec2 to, int frames)
    {
        game.Engine.Pointer.MoveTo(from);
        game.Engine.Pointer.Press();
        Tick();
        for (var frame = 1; frame <= frames; frame++)
        {
            // The cast keeps the division from being a whole-number one, which would give 0 until
            // the last step. With 9 frames the pointer moves by ninths and ends exactly on the
            // target; frames must be at least 1, or it never leaves the start.
            game.Engine.Pointer.MoveTo(Vec2.Lerp(from, to, (float)frame / frames));
            Tick();
        }

        Tick(dice.Next(6));
        game.Engine.Pointer.Release();
        Tick();
    }

    private Vec2 Anywhere() => new Vec2((float)dice.NextDouble(), (float)dice.NextDouble()) * GameScreen.Size;

    /// <summary>Buttons on the screen and in the world that the pointer can reach and that would respond.</summary>
    private IEnumerable<Component> Clickables() =>
        game.FindAll<UiButton>().Where(button => button.Responds).Cast<Component>()
            .Concat(game.FindAll<FlatCollider>().Where(collider =>
                collider.IsRunning && collider.Object.Has<IPointerListener>(out _)
                && collider.Object.Find<MergeItem>() is null))
            .Where(game.CanClick);

    /// <summary>Cubes on the board that a press would pick up.</summary>
    private IEnumerable<MergeItem> Draggables() =>
        Stage.FindFirst<Board>() is { DragLocked: false } board
            ? board.GetMergeItems().Where(cube => cube.dragCollider.IsRunning && game.CanClick(cube))
            : [];
}
