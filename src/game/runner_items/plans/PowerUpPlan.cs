/*
 * Gives each pickup its own data class, whose default amount or duration stands unless an
 * initializer sets another. ItemGenerationPlanExecution reads the class to choose the generator
 * call.
 */
namespace Gameplay.LevelBase.ItemGenerationPlanning.Core.PowerUpItems;

/// <summary>Plans a pickup, whose kind is the class of its data. Durations are in seconds.</summary>
public sealed class PowerUpPlan() : ItemGenerationPlan<PowerUpPlanData>(viewportOffset: 1.5f);

/// <summary>
/// An instance of this plain class names no pickup: it matches no case there and only logs a
/// warning.
/// </summary>
public class PowerUpPlanData : ItemGenerationPlanData
{
    public bool hasTutorial;
}

public sealed class MagnetPlanData : PowerUpPlanData
{
    public int Duration { get; init; } = 10;
}

public sealed class ShieldPlanData : PowerUpPlanData
{
    public int Duration { get; init; } = 10;
}

public sealed class PiggyPlanData : PowerUpPlanData
{
    public int CoinAmount { get; init; } = 10;
}

public sealed class MergeRainPlanData : PowerUpPlanData
{
    public int CubeAmount { get; init; } = 15;
}

public sealed class RainbowPlanData : PowerUpPlanData
{
    public int Duration { get; init; } = 10;
}

public sealed class BallPlanData : PowerUpPlanData
{
    public float Duration { get; init; } = 10f;
}

public sealed class FootBallPlanData : PowerUpPlanData
{
    public float Duration { get; init; } = 10f;
}
