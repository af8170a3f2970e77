namespace GameData.MetaData.Prizes;

/// <summary>The prizes that were shown but not yet credited, and the stars already spent on chests.</summary>
public sealed class PrizeTracker
{
    public List<PrizeData> UncollectedPrizeData { get; set; } = [];
    public int StarsUsedForPrize { get; set; }

    public void AddUncollectedPrize(PrizeData prize) => UncollectedPrizeData.Add(prize);

    public void SetPrizeAsCollected(PrizeData prize) => UncollectedPrizeData.Remove(prize);
}
