using Content.Hud;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.EndLevel;
using Gameplay.PlayerBase.Interactions;

namespace Content.Runner;

/// <summary>The player's object: one rigid body with all the parts that move it and handle its contacts.</summary>
public static class PlayerTemplate
{
    public static PlayerItem Build(RunnerInterface screens)
    {
        var root = new SceneObject("Player") { Layer = GameLayers.Player };
        root.Transform.Rotation = PlayerMovement.Heading;

        var item = AddItem(root);
        item.playerSensor = AddSensor(root, item, screens);
        item.levelEndHandler = AddLevelEnd(root, item, screens);
        item.failByFallingChecker = root.Add(new FailByFallingChecker { playerItem = item, playerMovement = item.playerMovement });
        root.Add(new Player
        {
            playerItem = item,
            levelEndHandler = item.levelEndHandler,
            moneyIndicator = screens.Hud.GetMoneyIndicator(),
        });
        return item;
    }

    private static PlayerItem AddItem(SceneObject root)
    {
        // Bodies are modelled in the track's frame, like the cubes that they merge with.
        var looks = root.AddChild("Looks");
        looks.Transform.Rotation = Quat.Identity;

        var rb = root.Add(new PhysicsBody { UsesGravity = false, KeepsToPlane = true, Mass = 3f });
        var movement = root.Add(RunnerFeel.Movement(rb, AddChassis(root)));
        var degree = root.Add(new PlayerDegreeHandler { startWithHigherDegreeAnimation = root.AddPowerBurst() });
        return root.Add(new PlayerItem
        {
            rb = rb,
            playerTransform = root.Transform,
            shapeParent = looks.Transform,
            shapeColliderParent = root.AddChild("Colliders").Transform,
            playerMotor = root.Add(new PlayerMotor { playerMovement = movement, Enabled = false }),
            playerMovement = movement,
            playerDegreeHandler = degree,
            mergeItemInteractionHandler = root.Add(new MergeItemInteractionHandler
            {
                playerDegreeHandler = degree,
                playerMovement = movement,
            }),
            playerInventoryInterface = root.Add(new PlayerInventoryInterface()),
            playerSkinApplicator = root.Add(new PlayerSkinApplicator()),
            playerTopperApplicator = root.Add(new PlayerTopperApplicator()),
            pimbo = PimboTemplate.Pimbo.Make(looks.Transform),
            pimboSwitchAnimation = root.Add(new PimboSwitchAnimation { shapeParent = looks.Transform, turnDuration = 0.45f }),
        });
    }

    private static PlayerSensor AddSensor(SceneObject root, PlayerItem item, RunnerInterface screens) => root.Add(new PlayerSensor
    {
        playerMovement = item.playerMovement,
        mergeItemInteractionHandler = item.mergeItemInteractionHandler,
        coinInteractionHandler = root.Add(new CoinInteractionHandler()),
        dangerInteractionHandler = root.Add(new DangerInteractionHandler { playerItem = item, playerMovement = item.playerMovement }),
        collectableInteractionHandler = root.Add(new CollectableInteractionHandler
        {
            playerTransform = root.Transform,
            hudManager = screens.Hud,
        }),
        aerialItemBalloonInteractionHandler = root.Add(new AerialItemBalloonInteractionHandler()),
    });

    private static LevelEndHandler AddLevelEnd(SceneObject root, PlayerItem item, RunnerInterface screens) => root.Add(new LevelEndHandler
    {
        mergeItemBagPanel = screens.BagPanel,
        hudManager = screens.Hud,
        uiManager = screens.UiManager,
        levelEndStepRaycaster = root.Add(new LevelEndStepRaycaster
        {
            Enabled = false,
            playerTransform = root.Transform,
            playerItem = item,
            levelEndStepLayer = LayerSet.Of(GameLayers.LevelEndStep),
            levelEndPlatformLayer = LayerSet.Of(GameLayers.LevelEndPlatform),
        }),
    });

    private static SceneObject AddChassis(SceneObject root)
    {
        var chassis = root.AddChild("Chassis");
        chassis.Active = false;
        foreach (var along in (float[])[0.5f, -0.5f])
            chassis.AddChild("Wheel", new Vec3(0f, -0.5f, along)).Add(new RayWheel { Radius = 0.34f });
        return chassis;
    }
}
