/*
 * Flies a cube from a world point into a local pose, then calls back and has itself destroyed.
 * Prepare sets the starting look and pose, keeps the callback and starts a sequence whose last
 * step is OnAnimationEnd.
 */
using BuildingLayer.Services;
using Managers;

namespace BuildingLayer.Animations;

/// <summary>A cube on its flight from the board into a slot.</summary>
public sealed class BuildAnimation : Component
{
    private const float duration = 0.5f;

    public required MeshView meshRenderer;
    public required SoundSource buildSound;

    /// <summary>Euler angles.</summary>
    public Vec3 baseRotation = new(-10.5f, 45f, -10.5f);
    public Vec3 startScale = Vec3.One * 3f;

    private Action? onAnimaitonEnd;
    private Vec3 basePosition;

    /// <summary>Starts the flight from a world point to a pose under <paramref name="parent"/>.</summary>
    public void Prepare(
        SceneTransform parent,
        Vec3 basePosition,
        Vec3 targetPosition,
        Vec3 targetScale,
        Quat targetRotation,
        Rgba color,
        Action? callback,
        float startDelay)
    {
        this.basePosition = basePosition;
        // Must come before the scale and rotation, which are relative to the new parent.
        Transform.Reparent(parent);
        SetColor(color);
        AdjustScale();
        AdjustPositionAndRotation();
        // Adding a null callback changes nothing, and the end step skips an empty delegate.
        onAnimaitonEnd += callback;
        Animate(targetPosition, targetScale, targetRotation, startDelay);
    }

    private void SetColor(Rgba color) => meshRenderer.OwnMaterial().Color = color;

    private void AdjustScale() => Transform.LocalScale = startScale;

    private void AdjustPositionAndRotation()
    {
        // The start is in world space while the target is local to the parent, so this sets
        // Position and the tween moves locally.
        Transform.Position = basePosition;
        Transform.LocalRotation = Quat.FromDegrees(baseRotation);
    }

    private void Animate(Vec3 targetPosition, Vec3 targetScale, Quat targetRotation, float startDelay)
    {
        // After the delay all three run together: the turn is done at 0.25 s, the move and the
        // scaling at 0.5 s.
        new Sequence(Transform)
            .Pause(startDelay)
            .Then(Transform.MoveLocallyTo(targetPosition, duration).Eased(Ease.OutBack))
            .With(Transform.TurnLocallyTo(targetRotation, duration / 2f))
            .With(Transform.ScaleTo(targetScale, duration))
            .Call(OnAnimationEnd);

        buildSound.PlayIfSoundOn();
    }

    private void OnAnimationEnd()
    {
        // The callback comes before the destruction, so a placed cube made in it exists before the
        // flying one goes.
        onAnimaitonEnd?.Invoke();
        StructureCubeProvider.ReturnBuildAnimation(this);
    }
}
