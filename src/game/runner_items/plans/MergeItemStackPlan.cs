namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItemStacks;

/// <summary>Plans a stack that stands on the pivot or, when ascending, hangs from it.</summary>
public sealed class MergeItemStackPlan : CubePlan<MergeItemStackPlanData>;

public class MergeItemStackPlanData : ItemGenerationPlanData
{
    public bool ascending;
    public int size = 3;
}

public sealed class RelativeMergeItemStackPlanData : MergeItemStackPlanData
{
    public int postAddition;
}
