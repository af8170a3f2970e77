namespace Gameplay.Boosters.Data;

/// <summary>How many boosters of each kind the player owns.</summary>
public sealed class BoosterData
{
    public int CubeMagnetBoosterCount { get; set; } = 3;
    public int DoubleValueBoosterCount { get; set; } = 3;
}
