using Content.Data;

namespace Content.Levels;

/// <summary>A place that the good line passes through, or with a negative worth one that it keeps away from.</summary>
/// <param name="Point">Where the player's middle should be.</param>
/// <param name="Worth">In coins.</param>
public readonly record struct Aim(Vec2 Point, float Worth);

/// <summary>
/// Everything that a level's file comes to. Sections add to it while it is read; afterwards it never changes.
/// </summary>
public sealed class LevelLayout
{
    private const float LeadIn = 8f;
    private const float RunOut = 4f;

    private readonly List<(string Name, Vec2 At, Action<SceneObject> Furnish)> props = [];

    internal LevelLayout(string name)
    {
        Name = name;
        Cursor = new Vec2(-LeadIn, 0f);
        LayGround(LeadIn);
    }

    public string Name { get; }

    /// <summary>
    /// Where the next section begins, at the height of the ground; in the end, where the finish does.
    /// </summary>
    public Vec2 Cursor { get; private set; }

    /// <summary>How far above the ground a tap still jumps, from the cursor on.</summary>
    public float Headroom { get; set; } = 5f;

    /// <summary>Whatever can be stood on.</summary>
    public List<TrackBlock> Blocks { get; } = [];

    public HeightLines Heights { get; } = new();

    /// <summary>Advice for the autopilot about things that it cannot judge by sight.</summary>
    public List<Aim> Aims { get; } = [];

    public List<Vec2> Stars { get; } = [];

    public List<Vec2> Checkpoints { get; } = [];

    internal List<float> Keys { get; } = [];

    internal List<(float X, DataNode Node)> Chests { get; } = [];

    /// <summary>
    /// Moves the cursor on without laying anything; both ends count as ground for the limit and fail lines.
    /// </summary>
    public void Advance(float length, float rise = 0f)
    {
        var next = Cursor + new Vec2(length, rise);
        Heights.Follow(Cursor, next, Headroom);
        Cursor = next;
    }

    /// <summary>Lays ground from the cursor on, and moves the cursor to its end.</summary>
    public void LayGround(float length, float rise = 0f, BlockStyle style = BlockStyle.Ground)
    {
        var block = new TrackBlock(Cursor, Cursor + new Vec2(length, rise), style);
        var before =
            Blocks.FindIndex(other => other.To == Cursor && other.Style == style && other.IsLevel && block.IsLevel);
        if (before >= 0)
            Blocks[before] = Blocks[before] with { To = block.To };
        else
            Blocks.Add(block);
        Advance(length, rise);
    }

    /// <summary>Lays ground without friction, whose look and colliders come from the kind that lays it.</summary>
    public void LaySlickGround(float length, float rise, float push)
    {
        Blocks.Add(new TrackBlock(Cursor, Cursor + new Vec2(length, rise), BlockStyle.Custom) { SlickPush = push });
        Advance(length, rise);
    }

    /// <summary>
    /// Adds an object that is furnished anew for every run, already in its place. The level finds the plans,
    /// waypoints and obstacles on and below it by itself. Read the entry's fields before, not inside, the function.
    /// </summary>
    public void Place(string name, Vec2 at, Action<SceneObject> furnish) => props.Add((name, at, furnish));

    internal void Close() => LayGround(RunOut);

    internal void Furnish(SceneObject level)
    {
        foreach (var (name, at, furnish) in props)
            furnish(level.AddChild(name, at.AtZ()));
    }
}
