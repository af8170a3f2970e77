/*
 * Turns blend shape weights and the topper's height into sequence steps that the derived
 * animations chain together. Deform and Relax form a pair: the same shape and amount must go to
 * both, because Relax starts from the amount it is given and not from the current weight. Blend
 * writes through SetBlendShapeWeight, which keeps weights within 0 to 100.
 */
namespace Gameplay.PlayerBase.PimboBase;

/// <summary>The moves that the character's animations are made of: squash, stretch and blink.</summary>
public abstract class PimboAnimation : Component
{
    /// <summary>
    /// These are positions in the mesh's BlendWeights, so they have to match the order of its
    /// shapes.
    /// </summary>
    protected const int stretchBlendShapeIndex = 0;
    protected const int blinkBlendShapeIndex = 1;
    protected const int stressBlendShapeIndex = 2;
    protected const float blendMin = 0f;
    protected const Ease easeOut = Ease.OutQuad;
    protected const Ease easeIn = Ease.InQuad;

    private const float blendMax = 100f;
    private const float blinkAmount = 100f;

    public required MeshView skinnedMeshRenderer;
    public required SceneTransform topperPoint;
    public required float blinkCloseDuration;
    public required float blinkOpenDuration;

    /// <summary>
    /// A tween to 120 would reach 100 early and hold there for the rest of its time.
    /// </summary>
    public void SetBlendShapeWeight(int index, float weight) =>
        skinnedMeshRenderer.BlendWeights[index] = Math.Clamp(weight, blendMin, blendMax);

    /// <summary>Appends the way into a blend shape, with the topper riding along.</summary>
    protected Sequence Deform(Sequence sequence, int shape, float amount, float topperY, float duration) => sequence
        .Then(Blend(shape, blendMin, amount, duration).Eased(easeOut))
        .With(topperPoint.MoveLocalYTo(topperY, duration).Eased(easeOut));

    /// <summary>Appends the way back out of a blend shape.</summary>
    protected Sequence Relax(Sequence sequence, int shape, float amount, float duration, float topperDuration) =>
        sequence
            .Then(Blend(shape, amount, blendMin, duration).Eased(easeIn))
            .With(topperPoint.MoveLocalYTo(topperPoint.LocalPosition.Y, topperDuration).Eased(easeIn));

    /// <summary>
    /// Returns the sequence so that a caller can add a pause after the blink.
    /// </summary>
    protected Sequence Blink(Sequence sequence) => sequence
        .Then(Blend(blinkBlendShapeIndex, blendMin, blinkAmount, blinkCloseDuration).Eased(easeIn))
        .Then(Blend(blinkBlendShapeIndex, blinkAmount, blendMin, blinkOpenDuration).Eased(easeOut));

    private Tween Blend(int shape, float from, float to, float duration) =>
        Tweens.Number(skinnedMeshRenderer, from, to, duration, weight => SetBlendShapeWeight(shape, weight));
}
