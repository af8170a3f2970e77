namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Chests;

/// <summary>Plans a chest standing on the pivot.</summary>
public sealed class ChestPlan() : ItemGenerationPlan<ChestPlanData>(viewportOffset: 2.5f);

public sealed class ChestPlanData : ItemGenerationPlanData
{
    public required int Id;
}
