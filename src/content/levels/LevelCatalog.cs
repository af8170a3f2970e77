using GameData.Levels;
using Managers;

namespace Content.Levels;

/// <summary>The game's levels: the files of the levels folder in order, each read when it is first needed.</summary>
public static class LevelCatalog
{
    private const int RegularCount = 60;
    private const int BonusCount = 6;

    private static readonly Dictionary<string, LevelLayout> Layouts = [];

    /// <summary>"01", "02" and so on, as far as they have been written.</summary>
    public static IReadOnlyList<string> RegularNames { get; } = Existing(RegularCount, RegularName);

    public static IReadOnlyList<string> BonusNames { get; } = Existing(BonusCount, BonusName);

    public static LevelDataManager CreateManager() => new()
    {
        levelData = ListOf(RegularCount, RegularName, RegularNames, isBonus: false),
        loopStartIndex = 15,
        hardLevelsLoopStartIndex = 1,
        bonusLevelData = ListOf(BonusCount, BonusName, BonusNames, isBonus: true),
        bonusLoopStartIndex = 1,
    };

    public static LevelLayout LayoutOf(string name) =>
        Layouts.TryGetValue(name, out var layout) ? layout : Layouts[name] = LevelReader.Read(name);

    private static string RegularName(int number) => $"{number:00}";

    private static string BonusName(int number) => $"bonus-{number}";

    private static string[] Existing(int count, Func<int, string> nameOf) =>
        [.. Enumerable.Range(1, count).Select(nameOf).Where(IsWritten)];

    private static bool IsWritten(string name) => File.Exists(AssetFiles.PathOf($"levels/{name}.yaml"));

    // The choice of levels counts on full lists, so a level that is missing is stood in for by one that is there.
    private static AllLevelsDataObject ListOf(
        int count, Func<int, string> nameOf, IReadOnlyList<string> existing, bool isBonus) => new(
    [
        .. Enumerable.Range(0, count)
            .Select(i => existing.Contains(nameOf(i + 1)) ? nameOf(i + 1) : existing[i % existing.Count])
            .Select(name => new LevelDataObject(LevelTemplates.Of(name, () => LayoutOf(name), isBonus))),
    ]);
}
