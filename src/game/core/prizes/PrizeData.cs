namespace GameData.MetaData.Prizes;

/// <summary>Saved by number.</summary>
public enum PrizeType
{
    RandomBooster = 0,
    Coin = 1,
    Cube = 2,
    CubeMagnetBooster = 3,
    DoubleValueBooster = 4,
    CollectionCard = 5,
}

/// <summary>One prize. Two that look alike are still two prizes.</summary>
public sealed class PrizeData()
{
    public PrizeData(PrizeType prizeType, int value)
        : this() => (PrizeType, Value) = (prizeType, value);

    public PrizeData(PrizeData original)
        : this(original.PrizeType, original.Value)
    {
    }

    public PrizeType PrizeType { get; set; }

    /// <summary>How many coins, base cubes, boosters or cards.</summary>
    public int Value { get; set; }
}
