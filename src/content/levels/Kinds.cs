namespace Content.Levels;

/// <summary>A word that level files may use.</summary>
public abstract record Kind(string Name);

/// <summary>A stretch of a level, laid at the cursor, which it moves on.</summary>
/// <param name="Name">As written in a level file.</param>
/// <param name="MainField">The field that a bare value is taken for, if any.</param>
/// <param name="Lay">Runs once, when the file is read.</param>
public sealed record SectionKind(string Name, string? MainField, Action<LevelLayout, Entry> Lay) : Kind(Name);

/// <summary>Something that a section carries at an offset.</summary>
/// <param name="Name">As written in a level file.</param>
/// <param name="Lay">Runs once, when the file is read; gets the place in the world on which the thing stands.</param>
public sealed record ThingKind(string Name, Action<LevelLayout, Entry, Vec2> Lay) : Kind(Name);

/// <summary>
/// Every kind of section and thing. A feature lists its own in a file of its own, and adds one line here.
/// </summary>
public static class Kinds
{
    private static readonly Kind[] All =
    [
        .. GroundKinds.All,
        .. CubeKinds.All,
        .. TreasureKinds.All,
        .. ObstacleKinds.All,
        .. GateKinds.All,
        .. SurfaceKinds.All,
        .. PowerUpKinds.All,
        .. ToyKinds.All,
        .. HintKinds.All,
    ];

    public static IReadOnlyDictionary<string, SectionKind> Sections { get; } = ByName<SectionKind>();

    public static IReadOnlyDictionary<string, ThingKind> Things { get; } = ByName<ThingKind>();

    private static Dictionary<string, T> ByName<T>()
        where T : Kind => All.OfType<T>().ToDictionary(kind => kind.Name);
}
