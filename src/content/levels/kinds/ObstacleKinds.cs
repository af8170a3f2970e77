/*
 * Maps the names of obstacles to templates, with defaults for fields that an entry may leave out.
 * Obstacle wraps a function that reads an entry into a template and lays the result at the thing's
 * place; it neither moves the cursor, nor allows more height, nor adds an aim. Routed obstacles
 * first pass their points through Route.
 */
using Content.Obstacles;

namespace Content.Levels;

/// <summary>Everything that hurts.</summary>
internal static class ObstacleKinds
{
    /// <summary>
    /// The roller does without Obstacle, since it reads no fields and sits 0.75 above its place,
    /// where the others are laid at the place itself.
    /// </summary>
    public static Kind[] All { get; } =
    [
        Obstacle("spikes", entry => SpikyTemplates.Spikes(entry.Int("length", 2), entry.Flag("hanging"), entry.Flag("deadly"))),
        Obstacle("guillotine", entry => BladeTemplates.Guillotine(entry.Float("rest", 1.3f), entry.Flag("hint"))),
        Obstacle("knife", entry => BladeTemplates.Knife(entry.Float("rest", 1f))),
        Obstacle("crossbow", entry => CrossbowTemplates.Crossbow(entry.Float("height", 1.5f), entry.Float("rest", 0.5f))),
        Obstacle("pendulum", entry => SpikyTemplates.Pendulum(
            entry.Float("height", 1.4f), entry.Float("swing", 1.3f), entry.Float("delay", 0f), entry.Flag("flipped"))),
        Obstacle("windmill", entry => BladeTemplates.Windmill(
            entry.Float("height", 3.2f), entry.Float("radius", 2.8f), entry.Int("blades", 2), entry.Float("speed", 60f))),
        Obstacle("cone_gate", entry => SpikyTemplates.ConeGate(entry.Float("rest", 1.4f))),
        Obstacle("cone_wall", entry => SpikyTemplates.ConeWall(entry.Int("count", 4), entry.Float("rest", 1.3f), entry.Float("interval", 0.18f))),
        Obstacle("flame", entry => FlameTemplates.Standing(
            entry.Float("length", 3f), entry.Float("burn", 1.8f), entry.Float("rest", 1.4f), entry.Float("delay", 0f))),
        Obstacle("routed_drums", entry => RoutedTemplates.Drums(Route(entry), entry.Int("riders", 1), entry.Float("speed", 2.5f))),
        Obstacle("routed_flames", entry => RoutedTemplates.Flames(Route(entry), entry.Int("riders", 1), entry.Float("speed", 2.5f))),
        new ThingKind("roller", (layout, _, at) => layout.Place(SpikyTemplates.Roller, at + new Vec2(0f, 0.75f))),
    ];

    /// <summary>
    /// `read` runs when a thing is laid, not when the list is built, so each entry gets a template
    /// from its own fields.
    /// </summary>
    private static ThingKind Obstacle(string name, Func<Entry, ITemplate<object>> read) =>
        new(name, (layout, entry, at) => layout.Place(read(entry), at));

    private static List<Vec2> Route(Entry entry)
    {
        var route = entry["route"].List(point => point.Offset());
        // Equal points count once: three points of which two are equal pass, while one point given
        // twice fails, as it leads nowhere.
        entry.Node.Check(route.Distinct().Count() >= 2, "A route needs two different points.");
        return route;
    }
}
