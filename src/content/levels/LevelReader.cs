using Content.Data;

namespace Content.Levels;

/// <summary>Lays out the sections of a level file, and checks the result.</summary>
public static class LevelReader
{
    private const int StarsPerLevel = 3;

    /// <summary>Reads a file of the levels folder, named without its ending.</summary>
    public static LevelLayout Read(string name) => DataFile.Read($"levels/{name}.yaml", top =>
    {
        var layout = Lay(name, top);
        top.Check(layout.Stars.Count == StarsPerLevel, $"A level has {StarsPerLevel} stars, not {layout.Stars.Count}.");
        return layout;
    });

    /// <summary>Reads a list of sections that need not make a whole level.</summary>
    public static LevelLayout Parse(string yaml) => DataFile.Parse("track", yaml, top => Lay("track", top));

    internal static void LaySections(LevelLayout layout, Argument sections)
    {
        foreach (var section in sections.Entries())
        {
            var kind = Kinds.Sections.GetValueOrDefault(section.Kind) ?? CompositeSections.Find(section.Kind)
                ?? throw section.Node.Error($"There is no section \"{section.Kind}\".");
            var start = layout.Cursor;
            section.SetMainField(kind.MainField);
            kind.Lay(layout, section);
            if (section.Optional("coins") is { } coins)
                CoinTrails.LayAlong(layout, coins.Enum<CoinShape>(), start, layout.Cursor);
            if (section.Optional("things") is { } things)
                LayThings(layout, things, start);
        }
    }

    /// <summary>Lays a list of things at their offsets from an origin; for things that carry others.</summary>
    public static void LayThings(LevelLayout layout, Argument things, Vec2 origin)
    {
        foreach (var thing in things.Entries())
        {
            var kind = Kinds.Things.GetValueOrDefault(thing.Kind)
                ?? throw thing.Node.Error($"There is no thing \"{thing.Kind}\".");
            thing.SetMainField("at");
            kind.Lay(layout, thing, origin + (thing.Optional("at")?.Offset() ?? Vec2.Zero));
        }
    }

    private static LevelLayout Lay(string name, DataNode sections)
    {
        var layout = new LevelLayout(name);
        LaySections(layout, Argument.Of(sections, Argument.NoParameters));
        layout.Close();
        sections.Check(layout.Blocks[0].To.X > 1f, "A level begins with level ground.");
        foreach (var (index, chest) in layout.Chests.OrderBy(chest => chest.X).Index())
            chest.Node.Check(
                layout.Keys.Count(x => x < chest.X) > index, "Every chest needs a key of its own before it.");
        return layout;
    }
}
