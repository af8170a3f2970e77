/*
 * Builds two endless loops in Animate: a body loop of squash, hop, squash and pause, and an eye
 * loop that blinks in its own time. OnCreate notes the rest pose before anything moves, for
 * ResetAnimations to restore. To end the bounce, call Stop and then ResetAnimations: Stop leaves
 * the character in whatever pose it had, and a reset under a running loop would be overwritten.
 */
namespace Gameplay.PlayerBase.PimboBase;

/// <summary>The character's eager bouncing at the start line.</summary>
public sealed class LevelStartAnimation : PimboAnimation
{
    private const float stretchPositionOffset = -0.06f;

    public required SceneTransform gfxTransform;
    public required float preJumpStressDuration;
    public required float preJumpRelaxationDuration;
    public required float preJumpStressAmount;
    public required float preJumpStressTopperYPos;
    public required float jumpUnits;
    public required float jumpDuration;
    public required float fallDuration;
    public required float jumpStretchAmount;
    public required float jumpStressTopperYPos;
    public required float fallImpactStressDuration;
    public required float fallImpactRelaxationDuration;
    public required float fallImpactStressAmount;
    public required float fallImpactStressTopperYPos;
    public required float durationBetweenJumps;
    public required float preBlinkInterval;
    public required float postBlinkInterval;

    private Vec3 topperInitialLocalPosition;
    private Vec3 gfxInitialLocalPosition;

    public void Animate()
    {
        // The whole pass is laid out before any of it plays, so the heights read while building
        // are those at rest.
        var body = new Sequence(Object);
        Squash(body, preJumpStressAmount, preJumpStressTopperYPos, preJumpStressDuration, preJumpRelaxationDuration);
        Hop(body);
        Squash(
            body,
            fallImpactStressAmount,
            fallImpactStressTopperYPos,
            fallImpactStressDuration,
            fallImpactRelaxationDuration);
        body.Pause(durationBetweenJumps).Looped();

        Blink(new Sequence(skinnedMeshRenderer).Pause(preBlinkInterval)).Pause(postBlinkInterval).Looped();
    }

    public void Stop()
    {
        // Two kills, since the body loop is tied to Object and the eye loop to the mesh view.
        Tweens.Kill(Object);
        Tweens.Kill(skinnedMeshRenderer);
    }

    /// <summary>
    /// The height of Transform, which Hop also moves, is not restored here; the caller has to see
    /// to it.
    /// </summary>
    public void ResetAnimations()
    {
        Array.Fill(skinnedMeshRenderer.BlendWeights, blendMin);
        topperPoint.LocalPosition = topperInitialLocalPosition;
        gfxTransform.LocalPosition = gfxInitialLocalPosition;
    }

    protected override void OnCreate() =>
        (topperInitialLocalPosition, gfxInitialLocalPosition) = (topperPoint.LocalPosition, gfxTransform.LocalPosition);

    private void Squash(Sequence body, float amount, float topperY, float duration, float relaxationDuration)
    {
        Deform(body, stressBlendShapeIndex, amount, topperY, duration);
        Relax(body, stressBlendShapeIndex, amount, relaxationDuration, relaxationDuration);
    }

    private void Hop(Sequence body)
    {
        // Both moves return to these heights, so passes do not add up: with y at 0 and jumpUnits
        // at 1, Transform rises to 1 and falls back to 0.
        var (y, gfxY) = (Transform.LocalPosition.Y, gfxTransform.LocalPosition.Y);
        Deform(body, stretchBlendShapeIndex, jumpStretchAmount, jumpStressTopperYPos, jumpDuration)
            .With(Transform.MoveLocalYTo(y + jumpUnits, jumpDuration).Eased(easeOut))
            .With(gfxTransform.MoveLocalYTo(gfxY + stretchPositionOffset, jumpDuration).Eased(easeOut));
        // The topper settles over jumpDuration, while the body takes fallDuration.
        Relax(body, stretchBlendShapeIndex, jumpStretchAmount, fallDuration, topperDuration: jumpDuration)
            .With(Transform.MoveLocalYTo(y, fallDuration).Eased(easeIn))
            .With(gfxTransform.MoveLocalYTo(gfxY, fallDuration).Eased(easeIn));
    }
}
