/*
 * Plays the move to a new area as a chain of callbacks: Show resets and fills the pictures,
 * OpenPopUp scales the window up, AnimateProgression walks Pimbo and takes off the lock, and
 * ClosePopUp scales the window down and hands control back. DrawTrail runs beside the walk as a
 * routine. The object can be shown again, so what the animation changes is put back by
 * ResetVisuals, and the first-visit layout is undone by SetFirstVisitLayout.
 */
using BuildingLayer.GameData;

namespace GameplayMeta.MergeAndBuildGameplay.UI.MapProgression;

/// <summary>Shows Pimbo walking from the completed area to the next, whose lock then shakes off.</summary>
public sealed class MapProgressionPopUp : Component
{
    private const float showAnimDuration = 0.5f;
    private const float hideAnimDuration = 0.5f;
    private const float pimboScaleDuration = 0.5f;
    private const float pimboMoveDuration = 2.5f;
    /// <summary>
    /// With the 0.5 of pimboScaleDuration this makes 2.5, the length of the walk, so Pimbo is gone
    /// just as he arrives. Change the three together.
    /// </summary>
    private const float pimboScaleDownDelay = 2f;
    private const float unlockedAreaImagePunchAmount = 0.15f;
    private const float unlockedAreaImagePunchDuration = 0.6f;
    private const int unlockedAreaImagePunchVibrato = 0;
    private const float unlockedAreaImageFadeDuration = 0.3f;
    private const float lockShakeDuration = 0.4f;
    private const float lockShakeAmount = 30f;
    private const float lockShakeRandomness = 7f;
    private const int lockShakeVibrato = 9;
    private const float lockScaleDuration = 0.4f;
    private const float postAnimationWaitDuration = 1.2f;
    private const float FirstVisitDrop = 350f;
    private const float FirstVisitBannerY = -215.12f;

    public required BuildingLayerDataObject buildingLayerData;
    public required SceneTransform gfx;
    public required UiImage completedAreaImage;
    public required UiLabel completedAreaNameText;
    public required UiImage unlockedAreaLockedImage;
    public required UiImage unlockedAreaUnlockedImage;
    public required UiImage unlockedAreaLockedBannerImage;
    public required UiLabel unlockedAreaNameText;
    public required SceneTransform unlockedAreaImages;
    public required SceneTransform lockImage;
    public required UiImage furtherAreaImage;
    public required UiLabel furtherAreaNameText;
    public required SceneTransform pimbo;
    public required SceneTransform[] pimboPath;
    public required Curve pimboMoveCurve;
    public required UiImage pimboTrailImage;
    public required SceneTransform pimboTrailPoint;
    public required SceneObject completedAreaItemObject;
    public required UiRect unlockedAreaBannerTransform;
    public required SceneTransform bannerTempParent;
    public required SceneTransform unlockedAreItemTransform;
    public required UiRect pimboPathTransform;
    public required UiRect pimboTrailImageTransform;
    public required UiRect fireworks;

    /// <summary>
    /// Whether the first-visit layout is in place now. It starts false, so the layout saved in the
    /// scene has to be the ordinary one.
    /// </summary>
    private bool startProgressionModified;

    public void ShowStartProgression() => Show(newAreaIndex: 0, isFirstVisit: true, callback: null);

    public void ShowProgression(int newAreaIndex, Action? callback) => Show(newAreaIndex, isFirstVisit: false, callback);

    private void Show(int newAreaIndex, bool isFirstVisit, Action? callback)
    {
        ResetVisuals();
        SetFirstVisitLayout(isFirstVisit);
        PrepareAreaVisuals(newAreaIndex);
        OpenPopUp(() =>
        {
            // World positions of whatever lies under gfx are right only at full scale, so the path
            // is read after the window has opened.
            pimbo.Position = pimboPath[0].Position;
            StartRoutine(DrawTrail());
            AnimateProgression(() => ClosePopUp(callback));
        });
    }

    private void ResetVisuals()
    {
        (pimbo.LocalScale, lockImage.LocalScale) = (Vec3.Zero, Vec3.One);
        // DrawTrail stops at 0.99, so a fill left over from the last showing would end it at once
        // with the trail already drawn.
        pimboTrailImage.Fill = 0f;
        unlockedAreaLockedImage.Alpha = unlockedAreaLockedBannerImage.Alpha = 1f;
        fireworks.Object.Active = false;
    }

