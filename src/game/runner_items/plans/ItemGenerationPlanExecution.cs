/*
 * Reads a plan's pivot, rotation and data, then makes one generator call chosen by the runtime
 * class of that data. ItemGenerationPlanManager calls it for a plan in view, after taking the plan
 * off its queue, so a plan gets one try per run. No state is kept and nothing is returned. A new
 * data class needs its own case here, or it ends in the warning.
 */
using Gameplay.LevelBase.ItemGeneration;
using Gameplay.LevelBase.ItemGenerationPlanning.Core;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.AerialMergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Chests;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Coins;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Keys;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Stars;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItemStacks;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.PowerUpItems;

namespace Gameplay.LevelBase.ItemGenerationPlanning;

/// <summary>Turns a plan into the matching call of the level's generator.</summary>
public static class ItemGenerationPlanExecution
{
    public static void ExecutePlan(IItemGenerationPlan plan, ItemGenerationManager itemGenerationManager)
    {
        // Rotation reaches only the single cubes, with or without a balloon; the other calls get
        // the pivot alone.
        var (generator, pivot, rotation) = (itemGenerationManager, plan.GetPivotPosition(), plan.GetRotation());
        switch (plan.GetPlanData())
        {
            case CoinPlanData:
                generator.GenerateCoin(pivot);
                break;
            // Matches the relative class, not its base: plain MergeItemPlanData carries no
            // PostAddition and falls through to the warning. The same holds for the plain aerial
            // and stack data.
            case RelativeMergeItemPlanData cube:
                generator.GenerateRelativeMergeItem(pivot, rotation, cube.PostAddition, cube.SurfaceType);
                break;
            case RelativeAerialMergeItemPlanData aerial:
                generator.GenerateRelativeAerialMergeItem(pivot, rotation, aerial.animationProps, aerial.postAddition);
                break;
            // Rainbow data has no postAddition, so only the pose and the balloon settings are
            // passed.
            case RainbowAerialMergeItemPlanData aerial:
                generator.GenerateRainbowAerialMergeItem(pivot, rotation, aerial.animationProps);
                break;
            case RelativeMergeItemStackPlanData stack:
                generator.GenerateRelativeMergeItemStack(pivot, stack.ascending, stack.postAddition, stack.size);
                break;
            case ComplexMergeItemsPlanData group:
                generator.GenerateRelativeComplexMergeItems(pivot, group.mergeItemsData, group.mergePotential);
                break;
            // Pickups need a case each, since their shared base holds only hasTutorial and the
            // amounts or durations live in the subclasses.
            case MagnetPlanData magnet:
                generator.GenerateMagnetItem(pivot, magnet.Duration, magnet.hasTutorial);
                break;
            case ShieldPlanData shield:
                generator.GenerateShieldItem(pivot, shield.Duration, shield.hasTutorial);
                break;
            case PiggyPlanData piggy:
                generator.GeneratePiggyItem(pivot, piggy.CoinAmount, piggy.hasTutorial);
                break;
            case MergeRainPlanData rain:
                generator.GenerateMergeRainItem(pivot, rain.CubeAmount, rain.hasTutorial);
                break;
            case RainbowPlanData rainbow:
                generator.GenerateRainbowItem(pivot, rainbow.Duration, rainbow.hasTutorial);
                break;
            case BallPlanData ball:
                generator.GenerateBallItem(pivot, ball.Duration, ball.hasTutorial);
                break;
            case FootBallPlanData football:
                generator.GenerateFootBallItem(pivot, football.Duration, football.hasTutorial);
                break;
            case StarPlanData:
                generator.GenerateStar(pivot);
                break;
            case KeyPlanData key:
                generator.GenerateKey(pivot, key.Id, key.hasTutorial);
                break;
            case ChestPlanData chest:
                generator.GenerateChest(pivot, chest.Id);
                break;
            // Catches data that no case above names. The plan has already left the manager's
            // queue, so its place stays empty and the rest of the level goes on.
            case var unknown:
                Log.Warning($"Can't execute plan \"{unknown.GetType().Name}\".");
                break;
        }
    }
}
