/*
 * Sets a placed cube's pose, size and colour under its parent.
 */
namespace BuildingLayer.StructureBase;

/// <summary>A cube that has taken its place in the structure.</summary>
public sealed class StructureCube : Component
{
    public required MeshView meshRenderer;

    public void Prepare(SceneTransform parent, Vec3 localPosition, Vec3 scale, Quat rotation, Rgba color)
    {
        // Parent first: the scale and pose that follow are relative to it.
        Transform.Reparent(parent);
        Transform.LocalScale = scale;
        Transform.PlaceLocally(localPosition, rotation);
        SetColor(color);
    }

    public void SetColor(Rgba color) => meshRenderer.OwnMaterial().Color = color;
}
