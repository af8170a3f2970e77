using System.Text.Json.Nodes;
using BuildingLayer.BuildingLayerDataManagement.Data;
using Content.Runner;
using GameData.MetaData.Prizes;
using MergeLayer.InventoryDataManagement.Data;
using PlayerDataManagement.SaveData;

namespace Playtest.Monkey;

/// <summary>
/// Keeps account of the player's base cubes: in the stock, on the board, in the structure, owed as prizes and
/// waiting in the generator. Between two looks the sum changes only by what the game may give or take.
/// </summary>
internal sealed class CubeBooks
{
    private readonly HashSet<PrizeData> owedSeen = new(ReferenceEqualityComparer.Instance);
    private long expected;
    private long? saved;
    private AreaData? area;
    private int builtSeen;
    private int poolSeen;
    private bool videoPaid;

    // Cubes that the runner has paid in since its level began, and the level they belong to.
    private long unbanked;
    private (int Level, int Bonus) levelPlayed;
    private string? unbankedSaved;

    public int StructuresBuilt { get; private set; }

    /// <summary>A video that pays may give cubes: twenty for the add button, a pile from the offer, a multiple.</summary>
    public void NoteVideoPaid() => videoPaid = true;

    /// <summary>Reads the sum out of the values that were written, in their stored form.</summary>
    public void NoteSave(IReadOnlyDictionary<string, object> values)
    {
        JsonNode? Record(string key) => values.TryGetValue(key, out var text) && text is string json
            ? JsonNode.Parse(json)
            : null;

        long Sum(JsonNode? list, Func<JsonNode, long> worth) =>
            list?.AsArray().Sum(item => item is null ? 0L : worth(item)) ?? 0L;

        var inventory = Record("mergeLayerInventory");
        var stock = inventory?["mergeItemCount"]?.GetValue<int>() ?? 0;
        var board = Sum(
            inventory?["gridData"]?["cellDatas"],
            cell => cell["itemData"]?["degree"] is { } degree ? Worth(degree.GetValue<int>()) : 0L);
        var structure = Sum(
            Record("buildingLayerData")?["currentStructureData"]?["cubes"],
            cube => Worth(cube["value"]!.GetValue<int>()));
        var owed = Sum(
            Record("prizeHistory")?["uncollectedPrizeData"],
            prize => prize["prizeType"]!.GetValue<int>() == (int)PrizeType.Cube ? prize["value"]!.GetValue<int>() : 0L);
        var pool = Record("cubeGeneratorData")?["generatedCubeCount"]?.GetValue<int>() ?? 0;
        saved = stock + board + structure + owed + pool;

        // Such a save would keep them, and the level is then played again and pays them again.
        var level = (values.GetValueOrDefault("levelNumber") as int? ?? 0,
            values.GetValueOrDefault("levelNumberWithBonusPlayed") as int? ?? 0);
        if (unbanked > 0 && level == levelPlayed)
            unbankedSaved ??= $"A save kept {unbanked} base cubes that the finish paid before its level was completed.";
    }

    /// <summary>Lets go of what the last save held, when the store was changed behind the game's back.</summary>
    public void Forget() => saved = null;

    /// <summary>Starts the account afresh on a record that has just been loaded, which must hold what was saved.</summary>
    public void Open(PlayerData record)
    {
        var total = Count(record, out var parts);
        if (saved is { } written && total != written)
            throw new MonkeyFault($"The loaded save holds {total} base cubes ({parts}), but {written} were saved.");
        expected = total;
        (unbanked, levelPlayed, unbankedSaved) = (0, (record.LevelNumber, record.LevelNumberWithBonusPlayed), null);
        Remember(record);
    }

    /// <summary>Compares the sum with what it should be after whatever the game gave or took since the last look.</summary>
    public void Check(PlayerData record, string scene)
    {
        var progress = record.BuildingLayerData;

        // A finished structure takes its cubes along; its cost is noted in the area it was finished in.
        var finished = area?.ConstructedStructureInfos.Skip(builtSeen).ToList() ?? [];
        var built = finished.Sum(info => (long)info.CompletionCost);
        StructuresBuilt += finished.Count;
        // A prize may be listed anew in place of one struck off before it was paid, which gives nothing.
        var owed = record.PrizeTracker.UncollectedPrizeData.ToHashSet(ReferenceEqualityComparer.Instance);
        var listed = owed.Cast<PrizeData>().Where(prize => !owedSeen.Contains(prize)).Sum(CubesOwed);
        var unpaid = owedSeen.Where(prize => !owed.Contains(prize)).Sum(CubesOwed);
        var prizes = Math.Max(0L, listed - unpaid);
        var generated = Math.Max(0, record.CubeGeneratorData.GeneratedCubeCount - poolSeen);
        expected += prizes + generated - built;

        var total = Count(record, out var parts);

        if (unbankedSaved is { } fault)
            throw new MonkeyFault(fault);

        // The runner's finish pays into the stock as its level completes, and its multiplier for a video.
        // Whatever comes in before the level counts as completed is kept by a save of the level played again.
        var isInRunner = scene == LevelScene.Name;
        var level = (record.LevelNumber, record.LevelNumberWithBonusPlayed);
        if (total > expected && (videoPaid || isInRunner))
        {
            if (isInRunner && !videoPaid && level == levelPlayed)
                unbanked += total - expected;
            expected = total;
        }

        if (!isInRunner || level != levelPlayed)
            (unbanked, levelPlayed) = (0, level);

        videoPaid = false;

        if (total != expected)
        {
            throw new MonkeyFault($"The cubes do not add up: there are {total} base cubes ({parts}), "
                + $"but there should be {expected}. Structure {progress.CurrentAreaData?.CurrentStructureID} "
                + $"of area {progress.CurrentAreaID}.");
        }

        Remember(record);
    }

    private static long CubesOwed(PrizeData prize) => prize.PrizeType == PrizeType.Cube ? prize.Value : 0L;

    // As the game reckons it: a spoiled save's cube of degree 0 or less is worth nothing.
    private static long Worth(int degree) => degree < 1 ? 0L : 1L << Math.Min(degree - 1, 62);

    private static long Count(PlayerData record, out string parts)
    {
        var inventory = record.MergeLayerInventoryData;
        var stock = inventory.MergeItemCount;
        var board = inventory.GridData.CellDatas.Sum(cell => cell.ItemData is MergeItemData cube ? Worth(cube.Degree) : 0L);
        var structure = record.BuildingLayerData.CurrentStructureData?.Cubes.Sum(cube => Worth(cube.Value)) ?? 0L;
        var owed = record.PrizeTracker.UncollectedPrizeData.Sum(CubesOwed);
        var pool = record.CubeGeneratorData.GeneratedCubeCount;
        parts = $"stock {stock}, board {board}, structure {structure}, owed {owed}, generator {pool}";
        return stock + board + structure + owed + pool;
    }

    private void Remember(PlayerData record)
    {
        area = record.BuildingLayerData.CurrentAreaData;
        builtSeen = area?.ConstructedStructureInfos.Count ?? 0;
        poolSeen = record.CubeGeneratorData.GeneratedCubeCount;
        owedSeen.Clear();
        owedSeen.UnionWith(record.PrizeTracker.UncollectedPrizeData);
    }
}
