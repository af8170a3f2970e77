/*
 * Plays two motions side by side on one counter: a label that slides in while growing, waits and
 * goes back, and a delayed shake of another transform. The label is put in its hidden pose on the
 * first frame, and AnimateHighlight starts from there.
 */
namespace BuildingLayer.HUD;

/// <summary>Draws the eye to an unfinished counter: a label pops up over it, and it shakes.</summary>
public sealed class ProgressionIndicatorHighlightAnimation : Component
{
    private const float targetTextHiddenAnchoredPos = -15f;
    private const float targetTextVisibleAnchoredPos = 15f;
    private const float targetTextShowDuration = 0.2f;
    private const float targetTextHideDuration = 0.2f;
    private const float targetTextVisibleDuration = 2f;
    private const float shakeDelay = 0.4f;
    private const float shakeDuration = 1.5f;
    private const float shakeRotationMin = 8f;
    private const float shakeRotationMax = 9f;
    private const int shakeVibrato = 9;
    private const float shakeRandomness = 7f;

    public required UiRect targetTextTransform;
    public required SceneTransform shakeTransform;

    public void HideTargetText()
    {
        targetTextTransform.AnchoredPosition = LabelAt(targetTextHiddenAnchoredPos);
        targetTextTransform.LocalScale = Vec3.Zero;
    }

    public void AnimateHighlight()
    {
        var label = targetTextTransform;
        // Runs 0.2 s in, 2 s in view and 0.2 s out, 2.4 s in all. The way back ends at the
        // position read here, while the sequence is being built, before the label has moved.
        new Sequence(label)
            .Then(label.SlideTo(LabelAt(targetTextVisibleAnchoredPos), targetTextShowDuration))
            .With(label.ScaleTo(1f, targetTextShowDuration))
            .Pause(targetTextVisibleDuration)
            .Then(label.SlideTo(label.AnchoredPosition, targetTextHideDuration))
            .With(label.ScaleTo(0f, targetTextHideDuration));

        var angle = Chance.Effects.Between(shakeRotationMin, shakeRotationMax);
        // Size and direction are drawn apart, so the strength is between 8 and 9 either way and
        // never near zero: 8.5 becomes 8.5 or -8.5.
        var strength = Vec3.Forward * (Chance.Effects.Fraction() < 0.5f ? -angle : angle);
        shakeTransform.ShakeRotation(strength, shakeDuration, shakeVibrato, shakeRandomness, fadesOut: false)
            .After(shakeDelay);
    }

    protected override void OnFirstFrame() => HideTargetText();

    private Vec2 LabelAt(float y) => targetTextTransform.AnchoredPosition with { Y = y };
}
