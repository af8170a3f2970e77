/*
 * Holds the templates from which the static providers, and Wall directly, make their objects
 * through the shared Instance. It only stores them: choosing a template, making the object and
 * destroying it happen in the callers. The properties are required and init-only, so they are
 * filled when the library is created and can't be swapped during play. Most are typed by concrete
 * class, while providers such as MergeShapeProvider return interfaces.
 */
using FX;
using Gameplay.Collectables;
using Gameplay.Items.MergeItems;
using Gameplay.Items.PowerUpItems;
using Gameplay.LevelBase.EndLevel;
using Gameplay.LevelObjects;
using Gameplay.MergeShapes;
using Gameplay.PlayerBase.PlayerShapes;
using Gameplay.PowerUps;
using Gameplay.PowerUps.Core;
using Gameplay.SplitShapes;
using Gameplay.Tutorials;
using Gameplay.UI.GameProgression;
using SceneSingletons;

namespace Libraries;

/// <summary>The templates of everything that the runner makes while it is being played.</summary>
public sealed class PrefabLibrary : NonPersistentSceneSingleton<PrefabLibrary>
{
    /// <summary>
    /// MergeItemProvider destroys only MergeItem, so a template of another class would also need a
    /// change there.
    /// </summary>
    public required ITemplate<MergeItem> CubeMergeItemPrefab { get; init; }

    /// <summary>
    /// One number body and one rainbow body for each of cube, ball and football. MergeShapeProvider
    /// pairs them with its two keys, so a further shape needs two templates here and two arms
    /// there.
    /// </summary>
    public required ITemplate<MergeShape> CubeMergeShapePrefab { get; init; }
    public required ITemplate<RainbowShape> CubeRainbowShapePrefab { get; init; }
    public required ITemplate<MergeShape> BallMergeShapePrefab { get; init; }
    public required ITemplate<RainbowShape> BallRainbowShapePrefab { get; init; }
    public required ITemplate<MergeShape> FootBallMergeShapePrefab { get; init; }
    public required ITemplate<RainbowShape> FootBallRainbowShapePrefab { get; init; }

    public required ITemplate<PlayerShape> CubePlayerShapePrefab { get; init; }
    public required ITemplate<PlayerShape> BallPlayerShapePrefab { get; init; }
    public required ITemplate<PlayerShape> FootBallPlayerShapePrefab { get; init; }
    /// <summary>
    /// SplitShapeProvider hands this out as ISplitShape, and the next one as ILevelEndSplitShape.
    /// </summary>
    public required ITemplate<SplitShape> CubeSplitShapePrefab { get; init; }
    public required ITemplate<LevelEndSplitShape> CubeLevelEndSplitShapePrefab { get; init; }
    public required ITemplate<StandPlatformLevelEnding> StandPlatformLevelEndingPrefab { get; init; }

    public required ITemplate<Coin> CoinPrefab { get; init; }
    public required ITemplate<Star> StarPrefab { get; init; }
    public required ITemplate<Key> KeyPrefab { get; init; }
    public required ITemplate<Chest> ChestPrefab { get; init; }

    /// <summary>
    /// What a power-up puts into the scene, as against the pickups below that the player collects.
    /// </summary>
    public required ITemplate<Magnet> MagnetPrefab { get; init; }
    public required ITemplate<Shield> ShieldPrefab { get; init; }
    public required ITemplate<PiggyCoinGenerator> PiggyCoinGeneratorPrefab { get; init; }
    public required ITemplate<MergeRainGenerator> MergeRainGenerator { get; init; }
    public required ITemplate<CubeMagnet> CubeMagnet { get; init; }

    /// <summary>
    /// Each pickup here has a matching hint in the next group, and PowerUpItemProvider joins them
    /// by type. Add both together with an arm in TemplatesOf, or the new type turns out as a
    /// magnet.
    /// </summary>
    public required ITemplate<MagnetItem> MagnetItemPrefab { get; init; }
    public required ITemplate<ShieldItem> ShieldItemPrefab { get; init; }
    public required ITemplate<PiggyItem> PiggyItemPrefab { get; init; }
    public required ITemplate<MergeRainItem> MergeRainItemPrefab { get; init; }
    public required ITemplate<RainbowItem> RainbowItemPrefab { get; init; }
    public required ITemplate<BallItem> BallItemPrefab { get; init; }
    public required ITemplate<FootBallItem> FootBallItemPrefab { get; init; }

    /// <summary>
    /// Also the hint shown for a type that TemplatesOf doesn't list.
    /// </summary>
    public required ITemplate<PowerCubeTutorial> MagnetTutorialPrefab { get; init; }
    public required ITemplate<PowerCubeTutorial> ShieldTutorialPrefab { get; init; }
    public required ITemplate<PowerCubeTutorial> PiggyTutorialPrefab { get; init; }
    public required ITemplate<PowerCubeTutorial> MergeRainTutorialPrefab { get; init; }
    public required ITemplate<PowerCubeTutorial> RainbowTutorialPrefab { get; init; }
    public required ITemplate<PowerCubeTutorial> BallTutorialPrefab { get; init; }
    public required ITemplate<PowerCubeTutorial> FootballTutorialPrefab { get; init; }
    /// <summary>
    /// Not tied to a power-up type, so it is reached through CollectableItemProvider instead.
    /// </summary>
    public required ITemplate<PowerCubeTutorial> KeyTutorialPrefab { get; init; }

    public required ITemplate<SceneObject> MergeSparkEffectPrefab { get; init; }
    public required ITemplate<SceneObject> DescendingStackMergeSparkEffectPrefab { get; init; }
    public required ITemplate<SceneObject> FallSmokeEffectPrefab { get; init; }
    public required ITemplate<SceneObject> StarCollectEffectPrefab { get; init; }
    public required ITemplate<SceneObject> AerialItemBalloonPopEffectPrefab { get; init; }
    public required ITemplate<CoinEffect> CoinEffectPrefab { get; init; }
    public required ITemplate<SceneObject> PowerUpCubeBreakEffectPrefab { get; init; }
    public required ITemplate<SceneObject> SurfaceBreakEffectPrefab { get; init; }
    public required ITemplate<SceneObject> CollectableSurfaceBreakEffectPrefab { get; init; }
    /// <summary>
    /// An emitter rather than a plain scene object, because its Volume is scaled to the height of
    /// the bamboo screen.
    /// </summary>
    public required ITemplate<ParticleEmitter> BambooSurfaceBreakEffectPrefab { get; init; }
    public required ITemplate<CubeMagnetAttractEffect> CubeMagnetAttractEffect { get; init; }

    /// <summary>
    /// Wall makes this under its own parent, then sets the block's position and scale, so the
    /// template's own values for those don't last.
    /// </summary>
    public required ITemplate<SceneObject> WallPrefab { get; init; }
    public required ITemplate<AerialItemBalloon> AerialItemBalloonPrefab { get; init; }

    /// <summary>
    /// The rings and the flag are made under a parent that the caller of UIAssetProvider supplies.
    /// </summary>
    public required ITemplate<LevelRing> LevelRingUIPrefab { get; init; }
    public required ITemplate<BonusLevelRing> BonusLevelRingUIPrefab { get; init; }
    public required ITemplate<HardLevelRing> HardLevelRingUIPrefab { get; init; }
    public required ITemplate<SceneObject> LevelProgressionBarCheckpointFlagUIPrefab { get; init; }
    public required ITemplate<SceneObject> KeyCollectAnimationHUDPrefab { get; init; }
}
