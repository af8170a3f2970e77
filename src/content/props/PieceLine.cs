/*
 * Parses a line in one pass over a queue of words: the name, an optional paint, then settings
 * until the queue is empty. The numbers are stored under their setting's word, and the accessors
 * read them back by position, with null or a default where a setting is absent. That works because
 * each setting's count is checked as it is read.
 */
using Content.Data;

namespace Content.Props;

/// <summary>
/// One line of a model's file: a shape or a prop, perhaps a paint, then settings, each a word and its numbers.
/// For example "fence White at 2 0 -3 turn 90 row 4 0 0 1". The README in assets/props lists them all.
/// </summary>
public sealed class PieceLine
{
    /// <summary>
    /// Also the list of known settings: a word without an entry here is refused.
    /// </summary>
    private static readonly Dictionary<string, Func<int, bool>> TakesCount = new()
    {
        ["at"] = count => count == 3,
        ["size"] = count => count is 1 or 3,
        ["turn"] = count => count is 1 or 3,
        ["top"] = count => count == 1,
        ["round"] = count => count == 1,
        ["sides"] = count => count == 1,
        ["through"] = count => count >= 6 && count % 3 == 0,
        ["outline"] = count => count >= 6 && count % 2 == 0,
        ["row"] = count => count == 4,
        ["also"] = count => count >= 3 && count % 3 == 0,
        ["mirrored"] = count => count == 0,
        ["around"] = count => count == 1,
        ["fanned"] = count => count == 1,
        ["spins"] = count => count == 3,
        ["sways"] = count => count == 3,
        ["bobs"] = count => count == 1,
        ["circles"] = count => count == 2,
        ["rises"] = count => count == 1,
    };

    private readonly Dictionary<string, List<float>> settings = [];

    private PieceLine(string name) => Name = name;

    public string Name { get; }
    public Paint? Paint { get; private set; }
    public Vec3 At => Vector("at") ?? Vec3.Zero;
    /// <summary>
    /// One number stands for all three axes, so "size 2" is (2, 2, 2).
    /// </summary>
    public Vec3 Size => this["size"] is [var all] ? new Vec3(all) : Vector("size") ?? Vec3.One;
    /// <summary>
    /// A single number is a turn about the up axis: "turn 90" equals "turn 0 90 0".
    /// </summary>
    public Quat Turn => Quat.FromDegrees(this["turn"] is [var yaw] ? Vec3.Up * yaw : Vector("turn") ?? Vec3.Zero);

    /// <summary>The numbers of a setting; none if it is absent.</summary>
    public IReadOnlyList<float> this[string setting] => settings.GetValueOrDefault(setting) ?? [];

    public static PieceLine Read(DataNode node) => Read(node, PropLibrary.Has);

    /// <summary>
    /// The caller decides which props may be named. PropLibrary passes those it has read so far,
    /// because its own Has would ask the Lazy for a value that is still being made, which throws.
    /// </summary>
    public static PieceLine Read(DataNode node, Func<string, bool> isProp)
    {
        var words = new Queue<string>(node.Text().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        node.Check(words.Count > 0, "A piece needs a name.");
        var line = new PieceLine(words.Dequeue());
        node.Check(BasicShapes.Has(line.Name) || isProp(line.Name), $"\"{line.Name}\" is neither a shape nor a prop.");
        // The capital alone tells a paint from a setting, so setting words must begin in lower
        // case.
        if (words.TryPeek(out var paint) && char.IsUpper(paint[0]))
            line.Paint = Props.Paint.Parse(words.Dequeue(), node);

        while (words.Count > 0)
            line.ReadSetting(words, node);
        // Checked only once every word is read, since settings may come in any order.
        if (BasicShapes.NeededBy(line.Name) is { } needed)
            node.Check(line.Has(needed), $"A {line.Name} needs \"{needed}\".");
        return line;
    }

    public bool Has(string setting) => settings.ContainsKey(setting);

    public float? Number(string setting) => this[setting] is [var number, ..] ? number : null;

    /// <summary>
    /// Takes the last three numbers where Number takes the first, so "row 4 0 0 1" yields a count
    /// of 4 and a step of (0, 0, 1).
    /// </summary>
    public Vec3? Vector(string setting) => this[setting] is [.., var x, var y, var z] ? new Vec3(x, y, z) : null;

    public Vec3[] Points(string setting) => [.. this[setting].Chunk(3).Select(point => new Vec3(point))];

    private void ReadSetting(Queue<string> words, DataNode node)
    {
        var setting = words.Dequeue();
        node.Check(TakesCount.ContainsKey(setting), $"\"{setting}\" is not a setting of a piece.");
        node.Check(settings.TryAdd(setting, []), $"\"{setting}\" is given twice.");
        // Stops at the first word that is not a number and leaves it in the queue, where the next
        // call takes it as a setting.
        for (; words.TryPeek(out var word) && float.TryParse(word, out var number); words.Dequeue())
            settings[setting].Add(number);
        var count = this[setting].Count;
        node.Check(TakesCount[setting](count), $"\"{setting}\" cannot take {count} numbers.");
    }
}
