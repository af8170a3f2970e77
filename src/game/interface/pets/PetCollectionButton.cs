/*
 * Keeps the warning bubble current by recomputing it on the first frame, whenever a new pet is
 * recorded, and through the callback handed to the collection pop-up.
 */
using GameplayMeta.MergeAndBuildGameplay.UI;
using PlayerDataManagement;
using static PetCollection.PetCollectionUtility;

namespace PetCollection.UI;

/// <summary>Opens the pet collection, and shows a bubble while a new pet or a reward waits there.</summary>
public sealed class PetCollectionButton : Component
{
    public required SceneObject warningBubble;
    public required MergeAndBuildUIManager uiManager;

    public void OnButton() => uiManager.ShowPetCollection(Refresh);

    protected override void OnFirstFrame()
    {
        Refresh();
        PetCollectionManager.NewPetCollected += Refresh;
    }

    /// <summary>
    /// The event is static and outlives this button, so a handler left behind would keep the button
    /// referenced and run on a destroyed object.
    /// </summary>
    protected override void OnDestroyed() => PetCollectionManager.NewPetCollected -= Refresh;

    private static bool HasClaimOrNewPet()
    {
        var owned = PetCollectionManager.GetCollectedPetDataByIDsAndSetIDs();
        var unclaimed = PetCollectionManager.GetRewardUnclaimedSetIDs();
        // Locked sets are skipped; an open one counts if it has an unviewed pet, or is complete
        // with its reward unclaimed.
        return PetCollectionManager.PetCollectionGameData.PetSets
            .Where(set => IsUnlocked(set, PlayerDataManager.PlayerData.LevelNumber))
            .Any(set => HasUnviewedItem(set, owned)
                || (GetProgression(set, owned).Collected == set.Pets.Count && IsNotRewardClaimed(set, unclaimed)));
    }

    private void Refresh() => warningBubble.Active = HasClaimOrNewPet();
}
