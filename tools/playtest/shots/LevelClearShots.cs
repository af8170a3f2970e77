/*
 * Takes the level-clear screen through its stages: stars, earnings, the video offer, the flight
 * into the bag and a newly reached card, and then the star chest and card album. Open starts a
 * scene with a save built from the level number, and SkipToLevelClear takes the game to the end of
 * the level with chosen results. Most pictures are then placed by time since the previous step, so
 * changing one wait moves all those after it in the same script.
 */
using System.Runtime.CompilerServices;
using Content.Cards;
using PlayerDataManagement.SaveData;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The level-clear screen from its first star to the full bag, and the card collection.</summary>
internal static class LevelClearShots
{
    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("clear-plain", Plain);
        ShotScripts.Add("clear-full", FullBag);
        ShotScripts.Add("clear-card", NewCard);
        ShotScripts.Add("clear-cycle", CyclePrize);
        ShotScripts.Add("clear-album", Album);
    }

    private static void Plain(ShotCamera camera)
    {
        // Five stars and 22 merge items are there before the level is cleared, so its three stars
        // come on top of an earlier count.
        using var game = Open("Level", 2, save => (save.StarsCollected, save.MergeLayerInventoryData.MergeItemCount) = (5, 22));
        game.SkipToLevelClear(stars: 3);
        camera.SnapAfter(game, 0.55f, "clear-plain-1-stars");
        camera.SnapAfter(game, 2f, "clear-plain-2-earnings");
        // Waits for the button rather than a fixed time, so the offer's picture follows the button
        // however long the earnings take.
        game.WaitForNextButton();
        camera.SnapAfter(game, 0.25f, "clear-plain-3-offer");
        game.Click("Multiply");
        // The click on Multiply starts a video, which has to be finished before the multiplied
        // earnings can be shown.
        game.FinishVideo();
        camera.SnapAfter(game, 2f, "clear-plain-4-multiplied");
        game.Click("Next");
        camera.SnapAfter(game, 0.55f, "clear-plain-5-flight");
        camera.SnapAfter(game, 6.5f, "clear-plain-6-bag");
    }

    // The bag that the level's end has filled: the video's cubes go past it, and the pop-up reads with the counter.
    private static void FullBag(ShotCamera camera)
    {
        using var game = Open("Level", 3, save => save.MergeLayerInventoryData.MergeItemCount = 25);
        // No stars are won here, which keeps the script on the bag that starts with 25 items.
        game.SkipToLevelClear(stars: 0);
        game.WaitForNextButton();
        camera.SnapAfter(game, 0.25f, "clear-full-1-offer");
        game.Click("Multiply");
        game.FinishVideo();
        camera.SnapAfter(game, 1.5f, "clear-full-2-video");
        game.Click("Next");
        camera.SnapAfter(game, 1f, "clear-full-3-bag");
    }

    private static void NewCard(ShotCamera camera)
    {
        using (var game = Open("Level", 1))
        {
            game.SkipToLevelClear(stars: 1);
            // The waits add up: the three pictures fall 1.5, 2.8 and 4.55 seconds after the level
            // is cleared.
            camera.SnapAfter(game, 1.5f, "clear-card-1-reached");
            camera.SnapAfter(game, 1.3f, "clear-card-2-presented");
            camera.SnapAfter(game, 1.75f, "clear-card-3-flight");
        }

        // Each card of the first levels, as it is presented.
        foreach (var card in CardList.All.Skip(1).Take(3))
        {
            // Starts one level below the card's own, so that clearing it reaches the card: a card
            // of level 4 is opened from level 3. The 2.8 seconds match the second picture above,
            // 1.5 + 1.3.
            using var next = Open("Level", card.ActivationLevel - 1);
            next.SkipToLevelClear(stars: 1);
            camera.SnapAfter(next, 2.8f, $"clear-card-4-{card.ItemName.ToLowerInvariant()}");
        }
    }

    private static void CyclePrize(ShotCamera camera)
    {
        using var game = Open("Level", 45);
        // Coins and cubes are given outright, so the picture does not depend on what a played
        // level would earn.
        game.SkipToLevelClear(stars: 0, coins: 2480, cubes: 12);
        camera.SnapAfter(game, 2f, "clear-cycle-coins");
    }

    private static void Album(ShotCamera camera)
    {
        using (var runner = Open("Level", 7, save => save.KnowsTheBoard()))
            camera.Snap("clear-album-start-screen");

        using var game = Open("MergeAndBuild", 12, save =>
        {
            save.KnowsTheBoard();
            // Set after KnowsTheBoard, so that 10 stands whatever that call writes.
            save.StarsCollected = 10;
        });
        game.Click("Star Chest");
        camera.SnapAfter(game, 0.6f, "clear-album-menu");
        game.Click("Cards");
        camera.SnapAfter(game, 0.6f, "clear-album-open");
    }

    private static GameDriver Open(string scene, int level, Action<PlayerData>? edit = null)
    {
        // The whole-number division rounds the bonus level down to a multiple of five: level 7
        // gives 5, 12 gives 10 and 45 stays 45. Level 2 gives 0.
        var game = new GameDriver(new GameStart
        {
            Scene = scene,
            Save = save =>
            {
                (save.LevelNumber, save.LevelNumberWithBonusPlayed, save.Money) = (level, level / 5 * 5, level * 180);
                // Runs after the defaults, so a caller can replace any of them.
                edit?.Invoke(save);
            },
        });
        game.Run(1f);
        return game;
    }
}
