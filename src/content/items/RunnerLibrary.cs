using Content.Hud;
using Content.Runner;
using FX.Pooling;
using Gameplay.MergeShapes;
using Gameplay.Pooling;
using Libraries;

namespace Content.Items;

/// <summary>Puts the runner's templates and its two pools on stage.</summary>
public static class RunnerLibrary
{
    public static void Build()
    {
        new SceneObject("Prefab Library").Add(Templates());
        var coins = new SceneObject("Coins");
        coins.Add(new CoinPool { coinsParent = coins.Transform });
        var effects = new SceneObject("Coin Effects");
        effects.Add(new CoinEffectPool { effectsParent = effects.Transform });
    }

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

        MergeSparkEffectPrefab = ItemEffects.MergeSpark,
        DescendingStackMergeSparkEffectPrefab = ItemEffects.StackMergeSpark,
        FallSmokeEffectPrefab = ItemEffects.FallSmoke,
        StarCollectEffectPrefab = ItemEffects.StarCollect,
        AerialItemBalloonPopEffectPrefab = ItemEffects.BalloonPop,
        CoinEffectPrefab = ItemEffects.CoinCollect,

        AerialItemBalloonPrefab = BalloonTemplate.Balloon,

        LevelRingUIPrefab = RingTemplates.Level,
        BonusLevelRingUIPrefab = RingTemplates.Bonus,
        HardLevelRingUIPrefab = RingTemplates.Hard,
        LevelProgressionBarCheckpointFlagUIPrefab = HudTemplates.CheckpointFlag,
        KeyCollectAnimationHUDPrefab = HudTemplates.KeyFlight,
    };
}
