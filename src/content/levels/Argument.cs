/*
 * Pairs a node of a level file with the scope in which its parameters are looked up, and converts
 * it only when a caller asks for a type. Float does the arithmetic: it splits the text into terms,
 * Product splits these into factors, and Factor reads a number or calls Float on a parameter.
 * Errors are raised through the node.
 */
using System.Text.RegularExpressions;
using Content.Data;

namespace Content.Levels;

/// <summary>
/// The value of a field, in which <c>$name</c> stands for a parameter and numbers may be sums of products.
/// </summary>
public sealed partial class Argument
{
    private readonly IReadOnlyDictionary<string, Argument> scope;
    /// <summary>
    /// Set only for the parameter that With adds; Float then returns it without reading the node's
    /// text.
    /// </summary>
    private readonly float? number;

    private Argument(DataNode node, IReadOnlyDictionary<string, Argument> scope, float? number = null) =>
        (Node, this.scope, this.number) = (node, scope, number);

    public DataNode Node { get; }

    public IReadOnlyList<Argument> Items => [.. Node.Items.Select(item => Of(item, scope))];

    internal static IReadOnlyDictionary<string, Argument> NoParameters { get; } = new Dictionary<string, Argument>();

    public float Float(float min = float.MinValue)
    {
        // With $n as 3, "2 * $n - 4/2" becomes "2*$n" and "-4/2", so 6 - 2 = 4. A leading sign
        // leaves an empty term before it, which is dropped.
        var result = number ?? Terms().Split(Node.Text().Replace(" ", "")).Where(term => term != "").Sum(Product);
        Node.Check(result >= min, $"Expected at least {min}, not {result}.");
        return result;
    }

    /// <summary>
    /// A fraction such as 2.5 is an error; it is not rounded.
    /// </summary>
    public int Int(int min = int.MinValue)
    {
        var result = Float(min);
        Node.Check(float.IsInteger(result), $"Expected a whole number, not {result}.");
        return (int)result;
    }

    public bool Bool() => Node.Bool();

    public T Enum<T>()
        where T : struct, Enum => Node.Enum<T>();

    /// <summary>Written as <c>[x, y]</c>, or as x alone.</summary>
    public Vec2 Offset() => !Node.IsList ? new Vec2(Float(), 0f)
        : Items is [var x, var y] ? new Vec2(x.Float(), y.Float())
        : throw Node.Error("Expected x or [x, y].");

    /// <summary>
    /// A bare, known $name yields the very argument that was given, which keeps the scope it was
    /// written in. Anything else, such as "$n + 1", is wrapped with this scope and worked out
    /// later.
    /// </summary>
    internal static Argument Of(DataNode node, IReadOnlyDictionary<string, Argument> scope) =>
        node.IsValue && node.Text() is ['$', .. var name] && scope.TryGetValue(name, out var given)
            ? given
            : new(node, scope);

    internal IEnumerable<Entry> Entries() => Node.Items.Select(item => new Entry(item, scope));

    /// <summary>The same value, in which one more parameter is known.</summary>
    internal Argument With(string name, float value) =>
        new(Node, new Dictionary<string, Argument>(scope) { [name] = new(Node, scope, value) });

    // Splits before every sign that is not part of a factor.
    [GeneratedRegex(@"(?<![*/])(?=[+-])")]
    private static partial Regex Terms();

    [GeneratedRegex(@"(?=[*/])")]
    private static partial Regex Factors();

    /// <summary>
    /// Goes from left to right, starting at 1: "6/2*5" splits into "6", "/2" and "*5", which gives
    /// 15.
    /// </summary>
    private float Product(string term) => Factors().Split(term).Aggregate(1f, (product, factor) => factor switch
    {
        ['/', .. var divisor] => product / Factor(divisor),
        _ => product * Factor(factor.TrimStart('*')),
    });

    /// <summary>
    /// A parameter is worked out whole before it is used, as if in brackets: with $n as "1 + 2",
    /// "2*$n" is 6, not 4.
    /// </summary>
    private float Factor(string text) => text switch
    {
        ['+', .. var rest] => Factor(rest),
        ['-', .. var rest] => -Factor(rest),
        ['$', .. var name] =>
            scope.GetValueOrDefault(name)?.Float() ?? throw Node.Error($"There is no parameter \"{name}\"."),
        _ => float.TryParse(text, out var plain)
            ? plain
            : throw Node.Error($"Expected a number, not \"{Node.Text()}\"."),
    };
}
