using Gameplay.LevelBase.ItemGeneration;
using Gameplay.LevelBase.ItemGenerationPlanning.Core;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.AerialMergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Chests;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Coins;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Keys;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Stars;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItemStacks;

namespace Gameplay.LevelBase.ItemGenerationPlanning;

/// <summary>Turns a plan into the matching call of the level's generator.</summary>
public static class ItemGenerationPlanExecution
{
    public static void ExecutePlan(IItemGenerationPlan plan, ItemGenerationManager itemGenerationManager)
    {
        var (generator, pivot, rotation) = (itemGenerationManager, plan.GetPivotPosition(), plan.GetRotation());
        switch (plan.GetPlanData())
        {
            case CoinPlanData:
                generator.GenerateCoin(pivot);
                break;
            case RelativeMergeItemPlanData cube:
                generator.GenerateRelativeMergeItem(pivot, rotation, cube.PostAddition, cube.SurfaceType);
                break;
            case RelativeAerialMergeItemPlanData aerial:
                generator.GenerateRelativeAerialMergeItem(pivot, rotation, aerial.animationProps, aerial.postAddition);
                break;
            case RainbowAerialMergeItemPlanData aerial:
                generator.GenerateRainbowAerialMergeItem(pivot, rotation, aerial.animationProps);
                break;
            case RelativeMergeItemStackPlanData stack:
                generator.GenerateRelativeMergeItemStack(pivot, stack.ascending, stack.postAddition, stack.size);
                break;
            case ComplexMergeItemsPlanData group:
                generator.GenerateRelativeComplexMergeItems(pivot, group.mergeItemsData, group.mergePotential);
                break;
            // PENDING(PowerUpItemProvider): the seven PowerUpPlanData kinds, to GenerateMagnetItem and its like.
            case StarPlanData:
                generator.GenerateStar(pivot);
                break;
            case KeyPlanData key:
                generator.GenerateKey(pivot, key.Id, key.hasTutorial);
                break;
            case ChestPlanData chest:
                generator.GenerateChest(pivot, chest.Id);
                break;
            case var unknown:
                Log.Warning($"Can't execute plan \"{unknown.GetType().Name}\".");
                break;
        }
    }
}
