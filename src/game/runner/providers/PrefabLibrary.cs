using FX;
using Gameplay.Collectables;
using Gameplay.Items.MergeItems;
using Gameplay.LevelBase.EndLevel;
using Gameplay.LevelObjects;
using Gameplay.MergeShapes;
using Gameplay.PlayerBase.PlayerShapes;
using Gameplay.SplitShapes;
using Gameplay.UI.GameProgression;
using SceneSingletons;

namespace Libraries;

/// <summary>The templates of everything that the runner makes while it is being played.</summary>
public sealed class PrefabLibrary : NonPersistentSceneSingleton<PrefabLibrary>
{
    public required ITemplate<MergeItem> CubeMergeItemPrefab { get; init; }

    public required ITemplate<MergeShape> CubeMergeShapePrefab { get; init; }
    public required ITemplate<RainbowShape> CubeRainbowShapePrefab { get; init; }
    public required ITemplate<MergeShape> BallMergeShapePrefab { get; init; }
    public required ITemplate<RainbowShape> BallRainbowShapePrefab { get; init; }
    public required ITemplate<MergeShape> FootBallMergeShapePrefab { get; init; }
    public required ITemplate<RainbowShape> FootBallRainbowShapePrefab { get; init; }

    public required ITemplate<PlayerShape> CubePlayerShapePrefab { get; init; }
    public required ITemplate<PlayerShape> BallPlayerShapePrefab { get; init; }
    public required ITemplate<PlayerShape> FootBallPlayerShapePrefab { get; init; }
    public required ITemplate<SplitShape> CubeSplitShapePrefab { get; init; }
    public required ITemplate<LevelEndSplitShape> CubeLevelEndSplitShapePrefab { get; init; }
    public required ITemplate<StandPlatformLevelEnding> StandPlatformLevelEndingPrefab { get; init; }

    public required ITemplate<Coin> CoinPrefab { get; init; }
    public required ITemplate<Star> StarPrefab { get; init; }
    public required ITemplate<Key> KeyPrefab { get; init; }
    public required ITemplate<Chest> ChestPrefab { get; init; }

    public required ITemplate<SceneObject> MergeSparkEffectPrefab { get; init; }
    public required ITemplate<SceneObject> DescendingStackMergeSparkEffectPrefab { get; init; }
    public required ITemplate<SceneObject> FallSmokeEffectPrefab { get; init; }
    public required ITemplate<SceneObject> StarCollectEffectPrefab { get; init; }
    public required ITemplate<SceneObject> AerialItemBalloonPopEffectPrefab { get; init; }
    public required ITemplate<CoinEffect> CoinEffectPrefab { get; init; }

    public required ITemplate<AerialItemBalloon> AerialItemBalloonPrefab { get; init; }

    public required ITemplate<LevelRing> LevelRingUIPrefab { get; init; }
    public required ITemplate<BonusLevelRing> BonusLevelRingUIPrefab { get; init; }
    public required ITemplate<HardLevelRing> HardLevelRingUIPrefab { get; init; }
    public required ITemplate<SceneObject> LevelProgressionBarCheckpointFlagUIPrefab { get; init; }
    public required ITemplate<SceneObject> KeyCollectAnimationHUDPrefab { get; init; }
}
