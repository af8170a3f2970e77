using GameplayMeta.MergeAndBuildGameplay.GameplayHelping;
using PlayerDataManagement.SaveData;

namespace Playtest.Driving;

/// <summary>A player who knows nothing of the board and copies whatever the hint hand does.</summary>
public static class HandFollowing
{
    /// <summary>Makes this the save of a player whose bag has just filled for the first time.</summary>
    public static void ComesToTheBoard(this PlayerData save)
    {
        save.LevelNumber = 4;
        save.ProgressionData.IsMergeLayerUnlocked = true;
        save.MergeLayerInventoryData.MergeItemCount = 25;
    }

    extension(GameDriver game)
    {
        public AnimationStates Hand => game.Find<MergeAndBuildHandAnimator>().hand;

        public bool ShowsHand => game.Hand.IsRunning;

        /// <summary>Sits through the map that greets a first visit.</summary>
        public void WaitForUncoveredBoard() =>
            game.RunUntil(() => UiEventSystem.TargetAt(game.CellPoint(0)) is null);

        /// <summary>Waits for the hand, and watches it long enough to see where a drag ends.</summary>
        public (Vec2 From, Vec2 To) WatchHand()
        {
            game.WaitForUncoveredBoard();
            game.RunUntil(() => game.ShowsHand);
            var from = game.ScreenPointOf(game.Hand.Object);
            game.Run(2f);
            return (from, game.ScreenPointOf(game.Hand.Object));
        }

        public void FollowHand()
        {
            var (from, to) = game.WatchHand();
            if (Vec2.Distance(from, to) < 1f)
                game.Click(from);
            else
                game.Carry(from, to);
        }
    }
}
