using Gameplay.Items.MergeItems.Merging;
using Gameplay.LevelObjects;
using Gameplay.Mechanics;
using Gameplay.MergeShapes;
using Services;

namespace Gameplay.Items.MergeItems;

/// <summary>A numbered or rainbow cube on the track: its value, its physical state and its body.</summary>
public sealed partial class MergeItem : Component, IMergeItem, IAttachable
{
    public required PhysicsBody rb;
    public required DestroyLineChecker destroyLineChecker;
    public required Gravity gravity;
    public MergeItemSensor mergeItemSensor = null!;

    private MergeShapeType shapeType;
    private Action<IMergeItem>? returner;
    private IMergeShape? mergeShape;
    private bool isMergeDestroyed;

    public MergeData MergeData { get; private set; } = null!;

    public MergeProperties MergeProperties { get; private set; } = null!;

    public void Prepare(
        MergeData mergeData, MergeShapeType shapeType, MergeProperties mergeProperties, Vec3 position, Quat rotation,
        Action<IMergeItem> returner)
    {
        (MergeData, MergeProperties) = (mergeData, mergeProperties);
        (this.shapeType, this.returner, isMergeDestroyed) = (shapeType, returner, false);
        destroyLineChecker.Prepare(Destroy);
        Transform.Place(position, rotation);
        PrepareMergeShape();
        EnablePhysics();
    }

    public void ChangeMergeProperties(MergeProperties mergeProperties)
    {
        if (isMergeDestroyed)
            return;
        if (mergeProperties is Attracted && MergeProperties is AttachedToBaloon)
            OnAttracted();
        MergeProperties = mergeProperties;
        EnablePhysics();
    }

    public void ChangeMergeData(MergeData mergeData)
    {
        if (isMergeDestroyed)
            return;
        MergeData = mergeData;
        PrepareMergeShape();
        EnablePhysics();
    }

    public void ChangeShapeType(MergeShapeType shapeType)
    {
        if (isMergeDestroyed || shapeType == this.shapeType)
            return;
        this.shapeType = shapeType;
        PrepareMergeShape();
        mergeShape?.EnableColliderPhysics(MergeProperties.IsRequiresColliderPhysics());
    }

    public void EnableColliderPhysics() => mergeShape?.EnableColliderPhysics(true);

    public Vec3 GetPosition() => Transform.Position;

    public Quat GetRotation() => Transform.Rotation;

    public void DestroyMerged()
    {
        // The body's collider goes, but the speck that the cube magnet looks for stays till the end: a cube that
        // still listened through it would merge with a third cube, and that cube's value would shrink away too.
        // So a cube merges, and changes its degree, only while it is not merging away.
        mergeItemSensor.SetEnabled(false);
        mergeShape?.DisableCollider();
        mergeShape?.Shrink(fast: MergeProperties is Stack or OnIce or Attracted, Destroy);
        isMergeDestroyed = true;
    }

    /// <summary>
    /// Doubles a numbered cube's value. The body shows it after <see cref="UpdateShapeWithCurrentData"/>.
    /// </summary>
    public void IncreaseDataDegree()
    {
        if (MergeData is NumberMergeData number)
            MergeData = new NumberMergeData(number.Degree + 1);
    }

    public void UpdateShapeWithCurrentData() => mergeShape?.Prepare(MergeData, GetPosition(), GetRotation(), Transform);

    private void PrepareMergeShape()
    {
        ReturnShape();
        mergeShape = MergeShapeProvider.GetMergeShape(MergeData, shapeType);
        UpdateShapeWithCurrentData();
    }

    private void EnablePhysics()
    {
        mergeShape?.EnableColliderPhysics(MergeProperties.IsRequiresColliderPhysics());
        rb.IsKinematic = !MergeProperties.IsRequiresPhysics();
        mergeItemSensor.SetEnabled(MergeProperties.IsRequiresPhysics());
    }

    private void Destroy()
    {
        returner?.Invoke(this);
        ReturnShape();
    }

    private void ReturnShape()
    {
        if (mergeShape is not null)
            MergeShapeProvider.ReturnMergeShape(mergeShape);
        mergeShape = null;
    }
}
