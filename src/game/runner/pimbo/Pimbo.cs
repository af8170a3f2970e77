using Gameplay.PlayerBase.Interactions;

namespace Gameplay.PlayerBase.PimboBase;

/// <summary>The jelly character who stands in for the cube before the run and after it.</summary>
public sealed class Pimbo : Component
{
    public required LevelStartAnimation levelStartAnimation;
    public required LevelEndAnimation levelEndAnimation;

    private bool hasLeftStartLine;

    public Vec3 Position => Transform.Position;

    public Vec3 LocalPosition
    {
        set => Transform.LocalPosition = value;
    }

    public void SetActive(bool active) => Object.Active = active;

    public void StopLevelStartAnimation()
    {
        hasLeftStartLine = true;
        levelStartAnimation.Stop();
    }

    public void ResetLevelStartAnimation() => levelStartAnimation.ResetAnimations();

    public void PlayLevelEndAnimation()
    {
        // After a checkpoint restart the finish is his first appearance, and no place for the start line's bounce.
        StopLevelStartAnimation();
        levelEndAnimation.Animate();
    }

    protected override void OnFirstFrame()
    {
        if (!hasLeftStartLine)
            levelStartAnimation.Animate();
    }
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
