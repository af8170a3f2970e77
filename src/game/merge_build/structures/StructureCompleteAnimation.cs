namespace BuildingLayer.StructureBase;

/// <summary>Brings a finished structure forward and shows it from all sides.</summary>
public sealed class StructureCompleteAnimation : Component
{
    private const float positionDuration = 0.35f;
    private const float rotationDuration = 1.25f;

    public required SceneTransform structurePivot;
    public Vec3 rotationAddition = Vec3.Up * 360f;

    public void Animate(Vec3 pivotPos)
    {
        structurePivot.MoveLocallyTo(pivotPos, positionDuration);

        // A tilted structure would wobble rather than spin.
        if (structurePivot.LocalRotation.Degrees.X == 0f)
            structurePivot.TurnBy(rotationAddition, rotationDuration).Eased(Ease.OutBack);
    }
}
