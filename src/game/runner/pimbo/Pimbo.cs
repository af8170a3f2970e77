using Gameplay.PlayerBase.Interactions;

namespace Gameplay.PlayerBase.PimboBase;

/// <summary>The jelly character who stands in for the cube before the run and after it.</summary>
public sealed class Pimbo : Component
{
    public required LevelStartAnimation levelStartAnimation;
    public required LevelEndAnimation levelEndAnimation;

    public Vec3 Position => Transform.Position;

    public Vec3 LocalPosition
    {
        set => Transform.LocalPosition = value;
    }

    public void SetActive(bool active) => Object.Active = active;

    public void StopLevelStartAnimation() => levelStartAnimation.Stop();

    public void ResetLevelStartAnimation() => levelStartAnimation.ResetAnimations();

    public void PlayLevelEndAnimation()
    {
        // After a checkpoint restart nothing has ended his bounce at the start line: it has gone on unseen.
        StopLevelStartAnimation();
        ResetLevelStartAnimation();
        LocalPosition = Vec3.Zero;
        levelEndAnimation.Animate();
    }

    protected override void OnFirstFrame() => levelStartAnimation.Animate();
}

/// <summary>Lets the character wear the topper that the player has chosen.</summary>
public sealed class PimboTopperApplicator : Component
{
    public required SceneTransform topperParent;

    protected override void OnFirstFrame()
    {
        if (PlayerTopperApplicator.TryGetSelectedTopper(out var topper))
            topper.SeatOn(topperParent);
    }
}
