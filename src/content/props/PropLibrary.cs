using Content.Data;
using System.Collections.Concurrent;

namespace Content.Props;

/// <summary>The trees, animals, boats and fittings that all scenery is furnished with, drawn in assets/props.</summary>
public static class PropLibrary
{
    // A prop may be made of those before it, so the order matters.
    private static readonly string[] Files = ["nature", "fittings", "creatures", "furniture"];

    private static readonly ConcurrentDictionary<(string Name, Rgba Color), Mesh> Meshes = [];
    private static readonly Lazy<Dictionary<string, Prop>> Props = new(Load);

    public static IEnumerable<string> Names => Props.Value.Keys;

    public static bool Has(string name) => Props.Value.ContainsKey(name);

    /// <summary>A prop's painted mesh, standing on the origin and facing -z; its main colour may be chosen.</summary>
    public static Mesh Get(string name, Rgba? color = null) => Meshes.GetOrAdd(
        (name, color ?? Props.Value[name].UsualColor),
        static key => new Arrangement(Props.Value[key.Name].Lines, key.Color).Whole);

    private static Dictionary<string, Prop> Load()
    {
        Dictionary<string, Prop> props = [];
        foreach (var file in Files)
            DataFile.Read($"props/{file}.yaml", root => ReadInto(props, root));
        return props;
    }

    // Each key is a prop's name and its usual colour.
    private static Dictionary<string, Prop> ReadInto(Dictionary<string, Prop> props, DataNode root)
    {
        foreach (var (key, node) in root.Entries)
        {
            if (key.Split(' ') is not [var name, var paint])
                throw node.Error($"\"{key}\" must be a name and a colour.");

            var lines = node.List(line => PieceLine.Read(line, props.ContainsKey));
            var prop = new Prop(Paint.Parse(paint, node).On(Palette.White), lines);
            node.Check(!BasicShapes.Has(name) && props.TryAdd(name, prop), $"The name \"{name}\" is taken.");
        }

        return props;
    }

    private sealed record Prop(Rgba UsualColor, IReadOnlyList<PieceLine> Lines);
}
