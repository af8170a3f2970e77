namespace Gameplay.Toys;

/// <summary>A worn toy that has one model on the track and another on the cube.</summary>
public abstract class UnfoldingToy(float appearAnimDuration) : WornToy
{
    public required SceneObject itemGfx;
    public required SceneObject toyGfx;
    public Vec3 size = Vec3.One;
    public Vec3 localPosition = Vec3.Zero;
    public Quat rotation = Quat.Identity;

    protected override void Appear()
    {
        itemGfx.Destroy();
        toyGfx.Active = true;
        Transform.ScaleTo(size, appearAnimDuration);
        Transform.MoveLocallyTo(localPosition, appearAnimDuration);
        Transform.TurnLocallyTo(rotation, appearAnimDuration / 2f);
        CallLater(OnAppeared, appearAnimDuration);
    }

    protected abstract void OnAppeared();
}
