namespace Content.Levels;

/// <summary>What kinds that place templates have in common.</summary>
internal static class KindExtensions
{
    /// <summary>From the place on which a cube stands to its middle.</summary>
    public static readonly Vec2 HalfCube = new(0f, 0.5f);

    public static void Place(this LevelLayout layout, ITemplate<object> template, Vec2 at) =>
        layout.Place(template.Name, at, place => template.Make(place.Transform));

    public static List<T> List<T>(this Argument argument, Func<Argument, T> read) =>
        argument.Node.IsList ? [.. argument.Items.Select(read)] : [read(argument)];
}
