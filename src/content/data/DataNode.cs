using YamlDotNet.RepresentationModel;

namespace Content.Data;

/// <summary>
/// A value, list or set of fields in a design file. Asking it for what it is not fails with its line.
/// </summary>
public sealed class DataNode
{
    private readonly DataFile file;
    private readonly YamlNode node;

    internal DataNode(DataFile file, YamlNode node) => (this.file, this.node) = (file, node);

    public string FileName => file.Name;
    // A lone pair in a bracketed list has no place of its own in the file, but its key has.
    public long Line => (node is YamlMappingNode { Children: [var first, ..] } ? first.Key : node).Start.Line;
    public bool IsValue => node is YamlScalarNode;
    public bool IsList => node is YamlSequenceNode;
    public bool HasFields => node is YamlMappingNode;

    public IReadOnlyList<DataNode> Items => node is YamlSequenceNode list
        ? [.. list.Children.Select(item => new DataNode(file, item))]
        : throw Expected("a list");

    /// <summary>All fields in their order, for when their names are data too.</summary>
    public IReadOnlyList<(string Key, DataNode Value)> Entries =>
        [.. Fields.Select(entry => (new DataNode(file, entry.Key).Text(), Take(entry)))];

    private IEnumerable<KeyValuePair<YamlNode, YamlNode>> Fields =>
        node is YamlMappingNode mapping ? mapping.Children : throw Expected("fields");

    public DataNode this[string name] => Optional(name) ?? throw Error($"The field \"{name}\" is missing.");

    public DataNode? Optional(string name) =>
        Fields.Where(entry => entry.Key is YamlScalarNode key && key.Value == name).Select(Take).FirstOrDefault();

    public List<T> List<T>(Func<DataNode, T> read) => [.. Items.Select(read)];

    public string Text() => node is YamlScalarNode { Value: { } text } ? text : throw Expected("a single value");

    public bool Bool() => bool.TryParse(Text(), out var value) ? value : throw Expected("true or false");

    public int Int(int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(), out var value) ? Within(value, min, max) : throw Expected("a whole number");

    public float Float(float min = float.MinValue, float max = float.MaxValue) =>
        float.TryParse(Text(), out var value) ? Within(value, min, max) : throw Expected("a number");

    public Vec2 Vec2() => Items is [var x, var y] ? new(x.Float(), y.Float()) : throw Expected("[x, y]");

    public Vec3 Vec3() =>
        Items is [var x, var y, var z] ? new(x.Float(), y.Float(), z.Float()) : throw Expected("[x, y, z]");

    /// <summary>A member by its name, which may be written in snake case.</summary>
    public T Enum<T>()
        where T : struct, Enum
    {
        var names = System.Enum.GetNames<T>();
        var wanted = Text().Replace("_", "");
        return Array.Find(names, name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase)) is { } found
            ? System.Enum.Parse<T>(found)
            : throw Expected($"one of {string.Join(", ", names)}");
    }

    /// <summary>The thing that this value names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(Text(), out var choice)
            ? choice
            : throw Expected($"one of {string.Join(", ", choices.Keys)}");

    public void Check(bool holds, string problem)
    {
        if (!holds)
            throw Error(problem);
    }

    public DesignDataException Error(string problem) => new(file.Name, Line, problem);

    private DesignDataException Expected(string what) =>
        Error(IsValue ? $"Expected {what}, not \"{node}\"." : $"Expected {what}.");

    private T Within<T>(T value, T min, T max)
        where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? throw Expected($"at least {min}")
        : value.CompareTo(max) > 0 ? throw Expected($"at most {max}")
        : value;

    private DataNode Take(KeyValuePair<YamlNode, YamlNode> entry)
    {
        file.NoteRead(entry.Key);
        return new DataNode(file, entry.Value);
    }
}
