namespace Gameplay.Collectables.Core;

/// <summary>A coin that lands clear of its chest, on one side or the other.</summary>
public sealed class ChestCoin : TossedCoin
{
    private const float xPosDeviation = 1f;

    protected override float DrawSideways(Dice dice) => dice.Below(2) == 0 ? -xPosDeviation : xPosDeviation;
}
