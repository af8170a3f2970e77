using Managers;

namespace MergeItemBag.UI;

/// <summary>Offers unlimited capacity for a video, and stays until that has paid or the player declines.</summary>
public sealed class UnlimitedCapacityOfferPopUp : Component
{
    private Action? onRewarded;
    private Action? onCancel;

    public void Show(Action? onRewarded, Action? onCancel)
    {
        (this.onRewarded, this.onCancel) = (onRewarded, onCancel);
        Object.Active = true;
    }

    public void OnRewardedButton() => RVManager.SetOnRewardCallback(OnReward);

    public void OnReward() => Close(onRewarded);

    public void OnBlockerButton() => Close(onCancel);

    private void Close(Action? outcome)
    {
        (onRewarded, onCancel) = (null, null);
        Object.Active = false;
        outcome?.Invoke();
    }
}
