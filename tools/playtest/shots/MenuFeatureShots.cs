/*
 * Opens the menu's views one by one and takes pictures of what each leads to. Add wraps a view's
 * method in a script: it opens the menu scene with the rich save that Collector writes, then gives
 * the method the game and a snap action. The methods only click and snap, so the common start, the
 * waiting and the naming lie in one place. Worn stands apart, as it plays the Level scene with a
 * new game for each item.
 */
using System.Runtime.CompilerServices;
using Content.MergeAndBuild;
using Customization.UI;
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using PetCollection.UI;
using PlayerDataManagement.SaveData;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The views that the menu opens: pets, skins and toppers, the wheel and the shop.</summary>
internal static class MenuFeatureShots
{
    [ModuleInitializer]
    internal static void Register()
    {
        Add("pets", Pets);
        Add("style", Style);
        Add("wheel", Wheel);
        Add("shop", Shop);
        Add("cards", Cards);
        Add("map", Map);
        ShotScripts.Add("style-worn", Worn);
    }

    /// <summary>
    /// The snap action runs the game 0.7 seconds before the picture, so views need no wait of their
    /// own for a panel to open. Its names join script and view, as in "pets-menu".
    /// </summary>
    private static void Add(string name, Action<GameDriver, Action<string>> play) => ShotScripts.Add(name, camera =>
    {
        using var game = new GameDriver(new GameStart { Scene = MergeAndBuildScene.Name, Save = Collector });
        game.Run(0.5f);
        play(game, view =>
        {
            game.Run(0.7f);
            camera.Snap($"{name}-{view}");
        });
    });

    /// <summary>A player with something in every view: pets of three sets, skins, a chest half paid for.</summary>
    internal static void Collector(PlayerData save)
    {
        // Comes first, so the values below stand whatever it writes. The skin mask 0b1011 has bits
        // 0, 1 and 3 set, and the selected index 3 is the highest of them.
        save.KnowsTheBoard(stock: 34);
        (save.LevelNumber, save.Money, save.UnlockedSkins, save.SelectedSkinIndex) = (33, 4200, 0b1011, 3);
        save.ShopData.MegaAdChestWatchedAdsCounter = 6;
        // The three sets differ on purpose: six pets with the reward marked as claimed, six
        // without that mark, and four of which the first is marked as viewed.
        save.OwnsPets(set: 0, count: 6).IsRewardClaimed = true;
        save.OwnsPets(set: 1, count: 6);
        save.OwnsPets(set: 2, count: 4).Pets[0].IsViewed = true;
    }

    private static void Pets(GameDriver game, Action<string> snap)
    {
        snap("menu");
        game.Click("Pets");
        snap("sets");
        // Index 2 is the set to which Collector gives four pets. That is why item 5 below shows a
        // pet not won, and item 2 one that can be inspected.
        game.Click(game.FindAll<PetSetItem>()[2]);
        snap("set");
        game.Click(game.FindAll<PetItem>()[5]);
        snap("not-won");
        game.Click(game.FindAll<PetItem>()[2]);
        snap("inspection");
    }

    private static void Style(GameDriver game, Action<string> snap)
    {
        game.Click("Style");
        snap("skins");
        game.Click("TOPPERS");
        // Two frames pass after the tab is clicked, so that the indexes below count the toppers
        // and not the skins.
        game.Frames(2);
        game.Click(game.FindAll<CustomizationItem>()[3]);
        snap("toppers");
        // Clicks the unlock button inside the item instead of the item itself, to ask for a
        // purchase that the save's 4200 coins do not cover.
        game.Click(game.FindAll<CustomizationItem>()[4].unlockButton);
        snap("coins-missing");
    }

    private static void Wheel(GameDriver game, Action<string> snap)
    {
        game.Click("Wheel");
        game.Run(2f);
        snap("idle");
        game.Click("Free Spin");
        snap("spinning");
        // Waits for the button's text, as the length of the spin is not fixed here.
        game.RunUntil(() => game.Shows("COLLECT"));
        snap("prize");
    }

    private static void Shop(GameDriver game, Action<string> snap)
    {
        game.Click("Shop");
        snap("open");
        game.Click("Standard Chest");
        game.FinishVideo();
        game.Run(1f);
        snap("chest");
        game.Tap();
        snap("chest-opening");
        // The open prize has to be collected before the shop below it can be clicked again.
        game.CollectOpenPrize();
        game.Click("Standard Chest");
        snap("free-again");
        game.Run(2f);
        game.Click("BUNDLE Info");
        snap("contents");

        // The money is raised in the running game, not in the save, so the earlier shop pictures
        // keep the 4200. The bundle is then bought by calling its handler directly.
        game.Data.Money = 10000;
        game.Find<ShopPopUp>().OnClickBundleChestButton();
        game.Run(2f);
        game.Tap();
        game.Run(3f);
        snap("bundle");
        game.Click("Collect");
        game.Run(7f);
        snap("bundle-cards");
    }

    private static void Cards(GameDriver game, Action<string> snap)
    {
        game.Click("Cards");
        snap("album");
    }

    private static void Map(GameDriver game, Action<string> snap)
    {
        game.Click("Map");
        snap("list");
        game.Click(game.FindAll<MapPopUpItem>()[0]);
        // The click leads to another scene, so the script waits for its arrival before counting
        // the 1.5 seconds.
        game.RunUntilScene("Map");
        game.Run(1.5f);
        snap("area");
    }

    private static void Worn(ShotCamera camera)
    {
        // Items 1 to 8 each get a game of their own, with one index used for both skin and topper.
        for (var item = 1; item < 9; item++)
        {
            using var game = new GameDriver(new GameStart
            {
                Scene = "Level",
                Save = save => save.SelectedSkinIndex = save.CustomizationData.SelectedTopperIndex = item,
            });
            game.Run(1f);
            // Only the first round adds a picture before the tap, with the runner still at the
            // start.
            if (item == 1)
                camera.Snap("style-worn-by-pimbo");
            game.Tap();
            game.Run(1.2f);
            camera.Snap($"style-worn-{item}");
        }
    }
}
