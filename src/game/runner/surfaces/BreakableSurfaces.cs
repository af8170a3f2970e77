using Managers;
using Services;

namespace Gameplay.LevelBase.Surfaces;

/// <summary>A piece of track that a fast cube crashes through; a slow one finds it solid.</summary>
public class BreakableSurface : Surface, IBreakable
{
    private const float breakTroughThresholdSquared = 9f;
    private const float EffectLifetime = 3f;

    public required SceneObject gfx;
    public required PhysicsCollider collider;

    public bool TryBreakTrough(Vec3 velocity)
    {
        var isFastEnough = velocity.LengthSquared() > breakTroughThresholdSquared;
        if (isFastEnough)
            Break();
        else
            collider.IsTrigger = false;
        return isFastEnough;
    }

    public virtual void Break()
    {
        gfx.Active = false;
        collider.Enabled = false;
        var effect = MakeBreakEffect();
        effect.Transform.Position = gfx.Transform.Position;
        FXProvider.ReturnEffect(effect, EffectLifetime);
        Feedback.LightImpact();
    }

    protected virtual SceneObject MakeBreakEffect() => FXProvider.GetSurfaceBreakEffect();
}

/// <summary>A bamboo screen, which splinters along its whole height.</summary>
public sealed class BambooBreakableSurface : BreakableSurface
{
    protected override SceneObject MakeBreakEffect()
    {
        var splinters = FXProvider.GetBambooSurfaceBreakEffect();
        splinters.Transform.LocalScale = Vec3.One;
        splinters.Transform.Rotation = Transform.Rotation;
        splinters.Volume *= new Vec3(1f, Transform.LocalScale.Y, 1f);
        return splinters.Object;
    }
}

/// <summary>A crate whose reward can be taken once it has been broken.</summary>
public sealed class CollectableSurface : BreakableSurface
{
    public required PhysicsCollider collectable;

    public override void Break()
    {
        base.Break();
        collectable.Enabled = true;
    }

    protected override SceneObject MakeBreakEffect() => FXProvider.GetCollectableSurfaceBreakEffect();
}
