/*
 * Defines the data for balloon cubes: the base class carries the balloon's animation settings, and
 * ItemGenerationPlanExecution tells the relative and rainbow kinds apart by class.
 */
using Gameplay.LevelObjects;

namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.AerialMergeItems;

/// <summary>Plans a cube under a balloon.</summary>
public sealed class AerialMergeItemPlan : CubePlan<AerialMergeItemPlanData>;

public class AerialMergeItemPlanData : ItemGenerationPlanData
{
    public AerialItemBalloonAnimationProps animationProps = new();
}

public sealed class RelativeAerialMergeItemPlanData : AerialMergeItemPlanData
{
    public int postAddition;
}

public sealed class RainbowAerialMergeItemPlanData : AerialMergeItemPlanData;
