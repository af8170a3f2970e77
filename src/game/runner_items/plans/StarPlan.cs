/*
 * Star data has no fields, because its class alone selects the star.
 */
namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Stars;

/// <summary>Plans a star.</summary>
public sealed class StarPlan() : ItemGenerationPlan<StarPlanData>(viewportOffset: 1.5f);

public sealed class StarPlanData : ItemGenerationPlanData;
