/*
 * Runs one offer at a time. CheckForOffer waits out the cooldown and calls OfferPrize, which pops
 * the button up and starts the countdown. Either the time runs out, or a reward stops the
 * countdown and pays the cubes; both ways lead to EndOffer, which hides the button and saves the
 * time for the next cooldown. A further offer needs another call to CheckForOffer.
 */
using GameData.MetaData;
using Managers;
using MergeLayer.InventoryBase;
using PlayerDataManagement;
using Utilities;

namespace MergeLayer;

/// <summary>Now and then offers a pile of cubes for a video, for twenty seconds, beside the board.</summary>
public sealed partial class TimedCubeOffer : Component
{
    private const int offerCooldownTime = 180;
    private const float offerDuration = 20f;
    private const int baseCubeRewardCount = 40;
    private const int ShortestDelay = 5, LongestDelay = 14;
    private const float PopDuration = 0.5f;

    public required UiButton button;
    public required UiImage timer;
    public required Inventory inventory;
    public required UiLabel cubeCountText;

    /// <summary>
    /// Fixed when the offer appears, so the player gets the number shown although OnReward raises
    /// the bonus before paying. With a bonus of 3, both are 43, and the next offer is 44.
    /// </summary>
    private int currentCubeCount;
    private bool isOnShow;

    public bool Interactable { get; private set; } = true;

    private static CubeOfferData Saved => PlayerDataManager.PlayerData.CubeOfferData;

    public int GetCubeCount() => Saved.BonusCubeCount + baseCubeRewardCount;

    public void CheckForOffer()
    {
        if (!PlayerDataManager.PlayerData.ProgressionData.IsMainMenuTutorialDone)
        {
            Hide(animate: false);
            return;
        }

        // A clock set back must not stretch the wait beyond one cooldown.
        var elapsed = (int)Math.Clamp(TimeStamp.SecondsSince(Saved.LastOfferTime), 0, offerCooldownTime);
        var delay = ShortestDelay + Chance.Rules.Below(LongestDelay - ShortestDelay + 1);
        // Waits for what is left of the cooldown plus 5 to 14 seconds. An offer that ended 100
        // seconds ago gives 85 to 94; one long past gives just the random part.
        CallLater(OfferPrize, delay + offerCooldownTime - elapsed);
    }

    /// <summary>An offer on show ends with the board, so that nothing of it runs on into the next one.</summary>
    public void EndCheckingForOffer()
    {
        StopRoutines();
        // Only an offer that was shown renews the cooldown. The instant Hide comes after EndOffer,
        // so that it kills the shrinking that EndOffer starts.
        if (isOnShow)
            EndOffer();
        Hide(animate: false);
        CancelCall(OfferPrize);
    }

    public void OfferPrize()
    {
        // Without a video the wait begins again. The last offer time is left alone, so with the
        // cooldown over the retry comes after 5 to 14 seconds.
        if (!RVManager.IsRewardedVideoAvailable())
        {
            CheckForOffer();
            return;
        }
        isOnShow = true;
        currentCubeCount = GetCubeCount();
        cubeCountText.Text = $"+{currentCubeCount}";
        Transform.ScaleTo(1f, PopDuration).Eased(Ease.OutBack);
        SetInteractable(true);
        StartRoutine(CountDown(offerDuration));
    }

    public void OnClick() => RVManager.SetOnRewardCallback(OnReward);

    public void OnReward()
    {
        SetInteractable(false);
        // Must come before GiveRVPrize, whose effects run as a routine too and would be stopped
        // with the countdown.
        StopRoutines();
        Saved.BonusCubeCount++;
        GiveRVPrize(currentCubeCount);
    }

    public void Hide(bool animate)
    {
        button.Interactable = false;
        // A pop still under way would go on scaling the button against the hiding.
        Tweens.Kill(Transform);
        if (animate)
            Transform.ScaleTo(0f, PopDuration).Eased(Ease.InBack);
        else
            Transform.LocalScale = Vec3.Zero;
    }

    public void SetInteractable(bool interactable) => Interactable = button.Interactable = interactable;

    public void SetLastOfferTime() => Saved.LastOfferTime = TimeStamp.Now;

    protected override void OnFirstFrame() => Hide(animate: false);

    private IEnumerator<Wait> CountDown(float durationInSeconds)
    {
        for (var remaining = durationInSeconds; remaining > 0f;)
        {
            remaining -= GameTime.Delta;
            timer.Fill = remaining / durationInSeconds;
            yield return Wait.NextFrame;
        }
        EndOffer();
    }

    private void EndOffer()
    {
        isOnShow = false;
        Hide(animate: true);
        SetLastOfferTime();
    }
}
