namespace UI.Settings;

/// <summary>Pops a view in and out, also while the game is paused.</summary>
public sealed class ShowHideAnimation : Component
{
    private const float animDuration = 0.25f;

    public required SceneTransform visuals;

    /// <summary>Also calls off a hide that is under way, callback and all.</summary>
    public void Show()
    {
        Tweens.Kill(visuals);
        visuals.LocalScale = Vec3.Zero;
        visuals.ScaleTo(1f, animDuration).Eased(Ease.OutBack).Unscaled();
    }

    public void Hide(Action callback)
    {
        Tweens.Kill(visuals);
        visuals.ScaleTo(0f, animDuration).Eased(Ease.InBack).Unscaled().WhenDone(callback);
    }
}
