/*
 * Keeps a saved count of waiting cubes and the time its countdown began. On the first frame and on
 * gaining focus, the elapsed time is turned into cubes and the remainder shortens the next
 * countdown. While the game runs, the CountDown routine makes each cube and starts its successor
 * until the limit is reached. Collecting moves the cubes one by one into the stock, and OnCollect
 * then sets the countdown going again if none is running.
 */
using GameData.MetaData;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using HUD;
using MergeLayer.InventoryDataManagement.Data;
using PlayerDataManagement;
using Utilities;

/// <summary>Makes a free cube every three minutes, also while the game is closed, and pays them into the stock.</summary>
public sealed class CubeGenerator : Component, IApplicationListener
{
    private const int cubeGenerationDuration = 180;
    private const int cubeGenerationLimit = 20;
    private const float durationBetweenCollectCubes = 0.075f;

    public required CubeGeneratorButton button;
    public required MergeItemCountIndicator mergeItemCountIndicator;
    public required IReadOnlyList<MergeItemCountBubble> mergeItemCountBubbles;

    /// <summary>
    /// Null means that no countdown is running, and only then does TryStartCountdown begin one.
    /// </summary>
    private Routine? countdown;

    private static CubeGeneratorData Saved => PlayerDataManager.PlayerData.CubeGeneratorData;

    private static InventoryData Stock => PlayerDataManager.PlayerData.MergeLayerInventoryData;

    public bool IsFull() => Saved.GeneratedCubeCount >= cubeGenerationLimit;

    /// <summary>Catches up with the real time that has passed; a clock set back counts as none.</summary>
    public void CheckDataForCountdown()
    {
        var elapsed = Math.Max(0, (long)TimeStamp.SecondsSince(Saved.LastCountdownStartTime));
        // Cubes are added first, because TryStartCountdown checks whether they have filled the
        // generator. After 1000 seconds, 1000 / 180 gives 5 cubes and leaves 100 seconds over.
        AddGeneratedCubes(elapsed);
        TryStartCountdown(elapsed);
    }

    public void AddGeneratedCubes(long eplasedTime) => GenerateCube(eplasedTime / cubeGenerationDuration);

    public void GenerateCube(long count)
    {
        // The sum and the limit are compared as long values before the cast, so a very long
        // absence cannot overflow. From 18 cubes, 5 more stop at 20.
        Saved.GeneratedCubeCount = (int)Math.Min(Saved.GeneratedCubeCount + count, cubeGenerationLimit);
        button.SetButton(Saved.GeneratedCubeCount);
    }

    public void TryStartCountdown(long eplasedTime)
    {
        if (IsFull())
        {
            button.SetFull();
        }
        else if (countdown is null)
        {
            // The 100 seconds left over from 1000 make the countdown start at 80. The saved start
            // is set 100 seconds back to match, so the next catch-up neither loses that time nor
            // pays twice for it.
            var headStart = (int)(eplasedTime % cubeGenerationDuration);
            countdown = StartRoutine(CountDown(cubeGenerationDuration - headStart));
            Saved.LastCountdownStartTime = TimeStamp.After(TimeStamp.Now, -headStart);
        }
    }

    public void CollectCubes()
    {
        if (Saved.GeneratedCubeCount <= 0)
            return;
        var collecting = new Sequence(Object);
        // Queues one call for each waiting cube, so a full generator empties in 20 × 0.075 = 1.5
        // seconds. The button stays locked until OnCollect, which keeps a second press from
        // queueing the same cubes again.
        for (var i = 0; i < Saved.GeneratedCubeCount; i++)
            collecting.Call(CollectCubeWithAnimation).Pause(durationBetweenCollectCubes);
        collecting.Call(OnCollect);
        button.SetInteractable(false);
    }

    public void CollectCubeWithAnimation()
    {
        Saved.GeneratedCubeCount = Math.Max(Saved.GeneratedCubeCount - 1, 0);
        // The stock is credited as the cube sets out, not when it lands; the flight only decides
        // when the counters are redrawn.
        Stock.MergeItemCount = Tally.Add(Stock.MergeItemCount, 1);
        Saved.LastCountdownStartTime = TimeStamp.Now;
        button.GetCollectCubeAnimation().Animate(mergeItemCountIndicator, UpdateMergeItemBubbles);
        button.SetButton(Saved.GeneratedCubeCount);
        button.PlayCollectCubeSound();
    }

    public void OnCollect()
    {
        Tweens.Kill(Object);
        button.SetGenerating();
        button.SetInteractable(true);
        TryStartCountdown(0);
    }

    public void UpdateMergeItemBubbles()
    {
        foreach (var bubble in mergeItemCountBubbles)
        {
            bubble.UpdateMergeItemCountText(Stock.MergeItemCount);
            bubble.AnimateValueChange();
        }
    }

    public void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            countdown?.Stop();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        // Also on gaining the focus: a countdown left running would pay again for time that the catch-up counts.
        countdown?.Stop();
        countdown = null;
        if (hasFocus)
            CheckDataForCountdown();
    }

    public void OnQuit()
    {
    }

    protected override void OnFirstFrame() => CheckDataForCountdown();

    private IEnumerator<Wait> CountDown(int remainingTime)
    {
        // Zero is included, so 00:00 shows for a second before the cube is made.
        for (; remainingTime >= 0; remainingTime--)
        {
            button.SetRemainingDuration(remainingTime);
            yield return Wait.Seconds(1f);
        }
        button.AnimateCubeGeneration();
        GenerateCube(1);
        // Must be cleared before the next call, which would otherwise take this routine for a
        // running countdown and start none.
        countdown = null;
        TryStartCountdown(0);
    }
}
