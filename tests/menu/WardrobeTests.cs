/*
 * Buys, unlocks and wears skins and toppers in the style menu, then checks the saved fields.
 * Ownership is a bit mask with one bit per card index, and the worn item is a separate index.
 * Skins and toppers keep separate masks, so a change to one must leave the other alone.
 */
using Content.Wardrobes;
using Customization.UI;

namespace Tests.Menu;

public sealed class WardrobeTests
{
    [Fact]
    public void A_bought_skin_is_worn_and_stays_owned()
    {
        // Exactly the price of skin 1, so the purchase must leave 0 coins.
        using var game = MenuGame.In("Style", save => save.Money = Wardrobe.All.SkinDataObjects[1].Cost);
        var cards = game.FindAll<CustomizationItem>();
        Assert.False(game.CanClick(cards[3]));

        game.Click(cards[1].unlockButton);
        // Buying also puts the skin on: bits 0 and 1 are owned and index 1 is worn.
        Assert.Equal((0, 0b11, 1), (game.Data.Money, game.Data.UnlockedSkins, game.Data.SelectedSkinIndex));

        game.Click(cards[0]);
        Assert.Equal(0, game.Data.SelectedSkinIndex);
        // Going to skin 0 and back proves that an owned card can be worn again without coins,
        // before the restart has to bring the choice back from the save.
        game.Click(cards[1]);
        game.Restart("Level");
        game.Run(0.5f);
        game.Tap();
        game.Run(1.2f);

        var textures = game.FindAll<MeshView>().SelectMany(view => view.Materials).Select(material => material.Texture);
        Assert.Contains(new SvgImage("skins/dots"), textures);
    }

    [Fact]
    public void A_topper_is_unlocked_by_a_whole_video_whenever_there_is_one()
    {
        using var game = MenuGame.In("Style");
        game.ClickAndWait("TOPPERS");
        var card = game.FindAll<CustomizationItem>()[2];
        var saved = game.Data.CustomizationData;

        game.Publisher.IsVideoAvailable = false;
        Assert.False(game.CanClick(card));
        game.Publisher.IsVideoAvailable = true;
        game.Click(card);
        game.AbandonVideo();
        // An abandoned video gives nothing: only bit 0 is set.
        Assert.Equal(1, saved.UnlockedToppers);

        game.Click(card);
        game.FinishVideo();
        // Bit 2 joins bit 0, giving 0b101, and the topper is worn at once.
        Assert.Equal((0b101, 2, 1), (saved.UnlockedToppers, saved.SelectedTopperIndex, game.Data.UnlockedSkins));
        Assert.Equal(["unlock_topper", "unlock_topper"], game.Publisher.Videos);
    }

    [Fact]
    public void A_topper_beyond_the_saved_coins_says_how_many_are_missing_until_the_next_press()
    {
        var cost = Wardrobe.All.TopperDataObjects[1].Cost;
        using var game = MenuGame.In("Style", save => save.Money = cost - 754);
        game.ClickAndWait("TOPPERS");
        var card = game.FindAll<CustomizationItem>()[1];
        Assert.False(game.CanClick(card.unlockButton));

        // The button counts as not clickable, yet a press on it still has to bring up the answer.
        game.Click(card.unlockButton);

        Assert.True(game.Shows("You need 754 more coins"));
        Assert.Equal((cost - 754, 1), (game.Data.Money, game.Data.CustomizationData.UnlockedToppers));
        game.Click("SKINS");
        Assert.False(game.Shows("You need 754 more coins"));
    }
}
