namespace Gameplay.LevelBase.ItemGenerationPlanning.Core;

/// <summary>A place on the track at which something is spawned as it comes into view.</summary>
public interface IItemGenerationPlan
{
    Vec3 GetViewportEntryPoint();

    ItemGenerationPlanData GetPlanData();

    Vec3 GetPivotPosition();

    Quat GetRotation();
}

/// <summary>Says, by its class and its fields, what a plan spawns.</summary>
public abstract class ItemGenerationPlanData;

/// <summary>
/// A plan that enters the view a little before its own place does, so that nothing is seen to appear.
/// </summary>
public abstract class ItemGenerationPlan<TData>(float viewportOffset, float baseOffsetX = 0f)
    : Component, IItemGenerationPlan
    where TData : ItemGenerationPlanData
{
    public required TData planData;
    public float viewportOffset = viewportOffset;
    public Vec3 baseViewportOffset = new(baseOffsetX, 0f, 0.5f);

    public Vec3 GetViewportEntryPoint() => Transform.Position + baseViewportOffset + Vec3.Left * viewportOffset;

    public ItemGenerationPlanData GetPlanData() => planData;

    public Vec3 GetPivotPosition() => Transform.Position;

    public Quat GetRotation() => Transform.Rotation;
}

/// <summary>A plan for one or more track cubes.</summary>
public abstract class CubePlan<TData>() : ItemGenerationPlan<TData>(viewportOffset: 1f, baseOffsetX: -0.5f)
    where TData : ItemGenerationPlanData;
