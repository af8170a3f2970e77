using Gameplay.Collectables.Core;

namespace Gameplay.PowerUps.Core;

/// <summary>A coin that lands anywhere around its piggy bank.</summary>
public sealed class PiggyCoin : TossedCoin
{
    private const float xPosDeviation = 2f;

    protected override float DrawSideways(Dice dice) => dice.Between(-xPosDeviation, xPosDeviation);
}
