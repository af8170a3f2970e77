using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI;
using Playtest.Driving;
using UI;
using static GameData.MetaData.Prizes.PrizeType;

namespace Tests.Menu;

public sealed class PrizeRevealTests
{
    /// <summary>Two prizes of one type, so that doubling has to keep them apart.</summary>
    private static List<PrizeData> Chest => [new(Coin, 100), new(Coin, 250), new(Cube, 3)];

    // From the paid-out video: before the prizes fly, during the first coin flight, while the second
    // one is still counting, and once all of them have arrived.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.4f)]
    [InlineData(2.3f)]
    [InlineData(8f)]
    public void A_doubled_chest_pays_each_prize_twice_whenever_the_game_is_left(float secondsAfterVideo)
    {
        using var game = MenuGame.Start(save => save.Money = 0);
        var design = Chest;
        game.Find<MergeAndBuildUIManager>().GivePrize(design, PrizeBoxType.AreaCompletion, true, "", null);
        var panel = game.Find<PrizePanel>();
        game.RunUntil(() => panel.tapToOpenText.Active, timeout: 3f);
        game.Click("Open Chest");
        game.RunUntil(() => panel.selectionPanel.Alpha >= 1f, timeout: 5f);

        game.Click("Double Prizes");
        game.FinishVideo();
        game.Run(secondsAfterVideo);
        game.RestartAtMenu();

        Assert.Equal((700, 6), (game.Data.Money, game.Data.MergeLayerInventoryData.MergeItemCount));
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
        Assert.Equal([(Coin, 100), (Coin, 250), (Cube, 3)], design.Select(prize => (prize.PrizeType, prize.Value)));
    }
}
