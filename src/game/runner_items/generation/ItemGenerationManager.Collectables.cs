/*
 * Places coins, stars, keys and chests upright at a plan's pivot. Coins come from CoinPool, the
 * others from CollectableItemProvider, and keys and chests also receive an id. None is entered in
 * the cube or group tables, so none changes the degree expected of the player.
 */
using Gameplay.Pooling;
using Services;

namespace Gameplay.LevelBase.ItemGeneration;

// Coins, stars, keys and chests.
public sealed partial class ItemGenerationManager
{
    public void GenerateCoin(Vec3 pivotPosition) => CoinPool.Instance.GetCoin(pivotPosition, Quat.Identity);

    public void GenerateStar(Vec3 pivotPosition) =>
        CollectableItemProvider.GetStar().SetPositionAndRotation(pivotPosition, Quat.Identity);

    public void GenerateKey(Vec3 pivotPosition, int id, bool hasTutorial)
    {
        var key = CollectableItemProvider.GetKey();
        key.SetPositionAndRotation(pivotPosition, Quat.Identity);
        key.Prepare(id);
        if (hasTutorial)
            key.ShowTutorial();
    }

    public void GenerateChest(Vec3 pivotPosition, int id)
    {
        var chest = CollectableItemProvider.GetChest();
        chest.SetPositionAndRotation(pivotPosition, Quat.Identity);
        chest.Prepare(id);
    }
}
