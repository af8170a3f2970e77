using Gameplay.UI.GameProgression;
using Libraries;

namespace Services;

/// <summary>Makes the small pieces of the runner's interface.</summary>
public static class UIAssetProvider
{
    private static PrefabLibrary Library => PrefabLibrary.Instance;

    public static LevelRing GetLevelRing(SceneTransform parent) => Library.levelRingUIPrefab.Make(parent);

    public static BonusLevelRing GetBonusLevelRing(SceneTransform parent) => Library.bonusLevelRingUIPrefab.Make(parent);

    public static HardLevelRing GetHardLevelRing(SceneTransform parent) => Library.hardLevelRingUIPrefab.Make(parent);

    public static SceneObject GetLevelProgressionBarCheckpointFlag(SceneTransform parent) =>
        Library.levelProgressionBarCheckpointFlagUIPrefab.Make(parent);

    public static SceneObject GetKeyCollectAnimation() => Library.keyCollectAnimationHUDPrefab.Make();

    public static void ReturnUIAsset(SceneObject uiAsset) => uiAsset.Destroy();
}
