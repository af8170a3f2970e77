using FX;

namespace Gameplay.PlayerBase.PlayerShapes.Animations;

/// <summary>An animation that swells or shrinks a pivot of the body, and brings it back to its own size.</summary>
public abstract class PulseAnimation : Component
{
    public required SceneTransform pivotTransform;
    public required float scaleAnimationDuration;

    protected Vec3 PivotTransformInitialScale { get; private set; }

    protected override void OnCreate() => PivotTransformInitialScale = pivotTransform.LocalScale;

    protected void Pulse(float rate, float backDuration, Action? halftimeCallback = null) => new Sequence(Object)
        .Then(pivotTransform.ScaleTo(PivotTransformInitialScale * rate, scaleAnimationDuration))
        .Call(halftimeCallback)
        .Then(pivotTransform.ScaleTo(PivotTransformInitialScale, backDuration));
}

/// <summary>The swell or shrink of passing a gate.</summary>
public sealed class GatePassAnimation : PulseAnimation
{
    public required float scaleBackAnimationDuration;
    public required float scaleAnimationBloatRate;
    public required float scaleAnimationShrinkRate;

    public void AnimateGrow(Action? halftimeCallback) =>
        Pulse(scaleAnimationBloatRate, scaleBackAnimationDuration, halftimeCallback);

    public void AnimateShrink(Action? halftimeCallback) =>
        Pulse(1f / scaleAnimationShrinkRate, scaleBackAnimationDuration, halftimeCallback);
}

/// <summary>The sparkling swell of the double-value booster.</summary>
public sealed class DoubleValueAnimation : PulseAnimation
{
    public required ParticleEmitter fx;
    public required float scaleBackAnimationDuration;
    public required float scaleAnimationBloatRate;

    public void Animate()
    {
        fx.Play();
        Pulse(scaleAnimationBloatRate, scaleBackAnimationDuration);
    }
}

/// <summary>Shrinks the body to nothing when it dies, and throws crumbs of its colour, so that the blow is seen.</summary>
public sealed class DisappearAnimation : Component
{
    private const float crumbsLifetime = 1.5f;

    public required SceneTransform pivotTransform;
    public required float animationDuration;

    /// <summary>Crumbs that take the colour of the body's mesh.</summary>
    public required CubeDestroyEffect crumbs;
    public required MeshView body;

    public void Animate()
    {
        pivotTransform.ScaleTo(0f, animationDuration).Eased(Ease.InSine);
        crumbs.Prepare(body.OwnMaterial(), crumbsLifetime);
        crumbs.particleSystemRenderer.Play();
    }
}
