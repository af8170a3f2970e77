/*
 * Hands out new stars, keys, chests and the key's hint from the current PrefabLibrary, which must
 * exist before the first call.
 */
using Gameplay.Collectables;
using Gameplay.Tutorials;
using Libraries;

namespace Services;

/// <summary>Makes and destroys stars, keys and chests.</summary>
public static class CollectableItemProvider
{
    public static Star GetStar() => PrefabLibrary.Instance.StarPrefab.Make();

    public static Key GetKey() => PrefabLibrary.Instance.KeyPrefab.Make();

    public static Chest GetChest() => PrefabLibrary.Instance.ChestPrefab.Make();

    public static PowerCubeTutorial GetKeyTutorial() => PrefabLibrary.Instance.KeyTutorialPrefab.Make();

    /// <summary>
    /// Destroys the object outright; nothing is kept for reuse.
    /// </summary>
    public static void ReturnCollectable(SceneObject collectable) => collectable.Destroy();
}
