namespace MergeItemBag.UI;

/// <summary>A clock face that empties as the unlimited capacity runs out.</summary>
public sealed class UnlimitedCapacityClock : Component, IApplicationListener
{
    public required UiImage fillImage;

    /// <summary>The fill with all of the time left.</summary>
    public required float fullFillRate;
    public required SceneObject gfx;

    private Routine? timerRoutine;

    public void Activate() => CheckForTimer();

    public void CheckForTimer()
    {
        gfx.Active = MergeItemBagManager.PlayerHasUnlimitedCapacity(out var remaining);
        if (!gfx.Active)
            return;

        timerRoutine?.Stop();
        timerRoutine = StartRoutine(CountDown(remaining));
    }

    public void OnPauseChanged(bool isPaused) => OnAttentionChanged(isAway: isPaused);

    public void OnFocusChanged(bool hasFocus) => OnAttentionChanged(isAway: !hasFocus);

    public void OnQuit()
    {
    }

    protected override void OnFirstFrame() => CheckForTimer();

    // Frame time misses the time spent away, so the face is worked out afresh on return.
    private void OnAttentionChanged(bool isAway)
    {
        if (isAway && timerRoutine is not null)
            timerRoutine.Stop();
        else
            CheckForTimer();
    }

    private IEnumerator<Wait> CountDown(float timeLeft)
    {
        while (timeLeft > 0f)
        {
            var share = timeLeft / MergeItemBagManager.UnlimitedCapacityDurationSeconds;
            fillImage.Fill = fullFillRate * Scalar.Saturate(share);
            timeLeft -= GameTime.Delta;
            yield return Wait.NextFrame;
        }

        gfx.Active = false;
    }
}
