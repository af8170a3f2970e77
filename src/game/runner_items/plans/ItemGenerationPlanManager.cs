using CameraViewportControl;
using CameraViewportControl.CameraUtility;
using Gameplay.LevelBase.ItemGeneration;
using Gameplay.LevelBase.ItemGenerationPlanning.Core;
using Utilities;

namespace Gameplay.LevelBase.ItemGenerationPlanning;

/// <summary>Runs a level's plans, in track order, as they come into view.</summary>
public sealed class ItemGenerationPlanManager : Component
{
    private const float refreshPeriod = 0.15f;

    public required IReadOnlyList<IItemGenerationPlan> generationPlans;
    public required ItemGenerationManager itemGenerationManager;

    private Queue<IItemGenerationPlan> sortedPlans = [];
    private PollTimer refresh = new(refreshPeriod);

    /// <summary>Plans that enter the view at or behind <paramref name="pivotX"/> are left out of this run.</summary>
    public void Prepare(float pivotX)
    {
        refresh = new PollTimer(refreshPeriod);
        PrepareSortedPlans(pivotX);
    }

    protected override void OnFrame()
    {
        if (refresh.Poll())
            CheckPlans();
    }

    private static float EntryX(IItemGenerationPlan plan) => plan.GetViewportEntryPoint().X;

    private void PrepareSortedPlans(float pivotX) =>
        sortedPlans = new(generationPlans.Where(plan => EntryX(plan) > pivotX).OrderBy(EntryX));

    private void CheckPlans()
    {
        while (sortedPlans.TryPeek(out var plan))
        {
            var region = CameraInstance.MainCamera.GetHorizontalRegionOfPoint(plan.GetViewportEntryPoint());
            if (region == CameraExtensions.OutRight)
                return;

            // A plan that has slipped past the view is dropped, or it would hold back the rest of the level.
            sortedPlans.Dequeue();
            if (region == CameraExtensions.CanSee)
                ItemGenerationPlanExecution.ExecutePlan(plan, itemGenerationManager);
        }
    }
}
