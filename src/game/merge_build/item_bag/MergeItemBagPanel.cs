using PlayerDataManagement;

namespace MergeItemBag.UI;

/// <summary>The bag as the level's end sees it: the bar that cubes fly into, and the offer when it is full.</summary>
public sealed class MergeItemBagPanel : Component
{
    public required MergeItemCapacityBar mergeItemCapacityBar;
    public required UnlimitedCapacityOfferPopUp unlimitedCapacityOfferPopup;

    public void ShowMergeItemCapacityBar() => mergeItemCapacityBar.Show();

    public void UpdateMergeItemCapacityBar()
    {
        mergeItemCapacityBar.UpdateBar(PlayerDataManager.PlayerData.ProgressionData.IsMergeLayerPlayed);
        mergeItemCapacityBar.AnimateBarFill();
    }

    /// <summary>Shows the stock as it is now, without the punch or the message of an arriving cube.</summary>
    public void ShowMergeItemCount() => mergeItemCapacityBar.UpdateBar(showMessageIfIsFull: false);

    public SceneTransform GetMergeItemCapacityBarPoint() => mergeItemCapacityBar.GetBasePointTransform();

    /// <summary>Exactly one of the two actions runs, and the first finds the capacity unlimited.</summary>
    public void ShowUnlimitedCapacityOfferPopup(Action? onAccept, Action? onDecline)
    {
        unlimitedCapacityOfferPopup.Show(Accept, onDecline);

        void Accept()
        {
            MergeItemBagManager.InitiateUnlimitedCapacity();
            mergeItemCapacityBar.SwitchToUnlimitedCapacityMode();
            onAccept?.Invoke();
        }
    }
}
