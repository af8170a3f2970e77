/*
 * Walks through the pet collection in the menu: marks for new pets, the reward for a full set, and
 * the inspection of single pets. Each test prepares ownership in the save or draws a pet, then
 * clicks from the set cards down to the pets inside.
 */
using Content.Pets;
using GameData.MetaData.Prizes;
using PetCollection;
using PetCollection.UI;
using Playtest.Driving;

namespace Tests.Menu;

public sealed class PetViewTests
{
    [Fact]
    public void New_pets_are_marked_until_their_set_has_been_seen()
    {
        using var game = MenuGame.Start(save => save.LevelNumber = 7);
        var bubble = game.Find<PetCollectionButton>().warningBubble;
        Assert.False(bubble.Active);
        PetCollectionManager.GetRandomPet(out _);
        Assert.True(bubble.Active);

        game.ClickAndWait("Pets");
        var cards = game.FindAll<PetSetItem>();
        Assert.True(game.Shows("1/6") && game.Shows("LEVEL 18"));
        // The second set is still locked at this level, so its card must not open.
        game.ClickAndWait(cards[1]);
        Assert.False(game.Has<PetSetPopUp>());

        // The first opening shows the mark and thereby uses it up; the second must show none.
        foreach (var newMarks in (int[])[1, 0])
        {
            game.ClickAndWait(cards[0]);
            Assert.Equal(newMarks, game.VisibleTexts.Count(text => text == "NEW"));
            game.ClickAndWait("Close");
        }

        game.ClickAndWait("Close");
        Assert.False(bubble.Active);
    }

    [Fact]
    public void A_complete_set_pays_once_and_then_opens_like_any_other()
    {
        using var game = MenuGame.In("Pets", save => save.OwnsPets(set: 0, count: 6));
        var card = game.Find<PetSetItem>();
        Assert.True(game.Shows("CLAIM"));

        // With a reward waiting, this click claims it instead of opening the set, which takes
        // another click.
        game.Click(card);
        game.CollectOpenPrize();
        Assert.False(game.Shows("CLAIM"));
        game.ClickAndWait(card);

        Assert.True(game.Has<PetSetPopUp>());
        var coins = PetLibrary.All.PetSets[0].PrizeData.Where(prize => prize.PrizeType == PrizeType.Coin);
        // The balance must equal one payment exactly, so a second payment on reopening would show
        // up here.
        Assert.Equal(coins.Sum(prize => prize.Value), game.Data.Money);
    }

    [Fact]
    public void An_inspected_pet_returns_to_its_place_however_hasty_the_clicks()
    {
        using var game = MenuGame.In("Pets", save => save.OwnsPets(set: 0, count: 1));
        game.Click(game.Find<PetSetItem>());
        game.Frames(5);
        var pets = game.FindAll<PetItem>();
        Assert.False(game.CanClick(pets[1]));

        game.Click(pets[0]);
        // Both clicks fall outside the pet in quick succession, the second while the card may
        // still be moving back. Its visual must end exactly at its own slot's position and scale.
        game.Click(new Vec2(20f));
        game.Click(new Vec2(20f));
        game.Run(0.4f);

        var card = pets[0].visual.Transform;
        Assert.Equal((pets[0].Transform.Position, pets[0].Transform.WorldScale), (card.Position, card.WorldScale));
        Assert.True(game.CanClick(pets[0]));
    }

    [Fact]
    public void A_pet_not_yet_won_tells_how_pets_are_won()
    {
        using var game = MenuGame.In("Pets", save => save.OwnsPets(set: 0, count: 1));
        game.ClickAndWait(game.Find<PetSetItem>());
        var pets = game.FindAll<PetItem>();

        // With one pet owned, index 4 is a pet still missing, so the click brings a hint and no
        // inspection.
        game.Click(pets[4]);

        Assert.True(game.Shows("Open chests and spin the wheel to win pets!"));
        Assert.False(game.Has<PetInspectionPopUp>());
    }
}
