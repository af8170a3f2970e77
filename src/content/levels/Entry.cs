using Content.Data;

namespace Content.Levels;

/// <summary>One line of a level file, a section or a thing: its kind and its fields.</summary>
public sealed class Entry
{
    private readonly DataNode? value;
    private readonly IReadOnlyDictionary<string, Argument> scope;
    private string? mainField;

    /// <param name="node">Written as <c>kind</c>, <c>kind: value</c> or <c>kind: {fields}</c>.</param>
    /// <param name="scope">What each <c>$name</c> stands for here.</param>
    internal Entry(DataNode node, IReadOnlyDictionary<string, Argument> scope)
    {
        (Node, this.scope) = (node, scope);
        (Kind, value) = node.IsValue ? (node.Text(), null)
            : node.Entries is [var only] ? only
            : throw node.Error("Expected one kind with its fields.");
    }

    public string Kind { get; }

    public DataNode Node { get; }

    public Argument this[string name] => Optional(name) ?? throw Node.Error($"\"{Kind}\" needs the field \"{name}\".");

    public Argument? Optional(string name)
    {
        var field = value is { HasFields: true } ? value.Optional(name) : name == mainField ? value : null;
        return field is null ? null : Argument.Of(field, scope);
    }

    public float Float(string name, float fallback) => Optional(name)?.Float() ?? fallback;

    public int Int(string name, int fallback) => Optional(name)?.Int() ?? fallback;

    /// <summary>False unless the field says otherwise.</summary>
    public bool Flag(string name) => Optional(name)?.Bool() ?? false;

    /// <summary>Names the field that a bare value, as in <c>gap: 4</c>, is taken for.</summary>
    internal void SetMainField(string? name)
    {
        Node.Check(name is not null || value is null or { HasFields: true }, $"\"{Kind}\" takes no bare value.");
        mainField = name;
    }
}
