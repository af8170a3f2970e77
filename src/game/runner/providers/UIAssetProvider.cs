/*
 * Makes the level rings, the checkpoint flag and the key animation from PrefabLibrary templates.
 * The caller keeps what it gets and ends it through ReturnUIAsset.
 */
using Gameplay.UI.GameProgression;
using Libraries;

namespace Services;

/// <summary>Makes the small pieces of the runner's interface.</summary>
public static class UIAssetProvider
{
    /// <summary>
    /// Looked up again on every use, so no reference to an earlier library is held.
    /// </summary>
    private static PrefabLibrary Library => PrefabLibrary.Instance;

    public static LevelRing GetLevelRing(SceneTransform parent) => Library.LevelRingUIPrefab.Make(parent);

    public static BonusLevelRing GetBonusLevelRing(SceneTransform parent) => Library.BonusLevelRingUIPrefab.Make(parent);

    public static HardLevelRing GetHardLevelRing(SceneTransform parent) => Library.HardLevelRingUIPrefab.Make(parent);

    public static SceneObject GetLevelProgressionBarCheckpointFlag(SceneTransform parent) =>
        Library.LevelProgressionBarCheckpointFlagUIPrefab.Make(parent);

    /// <summary>
    /// Takes no parent, unlike the rings and the flag, so the caller has to attach it where it
    /// belongs.
    /// </summary>
    public static SceneObject GetKeyCollectAnimation() => Library.KeyCollectAnimationHUDPrefab.Make();

    public static void ReturnUIAsset(SceneObject uiAsset) => uiAsset.Destroy();
}
