/*
 * Offers the free or the rewarded button and starts the wheel. Both buttons lead to Spin, the
 * rewarded one by way of a video. Prepare redraws the buttons from the saved token count, so it
 * runs again after whatever changes that count or CanSpin: opening, the start and end of a spin,
 * and closing.
 */
using GameData.MetaData;
using Managers;
using PlayerDataManagement;

namespace UI.WheelOfFortune;

/// <summary>
/// The pop-up around the wheel: the first spin of a full set is free, each further one costs a video.
/// </summary>
public sealed class WheelOfFortunePanel : ScalingPopUp
{
    public required UiButton freeSpinButton;
    public required UiGroup rewardedSpinButtonGroup;
    public required UiLabel rewardedSpinTokenCountIndicator;
    public required Wheel wheel;

    private static WheelOfFortuneData Saved => PlayerDataManager.PlayerData.WheelOfFortuneData;

    private bool CanSpin => Saved.WheelOfFortuneSpinTokenCount > 0 && !wheel.IsSpinning() && !IsClosing;

    public void ShowPanel(Action? hideCallback)
    {
        Open(hideCallback);
        Prepare();
        wheel.OnShow();
    }

    public void Prepare()
    {
        var tokens = Saved.WheelOfFortuneSpinTokenCount;
        // Only an untouched set is free: the first spin takes the count below the maximum, and the
        // rewarded button takes over.
        var isFree = tokens == WheelOfFortuneData.maxSpinCount;
        rewardedSpinTokenCountIndicator.Text = $"{tokens}";
        (freeSpinButton.Object.Active, rewardedSpinButtonGroup.Object.Active) = (isFree, !isFree);
        rewardedSpinButtonGroup.Interactable = CanSpin;
    }

    public void OnFreeSpinClick() => Spin();

    public void OnRewardedSpinClick() => RVManager.SetOnRewardCallback(Spin);

    public void OnHideButtonClick()
    {
        if (wheel.IsSpinning())
            return;

        Close();
        Prepare();
    }

    private void Spin()
    {
        // Checked here as well, since a video's reward arrives later than the click.
        if (!CanSpin)
            return;

        // Taken off before wheel.Spin, which saves the player data together with the prize it
        // owes.
        Saved.WheelOfFortuneSpinTokenCount--;
        wheel.Spin(onSpinEnd: Prepare);
        Prepare();
    }
}
