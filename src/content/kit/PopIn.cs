namespace Content.Kit;

/// <summary>Springs its object up from nothing each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.3f;

    public float Delay { get; init; }

    protected override void OnEnabled()
    {
        Tweens.Kill(this);
        Transform.LocalScale = Vec3.Zero;
        Transform.ScaleTo(1f, Duration).Eased(Ease.OutBack).After(Delay).Unscaled().OwnedBy(this);
    }
}
