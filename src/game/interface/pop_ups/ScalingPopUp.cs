/*
 * Scales gfx up on Open and down on Close, which switches the object off and only then runs the
 * hide callback.
 */
namespace UI;

/// <summary>A pop-up that springs open, shrinks away and then tells whoever opened it.</summary>
public abstract class ScalingPopUp : Component
{
    private const float showAnimDuration = 0.25f;
    private const float hideAnimDuration = 0.25f;

    public required SceneTransform gfx;

    private Action? hideCallback;

    protected bool IsClosing { get; private set; }

    protected void Open(Action? hideCallback)
    {
        this.hideCallback = hideCallback;
        IsClosing = false;
        Object.Active = true;
        // Stops a shrink still under way, so that it does not pull against the opening.
        Tweens.Kill(gfx);
        gfx.LocalScale = Vec3.Zero;
        gfx.ScaleTo(1f, showAnimDuration).Eased(Ease.OutBack);
    }

    protected void Close()
    {
        // A second close while it shrinks would restart the animation, so it is ignored.
        if (IsClosing)
            return;

        IsClosing = true;
        Tweens.Kill(gfx);
        gfx.ScaleTo(0f, hideAnimDuration).Eased(Ease.InBack).WhenDone(() =>
        {
            Object.Active = false;
            hideCallback?.Invoke();
        });
    }
}
