using Gameplay.Items.MergeItems;

namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItems;

/// <summary>Plans one cube standing on the pivot.</summary>
public sealed class MergeItemPlan : CubePlan<MergeItemPlanData>;

public class MergeItemPlanData : ItemGenerationPlanData
{
    public SurfaceType SurfaceType { get; init; }
}

public sealed class RelativeMergeItemPlanData : MergeItemPlanData
{
    /// <summary>Degrees above what the player is expected to have here.</summary>
    public int PostAddition { get; init; }
}

/// <summary>Plans a group of cubes whose degrees are set against one another.</summary>
public sealed class ComplexMergeItemsPlan : CubePlan<ComplexMergeItemsPlanData>;

public sealed class ComplexMergeItemsPlanData : ItemGenerationPlanData
{
    public required SimpleMergeItemData[] mergeItemsData;

    /// <summary>The degrees that merging the whole group gains.</summary>
    public required int mergePotential;
}

/// <summary>One cube of a group, standing on its reference point.</summary>
public sealed record SimpleMergeItemData(SceneTransform referencePoint, int degreeOffset, SurfaceType surfaceType);
