using Gameplay.UI.Core;
using GameplayMeta.MergeAndBuildGameplay.UI;
using PetCollection.GameData;
using PlayerDataManagement;
using UI;
using static PetCollection.PetCollectionUtility;

namespace PetCollection.UI;

/// <summary>Shows a card for each set of pets, and pays the reward of a complete one.</summary>
public sealed class PetCollectionPopUp : ScalingPopUp
{
    private const string petSetRewardMultiplierPlacementID = "pet_set_reward_multiplier";

    public required SceneTransform setItemsParent;
    public required PetSetPopUp setPopUp;
    public required SceneObject blocker;

    /// <summary>Hidden with the backdrop while a set is open, so that only the top pop-up offers a way out.</summary>
    public required SceneObject closeButton;
    public required ITemplate<PetSetItem> setItemPrefab;
    public required MergeAndBuildUIManager uiManager;

    private PetSetItem[]? setItems;

    public void ShowPopUp(Action? hideCallback)
    {
        Open(hideCallback);
        PrepareItems();
    }

    public void PrepareItems()
    {
        var sets = PetCollectionManager.PetCollectionGameData.PetSets;
        setItems ??= [.. sets.Select(_ => setItemPrefab.Make(setItemsParent))];
        foreach (var (item, set) in setItems.Zip(sets))
        {
            if (IsUnlocked(set, PlayerDataManager.PlayerData.LevelNumber))
                PrepareOpenItem(item, set);
            else
                item.PrepareLocked(set);
        }
    }

    public void OnClosePopUpButton() => Close();

    private void PrepareOpenItem(PetSetItem item, PetSetDataObject set)
    {
        var owned = PetCollectionManager.GetCollectedPetDataByIDsAndSetIDs();
        var (collected, total) = GetProgression(set, owned);
        var hasUnviewed = HasUnviewedItem(set, owned);
        if (collected < total)
        {
            item.PrepareUnlocked(set, collected, total, hasUnviewed, OpenSetPopUp);
            return;
        }

        var canClaim = IsNotRewardClaimed(set, PetCollectionManager.GetRewardUnclaimedSetIDs());
        item.PrepareCompleted(set, canClaim, hasUnviewed || canClaim, canClaim ? GiveSetRewards : OpenSetPopUp);
    }

    private void OpenSetPopUp(PetSetDataObject set)
    {
        blocker.Active = closeButton.Active = false;

        // Filled before the pets count as viewed, so that this visit still shows which are new.
        setPopUp.ShowPopUp(set, () => blocker.Active = closeButton.Active = true);
        PetCollectionManager.SetSetViewed(set.ID);
        PrepareItems();
    }

    private void GiveSetRewards(PetSetDataObject set)
    {
        PetCollectionManager.SetSetRewardClaimed(set.ID);
        uiManager.GivePrize(
            set.PrizeData, PrizeBoxType.PetCollection, true, petSetRewardMultiplierPlacementID, PrepareItems);
    }
}
