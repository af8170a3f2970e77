/*
 * Gathers the templates of the runner in one PrefabLibrary and puts it in the scene together with
 * a coin pool and a coin effect pool. Build is the single entry point and returns nothing; the
 * three objects it creates are what remains. Templates only connects names to templates, and the
 * objects themselves are described in the classes it reads from.
 */
using Content.Cards;
using Content.Hints;
using Content.Hud;
using Content.PowerUps;
using Content.Runner;
using Content.Surfaces;
using FX.Pooling;
using Gameplay.MergeShapes;
using Gameplay.Pooling;
using Libraries;

namespace Content.Items;

/// <summary>Puts the runner's templates and its two pools on stage.</summary>
public static class RunnerLibrary
{
    /// <summary>
    /// Nothing here checks for an earlier call, so calling it again adds a second library and a
    /// second pair of pools.
    /// </summary>
    public static void Build()
    {
        new SceneObject("Prefab Library").Add(Templates());
        var coins = new SceneObject("Coins");
        // The pool lives on the same object that it is given as parent, which keeps its coins
        // together under one node. The effect pool below is set up in the same way.
        coins.Add(new CoinPool { coinsParent = coins.Transform });
        var effects = new SceneObject("Coin Effects");
        effects.Add(new CoinEffectPool { effectsParent = effects.Transform });
    }

    /// <summary>
    /// Reading these properties makes sure that the static initialisers of the template classes
    /// have run, which for the balloon includes inflating its five skins. Most entries are
    /// templates that their class keeps, but Numbered and Rainbow make a new one at each call. A
    /// further merge shape needs its own numbered, rainbow and player entries here, and also a case
    /// in CubeLooks.MeshOf and a look at TrackCubeTemplates.AddCollider, since both treat an
    /// unknown shape as a ball of some kind. The sign texts carry their own line breaks.
    /// </summary>
    private static PrefabLibrary Templates() => new()
    {
        CubeMergeItemPrefab = TrackCubeTemplates.Cube,

        CubeMergeShapePrefab = TrackCubeTemplates.Numbered(MergeShapeType.Cube),
        CubeRainbowShapePrefab = TrackCubeTemplates.Rainbow(MergeShapeType.Cube),
        BallMergeShapePrefab = TrackCubeTemplates.Numbered(MergeShapeType.Ball),
        BallRainbowShapePrefab = TrackCubeTemplates.Rainbow(MergeShapeType.Ball),
        FootBallMergeShapePrefab = TrackCubeTemplates.Numbered(MergeShapeType.FootBall),
        FootBallRainbowShapePrefab = TrackCubeTemplates.Rainbow(MergeShapeType.FootBall),

        CubePlayerShapePrefab = BodyTemplates.Cube,
        BallPlayerShapePrefab = BodyTemplates.Ball,
        FootBallPlayerShapePrefab = BodyTemplates.FootBall,
        CubeSplitShapePrefab = SplitCubeTemplates.Lost,
        CubeLevelEndSplitShapePrefab = SplitCubeTemplates.Earned,
        StandPlatformLevelEndingPrefab = FinishTemplate.Platform,

        CoinPrefab = CollectableTemplates.Coin,
        StarPrefab = CollectableTemplates.Star,
        KeyPrefab = CollectableTemplates.Key,
        ChestPrefab = CollectableTemplates.Chest,

        MagnetPrefab = PowerUpTemplates.Magnet,
        ShieldPrefab = PowerUpTemplates.Shield,
        PiggyCoinGeneratorPrefab = PowerUpTemplates.PiggyCoins,
        MergeRainGenerator = PowerUpTemplates.MergeRain,
        CubeMagnet = PowerUpTemplates.CubeMagnet,

        MagnetItemPrefab = PickupTemplates.Magnet,
        ShieldItemPrefab = PickupTemplates.Shield,
        PiggyItemPrefab = PickupTemplates.Piggy,
        MergeRainItemPrefab = PickupTemplates.MergeRain,
        RainbowItemPrefab = PickupTemplates.Rainbow,
        BallItemPrefab = PickupTemplates.Ball,
        FootBallItemPrefab = PickupTemplates.FootBall,

        MagnetTutorialPrefab = Signs.For(CardList.Magnet, "Pulls in\ncoins!"),
        ShieldTutorialPrefab = Signs.For(CardList.Shield, "Keeps you\nsafe!"),
        PiggyTutorialPrefab = Signs.For(CardList.Piggy, "Smash it\nfor coins!"),
        MergeRainTutorialPrefab = Signs.For(CardList.MergeRain, "Makes it\nrain cubes!"),
        RainbowTutorialPrefab = Signs.For(CardList.Rainbow, "Merge with\nany cube!"),
        BallTutorialPrefab = Signs.For(CardList.Ball, "Get the\nball rolling!"),
        FootballTutorialPrefab = Signs.For(CardList.Football, "Score\na goal!"),
        KeyTutorialPrefab = Signs.For(CardList.Key, "Opens\na chest!"),

        MergeSparkEffectPrefab = ItemEffects.MergeSpark,
        DescendingStackMergeSparkEffectPrefab = ItemEffects.StackMergeSpark,
        FallSmokeEffectPrefab = ItemEffects.FallSmoke,
        StarCollectEffectPrefab = ItemEffects.StarCollect,
        AerialItemBalloonPopEffectPrefab = ItemEffects.BalloonPop,
        CoinEffectPrefab = ItemEffects.CoinCollect,
        PowerUpCubeBreakEffectPrefab = PickupTemplates.BreakEffect,
        SurfaceBreakEffectPrefab = BreakableTemplates.PlankSplinters,
        CollectableSurfaceBreakEffectPrefab = BreakableTemplates.CrateSplinters,
        BambooSurfaceBreakEffectPrefab = BreakableTemplates.BambooSplinters,
        CubeMagnetAttractEffect = PowerUpTemplates.Beam,

        WallPrefab = SurfaceTemplates.WallBlock,
        AerialItemBalloonPrefab = BalloonTemplate.Balloon,

        LevelRingUIPrefab = RingTemplates.Level,
        BonusLevelRingUIPrefab = RingTemplates.Bonus,
        HardLevelRingUIPrefab = RingTemplates.Hard,
        LevelProgressionBarCheckpointFlagUIPrefab = HudTemplates.CheckpointFlag,
        KeyCollectAnimationHUDPrefab = HudTemplates.KeyFlight,
    };
}
