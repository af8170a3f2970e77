using Content.MergeAndBuild;
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI;
using HUD;
using Playtest.Driving;
using UI;
using static GameData.MetaData.Prizes.PrizeType;

namespace Tests.Menu;

public sealed class PrizeRevealTests
{
    /// <summary>Two prizes of one type, so that doubling has to keep them apart.</summary>
    private static List<PrizeData> Chest => [new(Coin, 100), new(Coin, 250), new(Cube, 3)];

    // From the paid-out video: before the prizes fly, during the first coin flight, while the second
    // one is still counting, and once all of them have arrived; by quitting, or by a kill that cannot save.
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.4f, false)]
    [InlineData(2.3f, false)]
    [InlineData(8f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1.4f, true)]
    [InlineData(8f, true)]
    public void A_doubled_chest_pays_each_prize_twice_whenever_the_game_is_left(float secondsAfterVideo, bool crashes)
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
        game.Restart(MergeAndBuildScene.Name, crashes);
        game.Run(0.2f);

        Assert.Equal((700, 6), (game.Data.Money, game.Data.MergeLayerInventoryData.MergeItemCount));
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);
        Assert.Equal([(Coin, 100), (Coin, 250), (Cube, 3)], design.Select(prize => (prize.PrizeType, prize.Value)));
    }

    // A chest's cards are the player's from their deal, though the game is killed before they are collected.
    [Fact]
    public void A_chests_dealt_cards_outlive_a_kill_before_their_collection()
    {
        using var game = MenuGame.Start(save =>
        {
            save.Money = 0;
            save.OwnsPets(set: 0, count: 6);
        });
        var owned = game.Data.OwnedPetNames();
        game.Find<MergeAndBuildUIManager>().GivePrize([new(CollectionCard, 3)], PrizeBoxType.AreaCompletion, false, "", null);
        var panel = game.Find<PrizePanel>();
        game.RunUntil(() => panel.tapToOpenText.Active, timeout: 3f);
        game.Click("Open Chest");
        game.RunUntil(() => Collect() is not null, timeout: 5f);
        game.Click(Collect()!);
        game.RunUntil(() => game.Has<CardCollector>() && game.Find<CardCollector>().tapToCollectButton.Active, timeout: 5f);
        var (shown, duplicates) = game.DealtCards();

        game.Restart(MergeAndBuildScene.Name, crashes: true);
        game.Run(0.2f);

        Assert.Equal(3, shown.Length + duplicates);
        Assert.Equal(owned.Concat(shown).Order(), game.Data.OwnedPetNames());
        Assert.Equal(500 * duplicates, game.Data.Money);
        Assert.Empty(game.Data.PrizeTracker.UncollectedPrizeData);

        UiButton? Collect() => game.FindAll<UiButton>().FirstOrDefault(button => button.Object.Name == "Collect" && game.CanClick(button));
    }
}
