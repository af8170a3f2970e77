/*
 * Plays by itself on its first frame and destroys its object at the end, so making one is all that
 * a caller has to do.
 */
namespace FX;

/// <summary>A star that rises, spins and fades where one was collected.</summary>
public sealed class StarCollectEffect : Component
{
    public required SceneTransform gfxTransform;
    public required MeshView meshRenderer;
    public required float upMoveUnits;
    public required float moveDuration;
    public required float fadeDuration;

    protected override void OnFirstFrame()
    {
        var sequence = new Sequence(Object)
            .Then(gfxTransform.MoveLocalYTo(upMoveUnits, moveDuration).Eased(Ease.OutExpo))
            .With(gfxTransform.TurnLocallyBy(Vec3.Up * 360f, moveDuration).Eased(Ease.OutExpo));
        // The fade overlaps the second half of the rise. The destroy call is added last, so it
        // also waits for a fade that outlasts the move.
        foreach (var material in meshRenderer.OwnMaterials())
            sequence.At(moveDuration / 2f, material.FadeTo(0f, fadeDuration).Eased(Ease.OutExpo));
        sequence.Call(Object.Destroy);
    }
}
