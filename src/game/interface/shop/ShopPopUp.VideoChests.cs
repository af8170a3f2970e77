/*
 * Runs the two chests that are paid for with videos, each from a reward callback handed to
 * RVManager. The standard chest saves the time of its opening, and CheckDataForCountdown works out
 * the wait from that stamp, so the wait goes on while the pop-up is closed. The mega chest counts
 * its videos in the saved data, and FillBar draws that count. ShowPopUp refreshes both, and
 * HidePopUp stops the countdown.
 */
using Managers;
using Utilities;

namespace GameplayMeta.MergeAndBuildGameplay.UI;

// The standard chest opens for one video every four hours, the mega chest for every tenth of its own.
public sealed partial class ShopPopUp
{
    private const int standartChestRefreshDuration = 14400;
    private const int adMegaChestRvTarget = 10;
    private const float barFillDuration = 0.5f;

    public required UiLabel standartChestTimerText;
    public required UiButton adMegaChest;
    public required UiImage barFill;
    public required UiLabel adMegaProgressionText;

    private Routine? standartChestRoutine;

    private static int WatchedAds
    {
        get => Saved.ShopData.MegaAdChestWatchedAdsCounter;
        set => Saved.ShopData.MegaAdChestWatchedAdsCounter = value;
    }

    public void OnClickStandartChestButton() => RVManager.SetOnRewardCallback(OnStandardChestReward);

    /// <summary>The standard chest, pressed while it waits, says when it is free again.</summary>
    public void OnRefusedStandartChestButton() => mergeAndBuildUIManager.notice.Say(
        $"Free again in {standartChestTimerText.Text}", standartChest.buttonCanvasGroup.Transform.Position);

    public void OnClickAdMegaChestButton() => RVManager.SetOnRewardCallback(OnAdMegaChestRVWatched);

    public void OnClickAdMegaInfoButton() => ShowInfoPanel(true);

    /// <summary>
    /// Hours appear only from 3600 seconds on: 125 gives "02:05" and 3725 gives "01:02:05". The
    /// fixed leading zero suits hours of one digit, and the longest wait here gives "04:00:00".
    /// </summary>
    private static string SecondsToDuration(int seconds)
    {
        var minutesAndSeconds = $"{seconds / 60 % 60:00}:{seconds % 60:00}";
        return seconds < 3600 ? minutesAndSeconds : $"0{seconds / 3600}:{minutesAndSeconds}";
    }

    private void OnStandardChestReward()
    {
        // The stamp is set before CheckDataForCountdown reads it, which is what starts a full new
        // wait.
        Saved.ShopData.StandartAdChestRefreshTime = TimeStamp.Now;
        OpenChest(shopDataObject.StandartChestData, CheckBuyButtonAvailabilities);
        CheckDataForCountdown();
    }

    private void CheckDataForCountdown()
    {
        var sinceOpened = TimeStamp.SecondsSince(Saved.ShopData.StandartAdChestRefreshTime);
        // The clamp keeps the result between 0 and 14400: after 5000 seconds 9400 remain, and a
        // clock that was set back gives the full wait, not a longer one.
        var remainingTime =
            standartChestRefreshDuration - (int)Math.Clamp(sinceOpened, 0, standartChestRefreshDuration);
        // An earlier countdown would go on writing to the same label beside the new one.
        standartChestRoutine?.Stop();
        standartChest.SetInteractable(remainingTime == 0);
        if (remainingTime > 0)
            standartChestRoutine = StartRoutine(Countdown(remainingTime));
    }

    private IEnumerator<Wait> Countdown(int remainingTime)
    {
        // Zero is counted too, so the label shows "00:00" for a second before the card is freed.
        for (; remainingTime >= 0; remainingTime--)
        {
            standartChestTimerText.Text = SecondsToDuration(remainingTime);
            yield return Wait.Seconds(1f);
        }

        standartChest.SetInteractable(true);
    }

    private void OnAdMegaChestRVWatched()
    {
        // Locked until the bar has filled, so that no second press comes in during the animation.
        adMegaChest.Interactable = false;
        WatchedAds++;
        FillBar(animated: true, OnAdMegaBarFilled);
    }

    private void OnAdMegaBarFilled()
    {
        adMegaChest.Interactable = true;
        if (WatchedAds < adMegaChestRvTarget)
            return;

        // The count is cleared before the chest opens, but the bar stays full until the callback
        // redraws it as 0/10.
        WatchedAds = 0;
        OpenChest(shopDataObject.AdMegaChestData, () => FillBar(animated: false, CheckBuyButtonAvailabilities));
    }

    private void FillBar(bool animated, Action? callback = null)
    {
        // Without the cast, whole-number division would give 0 for every count below ten; 3 videos
        // give 0.3.
        var fill = (float)WatchedAds / adMegaChestRvTarget;
        adMegaProgressionText.Text = $"{WatchedAds}/{adMegaChestRvTarget}";
        if (animated)
        {
            barFill.FillTo(fill, barFillDuration).WhenDone(callback);
            return;
        }

        barFill.Fill = fill;
        callback?.Invoke();
    }
}
