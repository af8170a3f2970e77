/*
 * Key data carries the Id and tutorial flag that ItemGenerationPlanExecution passes to
 * GenerateKey.
 */
namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Keys;

/// <summary>Plans a key.</summary>
public sealed class KeyPlan() : ItemGenerationPlan<KeyPlanData>(viewportOffset: 1.5f);

public sealed class KeyPlanData : ItemGenerationPlanData
{
    public required int Id;
    public bool hasTutorial;
}
