namespace GameData.MetaData;

/// <summary>The spins left on the wheel of fortune, and the day that they are for.</summary>
public sealed class WheelOfFortuneData
{
    public const int maxSpinCount = 6;

    public int WheelOfFortuneSpinTokenCount { get; set; } = maxSpinCount;
    public int SpinDay { get; set; }

    public void SetDailySpins(int today) => (WheelOfFortuneSpinTokenCount, SpinDay) = (maxSpinCount, today);
}
