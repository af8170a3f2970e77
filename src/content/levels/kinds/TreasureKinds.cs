/*
 * Turns the level words for coins, stars, keys and chests into objects of a layout. Each function
 * gets the layout, the entry with its options and the position, and stars, keys and chests go in
 * through Place, which is handed a plan to add. Stars, keys and chests are also noted in the
 * layout's own lists, and the lengths of two of those lists number the keys and chests.
 */
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Chests;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Keys;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.Collectables.Stars;

namespace Content.Levels;

/// <summary>Coins, stars, keys and chests.</summary>
internal static class TreasureKinds
{
    // Stars and keys are larger than a cube, and float clear of whatever they are placed on.
    private static readonly Vec2 Hover = new(0f, 0.9f);

    public static Kind[] All { get; } =
    [
        new ThingKind("coin", (layout, _, at) => CoinTrails.LayCoin(layout, at)),
        new ThingKind("coins", Coins),
        new ThingKind("star", Star),
        new ThingKind("key", Key),
        new ThingKind("chest", Chest),
    ];

    private static void Coins(LevelLayout layout, Entry entry, Vec2 at)
    {
        var shape = entry.Optional("shape")?.Enum<CoinShape>() ?? CoinShape.Line;
        var (span, height) = (entry["span"].Offset(), entry.Float("height", CoinTrails.HopHeight));
        // Each row repeats the shape one unit higher: three rows from y = 2 lie at 2, 3 and 4.
        // With rows at 0 nothing is laid.
        for (var row = 0; row < entry.Int("rows", 1); row++)
            CoinTrails.Lay(layout, shape, at + new Vec2(0f, row), span, height);
    }

    private static void Star(LevelLayout layout, Entry entry, Vec2 at)
    {
        layout.Stars.Add(at + Hover);
        layout.Heights.AllowReaching(at + Hover);
        layout.Place("Star", at + Hover, place => place.Add(new StarPlan { planData = new StarPlanData() }));
    }

    private static void Key(LevelLayout layout, Entry entry, Vec2 at)
    {
        // The id is the count of keys so far, so it has to be read before the next line adds this
        // one: the first key gets 0, the second 1.
        var data = new KeyPlanData { Id = layout.Keys.Count, hasTutorial = entry.Flag("hint") };
        layout.Keys.Add(at.X);
        layout.Heights.AllowReaching(at + Hover);
        layout.Place("Key", at + Hover, place => place.Add(new KeyPlan { planData = data }));
    }

    private static void Chest(LevelLayout layout, Entry entry, Vec2 at)
    {
        var data = new ChestPlanData { Id = layout.Chests.Count };
        layout.Chests.Add((at.X, entry.Node));
        layout.Place("Chest", at, place => place.Add(new ChestPlan { planData = data }));
    }
}
