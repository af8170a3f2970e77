/*
 * Wraps the hand animator's gestures in delegates, so that a hint can be built early and played
 * later; the button and bin points are read when the delegate runs, not when it is made.
 */
namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping;

// The gestures that hints are handed, to play when they start.
public sealed partial class MergeAndBuildGameplayHelpManager
{
    public required MergeAndBuildHandAnimator mergeAndBuildHandAnimator;
    public required SceneTransform addCubeButtonClickPoint;
    public required SceneTransform buildButtonClickPoint;
    public required SceneTransform playLevelButtonClickPoint;
    public required SceneTransform recycleBinButton;

    public Action ClickBuildButton() => ClickAt(buildButtonClickPoint);

    public Action ClickPlayLevelButton() => ClickAt(playLevelButtonClickPoint);

    public Action HoldAddCubeButton() =>
        () => mergeAndBuildHandAnimator.ShowHold(addCubeButtonClickPoint.Position, addCubeButtonClickPoint.LocalRotation);

    /// <summary>
    /// The cube's position is fixed when the hint is made, while the bin's is read at play time.
    /// </summary>
    public Action ShowRecycle(Vec3 mergeItemPos) =>
        () => mergeAndBuildHandAnimator.ShowRecycle(mergeItemPos, recycleBinButton.Position);

    /// <summary>
    /// Takes no positions itself: whoever runs the delegate passes both cubes' places.
    /// </summary>
    public Action<Vec3, Vec3> ShowMergeAnimation() => mergeAndBuildHandAnimator.ShowMerge;

    public void HideHand() => mergeAndBuildHandAnimator.HideHand();

    private Action ClickAt(SceneTransform point) =>
        () => mergeAndBuildHandAnimator.ShowClick(point.Position, point.LocalRotation);
}
