/*
 * Shows one task in a row whose looks, uncompleted, locked and complete, are separate objects that
 * are switched or faded. A row starts with PrepareUncomplete or PrepareLocked, and UnlockTask
 * takes it from locked to uncompleted. CompleteTask ends it: the complete look appears, the row
 * fades, the caller is told and the row is destroyed.
 */
using BuildingLayer.GameData.Structures;
using UI;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>One row of the task list: locked, waiting to be built, or done.</summary>
public sealed class TaskItem : Component
{
    private const float removeAnimDuration = 1f;
    private const float removeAnimDelay = 2f;
    private const float unlockScalePunchDuration = 0.4f;
    private const float unlockScalePunch = -0.1f;
    private const float CompletionDelay = 0.5f;

    public required UiImage taskVisual;
    public required UiLabel[] taskNameFields;
    public required UiGroup gfx;
    public required SceneObject uncompleteVisuals;
    public required UiGroup lockedVisuals;
    public required UiGroup completeVisuals;
    public required SceneTransform checkmark;
    public required SceneTransform pivot;
    public required UiImage lockIcon;
    public required PrizeField prizeField;

    public TaskData TaskData { get; private set; } = null!;

    public void PrepareUncomplete(TaskData taskData)
    {
        PrepareItem(taskData);
        (uncompleteVisuals.Active, lockedVisuals.Object.Active) = (true, false);
        prizeField.Prepare(taskData);
    }

    /// <summary>
    /// Leaves the prize field unprepared; UnlockTask fills it in when asked to.
    /// </summary>
    public void PrepareLocked(TaskData taskData)
    {
        PrepareItem(taskData);
        SetLocked();
    }

    /// <summary>
    /// Also used on a row already prepared as uncompleted, so that its unlocking can be played.
    /// Such a row has its prizes, which is why UnlockTask can be told not to prepare them again.
    /// </summary>
    public void SetLocked() => (lockedVisuals.Object.Active, uncompleteVisuals.Active) = (true, false);

    public void UnlockTask(bool preparePrizeField)
    {
        pivot.PunchScale(new Vec3(unlockScalePunch), unlockScalePunchDuration, 0, 0f);
        uncompleteVisuals.Active = true;
        ShowNameOf(uncompleteVisuals);
        // The locked look stays active and only turns transparent, so for a time both looks are
        // drawn.
        lockedVisuals.FadeTo(0f, 1f).After(0.25f);
        lockIcon.FadeTo(0f, 0.75f).Eased(Ease.InBack);
        // The target is taken from the row's own scale, not the icon's: a row at 1 sends the icon
        // to 1.5.
        lockIcon.Transform.ScaleTo(Transform.LocalScale * 1.5f, 1f);
        if (preparePrizeField)
            prizeField.Prepare(TaskData);
    }

    public void CompleteTask(Action onTaskRemoved)
    {
        // Counted from the call, the complete look appears at 0.5 s, the row starts fading at 2 s,
        // and the callback comes at 3 s.
        CallLater(ShowCompleteVisuals, CompletionDelay);
        prizeField.FadeOut(CompletionDelay);
        RemoveTask(onTaskRemoved);
    }

    public Vec3 GetPrizeCollectAnimCreationPoint(int prizeIndex) => prizeField.GetPrizeCollectAnimCreationPoint(prizeIndex);

    private void PrepareItem(TaskData taskData)
    {
        TaskData = taskData;
        Array.ForEach(taskNameFields, field => field.Text = taskData.DisplayName);
        taskVisual.Picture = taskData.DisplayIcon;
    }

    private void ShowCompleteVisuals()
    {
        completeVisuals.Object.Active = true;
        ShowNameOf(completeVisuals.Object);
        completeVisuals.FadeTo(1f, 0.5f);
        // Starts from zero so that the checkmark visibly grows.
        checkmark.LocalScale = Vec3.Zero;
        checkmark.ScaleTo(Vec3.One, 0.75f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Each look of the row writes the name in its own place, so while one fades into the next, only the name of
    /// the look to come is shown: two would read as one doubled.
    /// </summary>
    private void ShowNameOf(SceneObject look)
    {
        // Only a direct child of the look matches; a field nested deeper would be switched off.
        foreach (var field in taskNameFields)
            field.Enabled = field.Transform.Parent == look.Transform;
    }

    /// <summary>
    /// The callback is attached ahead of the destruction, so the caller hears of the end while
    /// setting off the next step.
    /// </summary>
    private void RemoveTask(Action callback) =>
        gfx.FadeTo(0f, removeAnimDuration).After(removeAnimDelay).WhenDone(callback).WhenDone(Object.Destroy);
}
