/*
 * Builds the player's object step by step and returns it as one PlayerItem, which ties the parts
 * together. AddItem makes the body, the movement and the item; AddSensor adds the contact handlers
 * and the sensor that holds them; AddLevelEnd adds the parts for the finish. The steps share that
 * item and read fields that earlier ones have set, so their order matters. The motor, the chassis,
 * the wheels' sensor and the finish raycaster all start switched off.
 */
using Content.Hud;
using Content.Toys;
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
        // Turned before the children exist: AddItem gives Looks a world rotation of its own, and a
        // later turn of the root would carry it along.
        root.Transform.Rotation = PlayerMovement.Heading;

        var item = AddItem(root);
        item.playerSensor = AddSensor(root, item, screens);
        item.levelEndHandler = AddLevelEnd(root, item, screens);
        item.failByFallingChecker = root.Add(new FailByFallingChecker
        {
            playerItem = item,
            playerMovement = item.playerMovement,
        });
        // Copies levelEndHandler out of the item, so it has to come after the step that sets it.
        root.Add(new Player
        {
            playerItem = item,
            levelEndHandler = item.levelEndHandler,
            moneyIndicator = screens.Hud.GetMoneyIndicator(),
        });
        return item;
    }

    /// <summary>
    /// The item comes back only partly filled: AddSensor sets its toy, gate, hoop and power-up
    /// handlers, and Build sets the sensor, the level end handler and the falling checker.
    /// </summary>
    private static PlayerItem AddItem(SceneObject root)
    {
        // Bodies are modelled in the track's frame, like the cubes that they merge with.
        var looks = root.AddChild("Looks");
        looks.Transform.Rotation = Quat.Identity;

        // With the body's own gravity off, falling is left to the code that moves it.
        var rb = root.Add(new PhysicsBody { UsesGravity = false, KeepsToPlane = true, Mass = 3f });
        // AddChassis runs first, as an argument, so the wheels are in place when the movement is
        // made.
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
            pimboSwitchAnimation = root.Add(new PimboSwitchAnimation
            {
                shapeParent = looks.Transform,
                turnDuration = 0.45f,
            }),
        });
    }

    /// <summary>
    /// Makes the handlers in the order of their needs: surfaces go into toys, toys into dangers,
    /// and dangers into power-ups. Where the item holds a handler too, the sensor gets the same
    /// instance, so that both work on one state.
    /// </summary>
    private static PlayerSensor AddSensor(SceneObject root, PlayerItem item, RunnerInterface screens)
    {
        var (movement, degree) = (item.playerMovement, item.playerDegreeHandler);
        var surfaces = root.Add(new SurfaceInteractionHandler { playerMovement = movement });
        var toys = AddToyHandler(root, item, surfaces);
        var dangers = root.Add(new DangerInteractionHandler
        {
            playerItem = item,
            playerMovement = movement,
            toyInteractionHandler = toys,
        });
        item.multiplierGateInteractionHandler =
            root.Add(new MultiplierGateInteractionHandler { playerItem = item, playerDegreeHandler = degree });
        item.multiplierBasketballHoopInteractionHandler =
            root.Add(new MultiplierBasketballHoopInteractionHandler
            {
                playerMovement = movement,
                playerDegreeHandler = degree,
            });
        // Has to be on the item by the time Build returns, since LevelScene then passes it on to
        // the boosters' screen.
        item.powerUpInteractionHandler = root.Add(new PowerUpInteractionHandler
        {
            playerTransform = root.Transform,
            dangerInteractionHandler = dangers,
            playerDegreeHandler = degree,
        });

        return root.Add(new PlayerSensor
        {
            playerMovement = movement,
            mergeItemInteractionHandler = item.mergeItemInteractionHandler,
            coinInteractionHandler = root.Add(new CoinInteractionHandler()),
            dangerInteractionHandler = dangers,
            collectableInteractionHandler =
                root.Add(new CollectableInteractionHandler
                {
                    playerTransform = root.Transform,
                    hudManager = screens.Hud,
                }),
            aerialItemBalloonInteractionHandler = root.Add(new AerialItemBalloonInteractionHandler()),
            multiplierGateInteractionHandler = item.multiplierGateInteractionHandler,
            multiplierBasketballHoopInteractionHandler = item.multiplierBasketballHoopInteractionHandler,
            surfaceInteractionHandler = surfaces,
            powerUpInteractionHandler = item.powerUpInteractionHandler,
            toyInteractionHandler = toys,
        });
    }

    private static ToyInteractionHandler AddToyHandler(
        SceneObject root, PlayerItem item, SurfaceInteractionHandler surfaces)
    {
        var movement = item.playerMovement;
        var toys = root.Add(new ToyInteractionHandler
        {
            playerMovement = movement,
            wheelsSensor = root.Add(new PlayerWheelsSensor
            {
                Enabled = false,
                wheels = movement.wheels,
                surfaceInteractionHandler = surfaces,
            }),
        });
        // The handler and the movement refer to each other, so one of the two links has to be made
        // after both exist. The chain assigns from right to left and gives one instance to the
        // movement, the motor and the item, then returns it.
        return item.toyInteractionHandler =
            item.playerMotor.toyInteractionHandler = movement.toyInteractionHandler = toys;
    }

    /// <summary>
    /// The raycaster's platform layer is the one that FinishTemplate puts on its landing sensor, so
    /// a change of layer has to be made in both places. It starts disabled and finds nothing until
    /// it is enabled.
    /// </summary>
    private static LevelEndHandler AddLevelEnd(SceneObject root, PlayerItem item, RunnerInterface screens) =>
        root.Add(new LevelEndHandler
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
        // Adds one ray wheel per hub, with positions and radius taken from ToyModels, so that they
        // change along with the models. The chassis is already inactive here, so the wheels join
        // it switched off.
        foreach (var hub in ToyModels.WheelHubs)
            chassis.AddChild("Wheel", hub)
                .Add(new RayWheel { Radius = ToyModels.WheelRadius, TopSpeed = RunnerFeel.DriveSpeed });
        return chassis;
    }
}
