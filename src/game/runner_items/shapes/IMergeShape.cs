using Gameplay.Items.MergeItems.Merging;

namespace Gameplay.MergeShapes;

public enum MergeShapeType
{
    Cube,
    Ball,
    FootBall,
}

/// <summary>The visible, touchable body of a track cube.</summary>
public interface IMergeShape
{
    /// <summary>Shown while the cube magnet pulls the cube.</summary>
    SceneObject? AttractingGfx { get; }

    void Prepare(MergeData mergeData, Vec3 position, Quat rotation, SceneTransform parent);

    void DisableCollider();

    /// <summary>Makes the collider solid, or else a trigger.</summary>
    void EnableColliderPhysics(bool enable);

    void Shrink(bool fast, Action? callback);
}
