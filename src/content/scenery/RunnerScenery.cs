using Content.Areas;
using Content.Data;
using Content.Props;

namespace Content.Scenery;

/// <summary>
/// What a level is seen against: a stretch of scenery from a file in assets/scenery, laid again and again along
/// the whole track, and the distance at which it fades into the sky.
/// </summary>
public sealed class RunnerScenery
{
    // Past the finish of the longest level, with room for a toy's flight.
    private const float Reach = 720f;

    // A stretch is seen a part at a time: in bands of this width, what the eye does not take in is not drawn.
    private const float BandWidth = 16f;

    private RunnerScenery(DataNode node, string name)
    {
        FogEnd = node["fog"].Float(min: 40f);
        Stretch = node["stretch"].Float(min: 16f);
        Pieces = Arrangement.Read(node["pieces"]);
        Template = new Template<SceneObject>($"{name} Scenery", Lay);
    }

    /// <summary>The farm, the harbour and the others, in the order in which they are built.</summary>
    public static IReadOnlyList<RunnerScenery> OfAreas => field ??= [.. AreaLibrary.PlayOrder.Select(Load)];

    public static RunnerScenery Bonus => field ??= Load("bonus");

    /// <summary>For a player who has built everything.</summary>
    public static RunnerScenery Default => field ??= Load("default");

    public float FogEnd { get; }
    public ITemplate<SceneObject> Template { get; }
    private float Stretch { get; }
    private Arrangement Pieces { get; }

    private static RunnerScenery Load(string name) =>
        DataFile.Read($"scenery/{name}.yaml", node => new RunnerScenery(node, name));

    private SceneObject Lay(SceneObject root)
    {
        for (var x = -Stretch; x < Reach; x += Stretch)
            Pieces.AddInBands(root.AddChild("Stretch", new Vec3(x, 0f, 0f)), BandWidth, castsShadow: false);
        return root;
    }
}
