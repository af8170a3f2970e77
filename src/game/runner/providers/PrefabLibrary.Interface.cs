/*
 * Declares templates for the level rings, the checkpoint flag and the key animation as required
 * fields, which an object initializer has to set.
 */
using Gameplay.UI.GameProgression;
using SceneSingletons;

namespace Libraries;

public sealed partial class PrefabLibrary : NonPersistentSceneSingleton<PrefabLibrary>
{
    public required ITemplate<LevelRing> levelRingUIPrefab;
    public required ITemplate<BonusLevelRing> bonusLevelRingUIPrefab;
    public required ITemplate<HardLevelRing> hardLevelRingUIPrefab;
    public required ITemplate<SceneObject> levelProgressionBarCheckpointFlagUIPrefab;
    public required ITemplate<SceneObject> keyCollectAnimationHUDPrefab;
}
