/*
 * Checks how a level number turns into progress towards a card or a prize, and how a new card is
 * shown at the clear. The first two tests use a small collection made up here, built anew at each
 * read, on a stage that supplies the save. The last plays a run with the game's own card list.
 */
using Collection;
using Content.Cards;
using Collection.GameData;
using GameData.MetaData.Prizes;
using Playtest.Driving;
using UI;
using static GameData.MetaData.Prizes.PrizeType;

namespace Tests.Hud;

public class CardProgressTests
{
    private static readonly Picture Art = Picture.Svg("card");

    /// <summary>Cards at 4, 9 and 15, then a cycle of eight levels that pays at 2, 5 and 8.</summary>
    private static CollectionManager Collection => new()
    {
        collectionDataObject = new CollectionDataObject(
            [Card(4), Card(9), Card(15)],
            [Prize(2, new(Coin, 1000)), Prize(5, new(Cube, 10)), Prize(8, new(CollectionCard, 1))]),
    };

    /// <summary>
    /// Level 5 is the first after the card at 4, so it counts 1 of 5 towards 9. Past 15 the prize
    /// cycle begins: 17 is its place 2, 18 counts 1 of 3 towards place 5, and 23 ends it. 25 is 15
    /// + 8 + 2 and pays coins again.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, null)]
    [InlineData(4, 4, 4, "card")]
    [InlineData(5, 1, 5, null)]
    [InlineData(15, 6, 6, "card")]
    [InlineData(16, 1, 2, null)]
    [InlineData(17, 2, 2, Coin)]
    [InlineData(18, 1, 3, null)]
    [InlineData(23, 3, 3, CollectionCard)]
    [InlineData(24, 1, 2, null)]
    [InlineData(25, 2, 2, Coin)]
    public void Each_level_counts_towards_the_next_card_and_then_round_the_prize_cycle(
        int level, int progress, int target, object? reward)
    {
        // No level counts as having had its bonus played, which would change the answers, as the
        // next test shows.
        using var game = TestGame.OnStage(save: save => save.LevelNumberWithBonusPlayed = 0);

        Assert.Equal((progress, target), Collection.GetNextPowerCubeProgressionData(level));
        var isPrize = Collection.IsPrizeAchieved(level, out var prize);
        // A card is asked for before a prize, and null stands for a level that brings neither.
        Assert.Equal(
            reward,
            Collection.IsAnythingActivated(level) ? "card" : isPrize ? prize.PrizeType : null);
    }

    [Fact]
    public void A_level_just_after_its_bonus_level_brings_nothing_a_second_time()
    {
        using var game = TestGame.OnStage(save: save => save.LevelNumberWithBonusPlayed = 4);

        Assert.False(Collection.IsAnythingActivated(4));
        // The count has already turned to the next card: 0 of the 5 levels from 4 to 9.
        Assert.Equal((0, 5), Collection.GetNextPowerCubeProgressionData(4));
    }

    // Each card is presented at the clear of the level before its own, with its kind and its name, for long enough to
    // read them, and then flies into the album.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(13)]
    public void A_new_card_is_presented_with_its_words_long_enough_to_read_them(int index)
    {
        var card = CardList.All[index];
        var (kind, name) = (card.ActivationInfo.ToUpperInvariant(), card.ItemNameSimple.ToUpperInvariant());
        using var game = Runs.AtStart(level: card.ActivationLevel - 1);

        game.SkipToLevelClear(stars: 1);
        // Time runs from when both words can be read until either of them goes.
        game.RunUntil(() => game.Shows(kind) && game.Shows(name), timeout: 5f);
        var shown = GameTime.Now;
        game.RunUntil(() => !game.Shows(kind) || !game.Shows(name), timeout: 10f);

        Assert.InRange(GameTime.Now - shown, 2f, 3f);
        Assert.Equal(card.CollectionImage, game.Find<ActivationPanel>().collectionImage.Picture);
        game.RunUntil(() => !game.Has<ActivationPanel>(), timeout: 3f);
    }

    private static CollectionItemDataObject Card(int level) => new(level, Art, Art, "", "", "");

    private static CollectionPrizeItemDataObject Prize(int place, PrizeData prize) => new(place, Art, prize);
}
