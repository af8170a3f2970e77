using System.Text.Json.Nodes;

namespace Playtest.Monkey;

/// <summary>
/// Spoils values of a stored save the ways that a file edited by hand or by an older version might: numbers out of
/// range, values of the wrong kind, records that are null, lack members or hold what the design does not know.
/// </summary>
internal static class SaveDamage
{
    // A key, and a path into its record (empty for the value itself), and what to put there, as JSON.
    private static readonly (string Key, string Path, string Value)[] Damages =
    [
        ("levelNumber", "", "-4"),
        ("levelNumber", "", "100000"),
        ("money", "", "\"lots\""),
        ("selectedSkinIndex", "", "77"),
        ("selectedSkinIndex", "", "-3"),
        ("unlockedSkins", "", "-1"),
        ("keyCount", "", "-5"),
        ("starsCollected", "", "1.5"),
        ("boosterData", "", "\"null\""),
        ("boosterData", "cubeMagnetBoosterCount", "-2"),
        ("progressionData", "", "\"{}\""),
        ("mergeLayerInventory", "unlimitedCapacityStartTime", "-5"),
        ("mergeLayerInventory", "gridData.cellDatas",
            """[null,{"coord":{"x":99,"y":-4},"itemData":{"type":"MergeItemData","degree":3}},{"coord":{"x":1,"y":1},"itemData":{"type":"MergeItemData","degree":40}},{"coord":{"x":2,"y":0}}]"""),
        ("buildingLayerData", "currentAreaIndex", "-2"),
        ("buildingLayerData", "currentAreaID", "\"atlantis\""),
        ("buildingLayerData", "currentStructureData",
            """{"cubes":[{"position":null,"value":-3},{"position":{"integerVector":{"x":500,"y":0,"z":0},"decimalVector":{"x":0,"y":0,"z":0}},"value":2}]}"""),
        ("buildingLayerData", "currentAreaData", """{"currentStructureID":"nowhere","currentStructureIndex":40}"""),
        ("cubeGeneratorData", "lastCountdownStartTime", "9223372036854775807"),
        ("cubeGeneratorData", "generatedCubeCount", "-8"),
        ("petCollectionData", "petSets", """[{"id":"unknown","pets":[{"id":"ghost"}]},{"id":null,"pets":null}]"""),
        ("wheelOfFortuneData", "wheelOfFortuneSpinTokenCount", "99"),
        ("wheelOfFortuneData", "spinDay", "-400"),
        ("prizeHistory", "uncollectedPrizeData", """[{"prizeType":99,"value":5},null,{"prizeType":2,"value":-6}]"""),
        ("customizationData", "selectedTopperIndex", "77"),
        ("customizationData", "unlockedToppers", "0"),
        ("cubeOfferData", "lastOfferTime", "-1"),
        ("shopData", "standartAdChestRefreshTime", "\"soon\""),
        ("shopData", "megaAdChestWatchedAdsCounter", "-9"),
        ("music", "", "\"on\""),
    ];

    /// <summary>Spoils a few values, and tells which.</summary>
    public static string Spoil(Dictionary<string, object> values, Random dice)
    {
        var chosen = Damages.OrderBy(_ => dice.Next()).Take(1 + dice.Next(4)).ToList();
        foreach (var (key, path, value) in chosen)
        {
            if (path == "")
            {
                values[key] = ToStored(JsonNode.Parse(value));
                continue;
            }

            var record = values.TryGetValue(key, out var text) && text is string json
                ? JsonNode.Parse(json) as JsonObject ?? []
                : [];
            var steps = path.Split('.');
            var owner = steps[..^1].Aggregate(
                record, (node, step) => node[step] as JsonObject ?? (JsonObject)(node[step] = new JsonObject()));
            owner[steps[^1]] = JsonNode.Parse(value);
            values[key] = record.ToJsonString();
        }

        return string.Join(", ", chosen.Select(damage => $"{string.Join('.', damage.Key, damage.Path).TrimEnd('.')} = {damage.Value}"));
    }

    // As the preference file hands values over: whole numbers and texts as such, anything else as it was read.
    private static object ToStored(JsonNode? node) => node switch
    {
        JsonValue number when number.TryGetValue<int>(out var whole) => whole,
        JsonValue text when text.TryGetValue<string>(out var words) => words,
        _ => System.Text.Json.JsonSerializer.SerializeToElement(node),
    };
}
