using GameData.MetaData.Prizes;

namespace Content.Data;

/// <summary>
/// Prizes in design files are written by type and amount: <c>{ coin: 100, cube_magnet_booster: 1 }</c>.
/// </summary>
public static class PrizeReading
{
    private static readonly Dictionary<string, PrizeType> Types = new()
    {
        ["random_booster"] = PrizeType.RandomBooster,
        ["coin"] = PrizeType.Coin,
        ["cube"] = PrizeType.Cube,
        ["cube_magnet_booster"] = PrizeType.CubeMagnetBooster,
        ["double_value_booster"] = PrizeType.DoubleValueBooster,
        ["collection_card"] = PrizeType.CollectionCard,
    };

    /// <summary>Reads a set of prizes, or a list of such sets where a type comes more than once.</summary>
    public static List<PrizeData> Prizes(this DataNode node) => node.IsList
        ? [.. node.Items.SelectMany(Prizes)]
        : [.. node.Entries.Select(entry => Prize(entry.Key, entry.Value))];

    private static PrizeData Prize(string typeName, DataNode amount) => Types.TryGetValue(typeName, out var type)
        ? new PrizeData(type, amount.Int(min: 1))
        : throw amount.Error($"Unknown prize \"{typeName}\".");
}
