/*
 * Locks itself and hides the back button while the tasks are open. The click tells the layer
 * manager first, then hands ShowTasks a callback that undoes both changes, so this button stays
 * locked until that callback runs.
 */
using GameplayMeta.MergeAndBuildGameplay.UI;
using MergeLayer.Managers;

namespace MergeLayer;

/// <summary>Opens the area's task list over the board.</summary>
public sealed class TasksButton : WorldButton
{
    public required MergeAndBuildUIManager mergeAndBuildUIManager;
    public required SceneObject backButton;
    public required SpriteView image;
    public MergeLayerManager mergeLayerManager = null!;

    protected override Graphic[] DimmedParts => [image];

    protected override void OnClick()
    {
        mergeLayerManager.OnTasksButton();
        SetTasksOpen(true);
        mergeAndBuildUIManager.ShowTasks(false, false, false, () => SetTasksOpen(false));
    }

    private void SetTasksOpen(bool isOpen)
    {
        SetInteractable(!isOpen);
        backButton.Active = !isOpen;
    }
}
