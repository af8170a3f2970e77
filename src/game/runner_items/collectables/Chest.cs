/*
 * Lets a chest be opened once for a key, and keeps that fact under its id in
 * CollectableDataManager. Prepare comes first, as it sets the id and shows a chest that was
 * already taken as open. A caller then asks CanOpen before it calls Interact, and starts the
 * payout separately with GenerateCoins.
 */
using Gameplay.Collectables.Core;
using Gameplay.LevelBase.CollectableManagement;

namespace Gameplay.Collectables;

/// <summary>A chest of coins that opens for a key.</summary>
public sealed class Chest : Collectable
{
    private const float chestCapAnimationDegree = 120f;
    private const float OpeningDuration = 1f;

    public required SceneTransform chestCap;
    public required PhysicsCollider closedCollider;
    public required PhysicsCollider openCollider;
    public required PhysicsCollider triggerCollider;
    public required ChestCoinGenerator chestCoinGenerator;

    private bool opened;
    private int id;

    private static Quat OpenCap => Quat.About(Vec3.Right, chestCapAnimationDegree);

    public void Prepare(int id)
    {
        this.id = id;
        if (!CollectableDataManager.IsChestCollected(id))
            return;
        // Puts the chest straight into its opened state, with no animation and no second key
        // spent.
        MarkOpened();
        chestCap.LocalRotation = OpenCap;
        triggerCollider.Enabled = false;
    }

    public bool CanOpen() => !opened && CollectableDataManager.KeyCount > 0;

    /// <summary>
    /// Does not ask CanOpen itself, and takes a key off the count on each call.
    /// </summary>
    public void Interact()
    {
        MarkOpened();
        CollectableDataManager.SetChestCollected(id);
        chestCap.TurnLocallyTo(OpenCap, OpeningDuration).Eased(Ease.OutBounce);
    }

    public void GenerateCoins(SceneTransform attractionPoint) => chestCoinGenerator.Prepare(attractionPoint);

    private void MarkOpened() => (opened, closedCollider.Enabled, openCollider.Enabled) = (true, false, true);
}
