/*
 * Builds the runner's whole interface on one canvas and returns the parts that the rest of the
 * scene needs. Build first creates the UIManager and the layers, then fills the layers and stores
 * the finished panels in the manager. Depth is settled by the order of the layers, so the order of
 * the later steps follows only from what each builder needs from the others.
 */
using Collection;
using Content.Cards;
using Content.LevelClear;
using Content.Prizes;
using Gameplay.Boosters;
using Gameplay.UI;
using HUD;
using MergeItemBag.UI;
using UI;

namespace Content.Hud;

/// <summary>The runner's whole interface, and the parts of it that the rest of the scene is wired to.</summary>
public sealed record RunnerInterface(
    UIManager UiManager,
    GameplayHUDManager Hud,
    MergeItemBagPanel BagPanel,
    BoosterManager Boosters,
    CollectionManager Cards,
    CubeValueMultiplierBar HeadStart)
{
    public static RunnerInterface Build(ViewCamera mainCamera)
    {
        var canvas = StandardCanvas.Create("Interface");
        var root = canvas.Object;
        // The manager is handed to builders long before its panels are set. They may keep the
        // reference, but a panel read from it during building can still be missing.
        var ui = root.Add(new UIManager { UICamera = canvas.Camera, UICanvas = root.Rect });

        // From back to front. The counters stay lit over every pop-up that pays or charges.
        var start = root.AddLayer("Start");
        var run = root.AddLayer("Run");
        var shop = root.AddLayer("Shop");
        var boosters = root.AddLayer("Boosters");
        var outcome = root.AddLayer("Outcome");
        var prizes = root.AddLayer("Prizes");
        var counters = root.AddLayer("Counters");
        var settings = root.AddSettingsView(footer => AddWaysOut(footer, ui));

        // Needed by both the start screen and the activation panel, so it is made before them.
        var cards = root.AddCardCollection();
        var headStart = start.AddStartScreen(ui, cards, shop);
        ui.settingsButton = run.AddSettingsButton(settings, TopRow.Settings);
        ui.levelProgressionBar = run.AddProgressBar(new Vec2(0f, 776f));
        ui.powerUpTimer = run.AddPowerUpTimers(new Vec2(0f, 716f));
        ui.hardLevelWarning = run.AddHardLevelWarning();
        ui.boosterShopPanel = shop.AddBoosterShop();
        // Has to come before the fail, prize and level clear panels and the boosters, which all
        // take the hud or its coin counter.
        var hud = AddHud(counters, run, canvas.Camera);
        ui.levelFailPanel = outcome.AddFailPanel(ui, hud.moneyIndicator);
        // The bag alone gets the main camera, as its bar hangs in the world; it must exist before
        // the level clear panel that uses it.
        var bag = outcome.AddBag(mainCamera);
        ui.prizePanel = PrizeScreens.Build(prizes, counters, hud);
        ui.levelClearPanel = outcome.AddLevelClear(ui, hud, bag);
        ui.activationPanel = outcome.AddActivationPanel(cards);
        ui.bagFullPopUp = outcome.AddBagFullPopUp(ui);
        return new RunnerInterface(ui, hud, bag, boosters.AddBoosters(ui, hud), cards, headStart);
    }

    private static GameplayHUDManager AddHud(SceneObject counters, SceneObject run, ViewCamera camera)
    {
        // The keys and the level number go on the run's layer, under the pop-ups, while the coins
        // and cubes go on the counters' layer above them.
        var hud = counters.Add(new GameplayHUDManager
        {
            UICamera = camera,
            moneyIndicator = counters.AddCoinCounter(TopRow.Coins),
            mergeItemCountIndicator = counters.AddCubeCounter(TopRow.Cubes),
            keyIndicator = run.AddKeyCounter(new Vec2(-448f, 700f)),
            levelNumberIndicator = run.AddLevelNumber(new Vec2(0f, TopRow.Y + 10f)),
        });
        hud.HideMergeItemCountIndicator();
        return hud;
    }

    private static void AddWaysOut(SceneObject footer, UIManager ui)
    {
        const float height = 150f;
        // Created before its button, which needs its method as the handler, and added to that
        // button's object at the end of the chain.
        var restart = new RestartButton { uiManager = ui };
        footer.AddHomeButton(ui, height, default);
        footer.AddBlankButton("Restart", Palette.Green, new Vec2(526f, height), default, restart.OnRestartButton)
            .WithCaption("RESTART", Icons.Restart)
            .Object.Add(restart);
    }
}
