using Gameplay.Collectables;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.MergeShapes;

namespace Gameplay.Items.MergeItems;

public enum SurfaceType
{
    Ground,
    Ice,
}

/// <summary>A track cube, as the player, the generator and other cubes handle it.</summary>
public interface IMergeItem : IAttractable
{
    MergeData MergeData { get; }

    MergeProperties MergeProperties { get; }

    /// <summary>The returner is called once, when the cube is done with.</summary>
    void Prepare(
        MergeData mergeData, MergeShapeType shapeType, MergeProperties mergeProperties, Vec3 position, Quat rotation,
        Action<IMergeItem> returner);

    void ChangeMergeProperties(MergeProperties mergeProperties);

    void ChangeMergeData(MergeData mergeData);

    void ChangeShapeType(MergeShapeType shapeType);

    /// <summary>Makes the cube solid without changing its state.</summary>
    void EnableColliderPhysics();

    Vec3 GetPosition();

    Quat GetRotation();

    /// <summary>Shrinks the cube away; from here on it ignores every change.</summary>
    void DestroyMerged();

    void Attach(PhysicsBody connectedBody);

    void DetachByDestroy();
}

public static class MergeItemExtensions
{
    /// <summary>Knocks a resting cube loose, and with a stack cube its whole stack.</summary>
    public static void WakeIfResting(this IMergeItem item)
    {
        switch (item.MergeProperties)
        {
            case OnGround: item.ChangeMergeProperties(new AwakenFromGround()); break;
            case OnIce: item.ChangeMergeProperties(new AwakenFromIce()); break;
            case Stack stack: stack.MergeItemStack.WakeUp(); break;
        }
    }
}
