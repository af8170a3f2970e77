/*
 * Runs a timer that highlights the progression indicators when no build, merge or added cube has
 * restarted it for long enough. OnFrame compares the game time with lastHighlightTime plus a
 * period chosen by highlightIndex. The game events restart the timer at an index with the long
 * period, and each highlight moves the index on.
 */
using BuildingLayer.HUD;
using MergeLayer.BoardBase;

namespace GameplayMeta.MergeAndBuildGameplay.TargetHighlighting;

/// <summary>Reminds the player now and then of the cubes still needed, less often while they are busy.</summary>
public sealed class MergeAndBuildTargetHighlightManager : Component
{
    private const float highlightPeriodShort = 5.5f;
    private const float highlightPeriodLong = 10f;
    /// <summary>
    /// Puts the stamp ahead of the present, so the next period starts counting 2 later.
    /// </summary>
    private const float highlightDurationOffset = 2f;

    public required StructureHUDManager structureHUDManager;

    private float lastHighlightTime;
    private int highlightIndex;

    public void Activate(bool active)
    {
        Enabled = active;
        // Removing first keeps a second activation from attaching the handlers twice; removing an
        // absent handler does nothing.
        DoGameplayActionUnsubscriptions();
        if (!active)
            return;
        DoGameplayActionSubscriptions();
        RestartFrom(0);
    }

    public void DoGameplayActionSubscriptions()
    {
        MergeAndBuildManager.BuildStarted += OnBuildStarted;
        Board.ItemMerged += OnItemMerged;
        Board.ItemAdded += OnCubeAdded;
    }

    public void DoGameplayActionUnsubscriptions()
    {
        MergeAndBuildManager.BuildStarted -= OnBuildStarted;
        Board.ItemMerged -= OnItemMerged;
        Board.ItemAdded -= OnCubeAdded;
    }

    /// <summary>
    /// From activation the first highlight comes after 5.5, the next two 12 apart (10 plus the
    /// offset), and later ones 7.5 apart.
    /// </summary>
    public float CalculateHighlightPeriod() => highlightIndex is 1 or 2 ? highlightPeriodLong : highlightPeriodShort;

    public void Highlight()
    {
        structureHUDManager.HighlightProgressionIndicators();
        highlightIndex++;
        ResetTimerByHighlight();
    }

    public void ResetTimer() => lastHighlightTime = GameTime.Now;

    public void ResetTimerByHighlight() => lastHighlightTime = GameTime.Now + highlightDurationOffset;

    public void OnBuildStarted() => RestartFrom(1);

    public void OnItemMerged() => RestartFrom(2);

    public void OnCubeAdded() => RestartFrom(2);

    protected override void OnFrame()
    {
        if (GameTime.Now > lastHighlightTime + CalculateHighlightPeriod())
            Highlight();
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => DoGameplayActionUnsubscriptions();

    private void RestartFrom(int index)
    {
        ResetTimer();
        highlightIndex = index;
    }
}
