namespace GameData.MetaData;

/// <summary>How much the timed cube offer has grown, and when it was last made.</summary>
public sealed class CubeOfferData
{
    private const int MostBonusCubes = 10;

    public int BonusCubeCount { get; set => field = Math.Min(value, MostBonusCubes); }

    /// <summary>A UTC file time.</summary>
    public long LastOfferTime { get; set; }
}
