/*
 * Turns successive looks at a save into a running report and a closing summary of the economy. The
 * journey calls LevelPaid at a level's finish and Look after a level or a round of building; Look
 * passes finished structures to Finished, prints the ten-level lines and notes the first level at
 * which a goal was met. WriteMoments prints those notes and can be called early, since goals not
 * yet reached show as never.
 */
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.GameData.Structures;
using Content.Areas;
using Content.Wardrobes;
using PlayerDataManagement.SaveData;

namespace Playtest.Journeys;

/// <summary>
/// Writes down, level by level, what the player owns, and when the moments that the economy is judged by come.
/// </summary>
public sealed class EconomyDiary(TextWriter output)
{
    private const int LevelsPerLine = 10;

    // The in-level shop's pack of three boosters, of either kind.
    private static readonly int BoosterPackPrice =
        Math.Min(BoosterShopItem.cubeMagnetBoosterPrice, BoosterShopItem.doubleValueBoosterPrice);

    /// <summary>
    /// Skins without a positive cost are left out, or the price would be met from the first look.
    /// Min throws if no skin remains.
    /// </summary>
    private static readonly int FirstSkinPrice = Wardrobe.All.SkinDataObjects
        .Where(skin => !skin.AcquiredByRV() && skin.Cost > 0).Min(skin => skin.Cost);

    /// <summary>
    /// The areas' structures in one run, in building order; the structure numbered n stands at
    /// index n - 1.
    /// </summary>
    private static readonly IReadOnlyList<(string Area, StructureDataObject Design)> Structures =
    [
        .. AreaLibrary.All.Areas.SelectMany(area => area.Structures.Select(structure => (area.DisplayName, structure))),
    ];

    /// <summary>
    /// One entry for each structure reported, so its length is also the number built.
    /// </summary>
    private readonly List<int> levelsPerStructure = [];
    private int lastLevel;
    private int coinsFromLevels;
    private int lastStructureLevel;

    public int? BagFirstFull { get; private set; }
    public int? FirstSkinAffordable { get; private set; }
    public int? BoosterPackAffordable { get; private set; }
    public int? AllBuilt { get; private set; }
    public int StructuresBuilt => levelsPerStructure.Count;
    public static int StructureCount => Structures.Count;

    /// <summary>Looks at the save; every structure finished since the last look is given by its number.</summary>
    public void Look(PlayerData save, IReadOnlyList<int> structuresFinished)
    {
        var level = save.LevelNumber;
        foreach (var number in structuresFinished)
            Finished(number, level, save);
        // Catches up one level at a time, so a tenth level is not missed when a look skips some.
        // Going from 8 to 11 still prints the line for level 10, though with what the player owns
        // now.
        for (; lastLevel < level; lastLevel++)
        {
            if ((lastLevel + 1) % LevelsPerLine == 0)
                output.WriteLine($"after level {lastLevel + 1,3}: {Owns(save)}; {coinsFromLevels} paid by levels");
        }

        // Here and below, ??= keeps the first level at which the condition held, even if the money
        // is spent later.
        if (save.ProgressionData.IsMergeLayerUnlocked)
            BagFirstFull ??= level;
        if (save.Money >= FirstSkinPrice)
            FirstSkinAffordable ??= level;
        if (save.Money >= BoosterPackPrice)
            BoosterPackAffordable ??= level;
    }

    /// <summary>Counts the coins that a level paid at its finish, apart from the prizes that come with it.</summary>
    public void LevelPaid(int coins) => coinsFromLevels += coins;

    public void WriteMoments()
    {
        output.WriteLine();
        output.WriteLine($"bag first full          {After(BagFirstFull)}  (aim: about level 4)");
        output.WriteLine(
            $"first skin affordable   {After(FirstSkinAffordable)}  ({FirstSkinPrice} coins; aim: by level 10)");
        output.WriteLine(
            $"booster pack affordable {After(BoosterPackAffordable)}  ({BoosterPackPrice} coins; aim: about level 30)");
        // Min, Max and Average throw on an empty list, which a journey stuck early would have.
        if (levelsPerStructure.Count > 0)
        {
            output.WriteLine(
                $"a structure took        {levelsPerStructure.Min()} to {levelsPerStructure.Max()} levels, "
                + $"{levelsPerStructure.Average():F1} on average  (aim: 2 to 8)");
        }

        output.WriteLine($"last area finished      {After(AllBuilt)}");
    }

    private void Finished(int number, int level, PlayerData save)
    {
        var (area, design) = Structures[number - 1];
        // Levels are counted from the previous finish. After one at level 12, two finished by
        // level 15 count as 3 and 0.
        levelsPerStructure.Add(level - lastStructureLevel);
        lastStructureLevel = level;
        // Journey reads this value without a null check once all areas are built, so the last
        // structure must have been reported by then.
        if (number == Structures.Count)
            AllBuilt = level;
        var cost = StructureDataUtility.CalculateStructureCompletionCost(design.Cubes);
        var degrees = design.Cubes.Select(cube => cube.Value).Distinct().Count();
        output.WriteLine(
            $"structure {number,2} after level {level,3} ({levelsPerStructure[^1]} levels): "
            + $"{area}, {design.TaskData.DisplayName}, {cost} cubes in {degrees} degree{(degrees == 1 ? "" : "s")}; "
            + Owns(save));
    }

    private static string Owns(PlayerData save) =>
        $"{save.Money} coins, {save.MergeLayerInventoryData.MergeItemCount} cubes in the bag, "
        + $"{save.StarsCollected} stars";

    /// <summary>
    /// Both forms are 15 characters wide for levels up to 999, which keeps the columns in line.
    /// </summary>
    private static string After(int? level) => level is { } reached ? $"after level {reached,3}" : "never          ";
}