    /// <summary>The first visit has no completed area, so everything else moves down into its place.</summary>
    private void SetFirstVisitLayout(bool isFirstVisit)
    {
        // The shifts below are relative and must be made once for each change of layout. A part at
        // y 100 goes to -250 for the first visit and back to 100 at the next ordinary showing;
        // without this check a second first visit in a row would drop it to -600.
        if (isFirstVisit == startProgressionModified)
            return;

        startProgressionModified = isFirstVisit;
        completedAreaItemObject.Active = !isFirstVisit;
        unlockedAreaBannerTransform.Reparent(isFirstVisit ? unlockedAreItemTransform : bannerTempParent, keepWorldPose: false);
        unlockedAreaBannerTransform.AnchoredPosition = new Vec2(0f, isFirstVisit ? FirstVisitBannerY : 0f);
        foreach (var part in (UiRect[])[pimboPathTransform, pimboTrailImageTransform, fireworks])
            part.AnchoredPosition += new Vec2(0f, isFirstVisit ? -FirstVisitDrop : FirstVisitDrop);
    }

    private void PrepareAreaVisuals(int newAreaIndex)
    {
        var areas = buildingLayerData.Areas;
        // At index 0 ElementAtOrDefault(-1) gives null and the completed area's picture is left
        // alone; ShowStartProgression, which uses that index, has it hidden.
        if (areas.ElementAtOrDefault(newAreaIndex - 1) is { } completed)
            (completedAreaImage.Picture, completedAreaNameText.Text) = (completed.AreaUIVisual, completed.DisplayName);

        // Unlike its neighbours this one must exist: an index outside Areas throws.
        var unlocked = areas[newAreaIndex];
        (unlockedAreaLockedImage.Picture, unlockedAreaUnlockedImage.Picture) = (unlocked.AreaUIVisualLocked, unlocked.AreaUIVisual);
        unlockedAreaNameText.Text = unlocked.DisplayName;

        // Beyond the last area there is nothing to show: the picture left from the last time would be that area again.
        var further = areas.ElementAtOrDefault(newAreaIndex + 1);
        furtherAreaImage.Object.Active = further is not null;
        if (further is not null)
            (furtherAreaImage.Picture, furtherAreaNameText.Text) = (further.AreaUIVisualLocked, further.DisplayName);
    }

    private void OpenPopUp(Action callback)
    {
        Object.Active = true;
        gfx.LocalScale = Vec3.Zero;
        gfx.ScaleTo(Vec3.One, showAnimDuration).Eased(Ease.OutBack).WhenDone(callback);
    }

    private void ClosePopUp(Action? callback) =>
        gfx.ScaleTo(Vec3.Zero, hideAnimDuration).Eased(Ease.InBack).WhenDone(() => Object.Active = false).WhenDone(callback);

    /// <summary>
    /// The walk and both scalings of Pimbo run side by side. Fireworks, punch, fades and the
    /// opening of the lock follow, then a pause of 1.2 seconds before the callback closes the
    /// window. The path positions are copied when the sequence is built, so moving the points later
    /// doesn't bend the walk.
    /// </summary>
    private void AnimateProgression(Action callback) => new Sequence(Object)
        .Then(pimbo.ScaleTo(Vec3.One, pimboScaleDuration).Eased(Ease.InSine))
        .With(pimbo.MoveAlong([.. pimboPath.Select(point => point.Position)], pimboMoveDuration, pimboMoveCurve))
        .With(pimbo.ScaleTo(Vec3.Zero, pimboScaleDuration).Eased(Ease.InSine).After(pimboScaleDownDelay))
        .Call(() => fireworks.Object.Active = true)
        .Then(unlockedAreaImages.PunchScale(
            new Vec3(unlockedAreaImagePunchAmount), unlockedAreaImagePunchDuration, unlockedAreaImagePunchVibrato))
        .With(unlockedAreaLockedImage.FadeTo(0f, unlockedAreaImageFadeDuration))
        .With(unlockedAreaLockedBannerImage.FadeTo(0f, unlockedAreaImageFadeDuration))
        .With(lockImage.ShakeRotation(Vec3.Forward * lockShakeAmount, lockShakeDuration, lockShakeVibrato, lockShakeRandomness))
        .With(lockImage.ScaleTo(Vec3.Zero, lockScaleDuration).Eased(Ease.InBack))
        .Pause(postAnimationWaitDuration)
        .Call(callback);

    private IEnumerator<Wait> DrawTrail()
    {
        var (bottom, top) = (pimboPath[0].Position.Y, pimboPath[^1].Position.Y);
        while (pimboTrailImage.Fill < 0.99f)
        {
            // Measured by height alone, so the path has to climb from its first point to its last;
            // the two ends are read once, at the start.
            pimboTrailImage.Fill = Scalar.Fraction(bottom, top, pimboTrailPoint.Position.Y);
            yield return Wait.NextFrame;
        }
    }
}
