/*
 * Coin data has no fields, because its class alone selects the coin.
 */
namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Coins;

/// <summary>Plans a coin.</summary>
public sealed class CoinPlan() : ItemGenerationPlan<CoinPlanData>(viewportOffset: 1.5f);

public sealed class CoinPlanData : ItemGenerationPlanData;
