/*
 * Plays one coin's flight, growth and fade, and is built to be played again from CoinEffectPool.
 * OnCreate notes the materials and the starting scale, and Play puts position, scale and opacity
 * back before it builds a new sequence. The callback given to Play marks the end, when the effect
 * can be handed back.
 */
namespace FX;

/// <summary>The coin that flips away and fades where one was collected.</summary>
public sealed class CoinEffect : Component
{
    public required SceneTransform gfxTransform;
    public required SceneTransform scalePivot;
    public required MeshView meshRenderer;
    public required float horizontalMoveUnits;
    public required float upMoveUnits;
    public required float forwardMoveUnits;
    public required float moveDuration;
    public required float forwardMoveDuration;
    public required float fadeDuration;
    public required float scaleRate;

    private RenderMaterial[] materials = [];
    private Vec3 initialScale;

    public void Play(Action? callback)
    {
        gfxTransform.LocalPosition = Vec3.Zero;
        gfxTransform.LocalScale = initialScale;
        // The fade waits for the longer of the two moves. With moves of 0.5 and 0.4 s it starts at
        // 0.5 s.
        var fadeStart = MathF.Max(moveDuration, forwardMoveDuration);
        var sequence = new Sequence(Object)
            .Then(gfxTransform.MoveLocalXTo(horizontalMoveUnits, moveDuration).Eased(Ease.OutSine))
            .With(gfxTransform.MoveLocalYTo(upMoveUnits, moveDuration).Eased(Ease.InSine))
            .With(gfxTransform.MoveLocalZTo(forwardMoveUnits, forwardMoveDuration).Eased(Ease.InSine))
            .With(gfxTransform.ScaleTo(scaleRate, moveDuration).Eased(Ease.InSine));
        foreach (var material in materials)
        {
            // The last play left the materials faded out, so a reused coin would be invisible
            // without this.
            material.Color = material.Color with { A = 1f };
            sequence.At(fadeStart, material.FadeTo(0f, fadeDuration).Eased(Ease.InSine));
        }

        // The larger term is at least fadeDuration, so the callback does not come before the fade
        // is over. With a move of 0.5 s and a fade of 0.2 s it comes 0.3 s after the fade starts.
        sequence.CallAt(fadeStart + MathF.Max(moveDuration - fadeDuration, fadeDuration), callback);
    }

    /// <summary>
    /// Sizes scalePivot and not gfxTransform, whose scale Play resets and animates.
    /// </summary>
    public void SetScale(float scale) => scalePivot.LocalScale = new Vec3(scale);

    public void SetActive(bool active) => Object.Active = active;

    public void SetPositionAndRotation(Vec3 position, Quat rotation) => Transform.Place(position, rotation);

    protected override void OnCreate() =>
        (materials, initialScale) = (meshRenderer.OwnMaterials(), gfxTransform.LocalScale);
}
