using CameraViewportControl;

namespace Gameplay.SplitShapes;

/// <summary>What the finish splits off the player. Each flight calls back on arrival.</summary>
public interface ILevelEndSplitShape
{
    void Prepare(int degree, Vec3 position, Vec3 scale, Quat rotation);

    void AnimateStep(SceneTransform uiParent, Action callback);

    void AnimatePlatform(SceneTransform uiParent, Action callback);
}

/// <summary>An earned cube that flies, shrinking and tumbling, into the bag on the interface.</summary>
public sealed class LevelEndSplitShape : SplitCube, ILevelEndSplitShape
{
    private const float animationDurationPart1 = 0.15f;
    private const float animationDurationPart2 = 0.8f;
    private const float platformSplitMoveAnimationDuration = 0.5f;
    private const float platformSplitShrinkAnimationDuration = 0.5f;
    private const float shrinkedScale = 0.1f;

    // In canvas units.
    private const float jumpForce = 400f;
    private const float jumpPower = 80f;

    private Vec3 animStartScale;

    private static Vec3 RandomTumble => Chance.Effects.InBall().Direction * Chance.Effects.Between(15f, 60f);

    public void Prepare(int degree, Vec3 position, Vec3 scale, Quat rotation)
    {
        SetPositionAndRotation(position, rotation);
        ShowDegree(degree);
        animStartScale = scale;
        Transform.LocalScale = Vec3.Zero;
    }

    public void AnimateStep(SceneTransform uiParent, Action callback)
    {
        var target = AppearUnder(uiParent, towardsCamera: 0.85f);
        var jumpVector = jumpForce * (Transform.Up - Transform.Right);
        new Sequence(Transform)
            .Then(Transform.ScaleTo(2f * animStartScale, animationDurationPart1))
            .With(Transform.JumpLocallyTo(Transform.LocalPosition + jumpVector, jumpPower, 1, animationDurationPart1))
            .Then(Transform.ScaleTo(shrinkedScale * animStartScale, animationDurationPart2))
            .With(Transform.TurnTo(RandomTumble, animationDurationPart2).Eased(Ease.OutSine))
            .With(Transform.MoveLocallyTo(target, animationDurationPart2))
            .Call(callback + Object.Destroy)
            .Eased(Ease.InSine);
    }

    public void AnimatePlatform(SceneTransform uiParent, Action callback)
    {
        var target = AppearUnder(uiParent, towardsCamera: 0.15f);
        Transform.MoveLocallyTo(target, platformSplitMoveAnimationDuration)
            .Eased(Ease.Linear)
            .WhenDone(callback + Object.Destroy);
        Transform.ScaleTo(shrinkedScale * animStartScale, platformSplitShrinkAnimationDuration).Eased(Ease.InExpo);
        Transform.TurnTo(RandomTumble, platformSplitMoveAnimationDuration)
            .After(platformSplitMoveAnimationDuration / 2f);
    }

    /// <summary>Shows the cube as a part of the interface, and returns the local place that it is to fly to.</summary>
    private Vec3 AppearUnder(SceneTransform uiParent, float towardsCamera)
    {
        Transform.LocalScale = animStartScale;
        Transform.Reparent(uiParent);
        // The same size, now in the canvas's much smaller units.
        animStartScale = Transform.LocalScale;
        return uiParent.ToLocal(
            Vec3.Lerp(uiParent.Position, CameraInstance.MainCamera.Transform.Position, towardsCamera));
    }
}
