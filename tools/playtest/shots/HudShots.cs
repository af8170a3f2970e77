/*
 * Brings the runner's interface into one state after another and takes a picture of each: start
 * screens, a run with its settings, shop and fail panels, booster lessons, the bag, and the menu's
 * settings. Open makes a game in the Level scene with a save derived from the level number, and
 * Start adds the tap that begins the run. Some states are reached by clicks, others by calling the
 * managers directly, and the game is run between steps so that panels can move into place.
 */
using System.Runtime.CompilerServices;
using GameData.GameFlow;
using Gameplay.Boosters;
using Gameplay.Items;
using Gameplay.Items.PowerUpItems;
using Gameplay.LevelBase.CollectableManagement;
using Gameplay.PlayerBase;
using HUD;
using MergeItemBag.UI;
using PlayerDataManagement.SaveData;
using Playtest.Driving;
using UI;

namespace Playtest.Shots;

/// <summary>The runner's interface in each of its states.</summary>
internal static class HudShots
{
    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("hud-start", StartScreens);
        ShotScripts.Add("hud-run", Run);
        ShotScripts.Add("hud-boosters", Boosters);
        ShotScripts.Add("hud-bag", Bag);
        ShotScripts.Add("hud-menu", MenuSettings);
    }

    private static void StartScreens(ShotCamera camera)
    {
        // The driver is not named because nothing more is asked of it; it only has to stay open
        // until the picture is taken.
        using (Open(level: 0))
            camera.Snap("hud-start-first");
        // Open first writes 10 to both level numbers. The edit then puts the bonus one back to 5,
        // which leaves level 10's bonus still to be played.
        using (var bonus = Open(level: 10, save => save.LevelNumberWithBonusPlayed = 5))
        {
            camera.Snap("hud-start-bonus");
            bonus.Tap();
            camera.SnapAfter(bonus, 0.5f, "hud-start-bonus-run");
        }

        using (Open(level: 107))
            camera.Snap("hud-start-veteran");

        using var game = Open(level: 9);
        // This is taken straight after Open's 0.8 seconds, while the warning is up; the next
        // picture comes 1.5 seconds later.
        camera.Snap("hud-start-hard-warning");
        game.Run(1.5f);
        camera.Snap("hud-start-hard");
    }

    private static void Run(ShotCamera camera)
    {
        // The save holds no cube magnets, so that the click on Cube Magnet further down leads to
        // an offer with a Buy button.
        using var game = Start(level: 13, save => save.BoosterData.CubeMagnetBoosterCount = 0);
        CollectableDataManager.KeyCount = 2;
        // Two separate items get timers of 2 and 8 seconds. Both last longer than the 0.7 seconds
        // run before the picture.
        PowerUpTimer.StartTimer(new TimedItem(), 2f);
        PowerUpTimer.StartTimer(new TimedItem(), 8f);
        game.Find<GameplayHUDManager>().ShowKeyCollect(new Vec3(3f, 2f, 0f));
        game.Run(0.7f);
        camera.Snap("hud-run");

        game.Click("Settings");
        game.Run(0.4f);
        game.Click("Music");
        camera.Snap("hud-run-settings");
        game.Click("Close");
        game.Run(0.4f);

        game.Click("Cube Magnet");
        game.Run(0.4f);
        game.Click("Buy");
        game.Run(0.6f);
        camera.Snap("hud-run-shop");
        game.Click("Close");

        game.Find<UIManager>().ShowLevelFail();
        game.Run(1.2f);
        camera.Snap("hud-run-fail");
    }

    private static void Boosters(ShotCamera camera)
    {
        Lesson(BoosterType.DoubleValue, GameFlowData.doubleValueTutorialLevel, "hud-boosters-double");
        Lesson(BoosterType.CubeMagnet, GameFlowData.cubeMagnetTutorialLevel, "hud-boosters-magnet");

        void Lesson(BoosterType booster, int level, string name)
        {
            // Each lesson has a game of its own, so the death that ends the first does not carry
            // over into the second.
            using var game = Start(level);
            BoosterManager.Instance.StartTutorial(booster, out _, new Vec3(4f, 1f, 0f));
            game.Run(0.6f);
            camera.Snap(name);
            PlayerItem.Instance.Die();
            game.Run(1.5f);
            camera.Snap($"{name}-fail");
        }
    }

    private static void Bag(ShotCamera camera)
    {
        using var game = Start(level: 7, save => save.MergeLayerInventoryData.MergeItemCount = 100);
        // Ending mode and the closing of the gameplay interface come before the offer, which
        // belongs to the end of a level.
        Player.ActivateLevelEndingMode();
        game.Find<UIManager>().CloseGameplayUIOnLevelEnd();
        var bag = game.Find<MergeItemBagPanel>();
        bag.ShowUnlimitedCapacityOfferPopup(bag.UpdateMergeItemCapacityBar, onDecline: null);
        game.Run(0.5f);
        camera.Snap("hud-bag-offer");

        game.Click("Unlimited");
        game.FinishVideo();
        // Moves the clock three minutes on without playing them. CheckForTimer has to follow the
        // move, so that it reads the later time.
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.Find<UnlimitedCapacityClock>().CheckForTimer();
        game.Run(0.5f);
        camera.Snap("hud-bag-unlimited");
    }

    private static void MenuSettings(ShotCamera camera)
    {
        using var game = new GameDriver(new GameStart { Scene = "MergeAndBuild", Save = save => save.KnowsTheBoard(9) });
        game.WaitForMenu();
        game.Click("Settings");
        game.Run(0.4f);
        camera.Snap("hud-menu-settings");
    }

    private static GameDriver Start(int level, Action<PlayerData>? edit = null)
    {
        var game = Open(level, edit);
        game.Tap();
        return game;
    }

    /// <summary>
    /// Runs 0.8 seconds before handing over the game, which the caller then owns and disposes. The
    /// start screen is still up, as no tap has been given.
    /// </summary>
    private static GameDriver Open(int level, Action<PlayerData>? edit = null)
    {
        var game = new GameDriver(new GameStart { Scene = "Level", Save = Save });
        game.Run(0.8f);
        return game;

        void Save(PlayerData save)
        {
            (save.LevelNumber, save.LevelNumberWithBonusPlayed, save.Money) = (level, level, level * 180);
            var progress = save.ProgressionData;
            // The three flags go together: level 7 has the merge layer unlocked, played and
            // taught, while level 0 has none of these.
            progress.IsMergeLayerUnlocked = progress.IsMergeLayerPlayed = progress.IsMergeLayerTutorialDone = level > 4;
            // The caller's edit runs last, so its values win over those derived from the level.
            edit?.Invoke(save);
        }
    }

    private sealed class TimedItem : ITimeBasedItem;
}
