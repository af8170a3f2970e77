/*
 * Plays one timed sequence on its own object: 0.5 seconds of fading in, 1 of standing and 0.25 of
 * fading out, 1.75 in all.
 */
namespace UI;

/// <summary>The overlay that fades in and out before a hard level.</summary>
public sealed class HardLevelWarning : Component
{
    private const float appearAnimDuration = 0.5f;
    private const float showDuraiton = 1f;
    private const float hideAnimDuration = 0.25f;

    public required UiGroup canvasGroup;

    public void Show(Action? callback)
    {
        canvasGroup.Alpha = 0f;
        Object.Active = true;
        // The caller's callback runs before Hide, while the object is still active.
        new Sequence(Object)
            .Then(canvasGroup.FadeTo(1f, appearAnimDuration))
            .Pause(showDuraiton)
            .Then(canvasGroup.FadeTo(0f, hideAnimDuration))
            .Call(callback)
            .Call(Hide);
    }

    public void Hide() => Object.Active = false;
}
