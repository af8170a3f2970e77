/*
 * Lays columns of gates or goals, and hoops, and records aims with their worth for the layout.
 * Column serves both gates and goals, which differ only in pitch and template.
 */
using Content.Gates;

namespace Content.Levels;

/// <summary>Gates, goals and hoops.</summary>
internal static class GateKinds
{
    private const float WorthPerDegree = 8f;

    public static Kind[] All { get; } =
    [
        new ThingKind("gates", (layout, entry, at) => Column(layout, entry, at, GateTemplates.GateHeight, GateTemplates.Gates)),
        new ThingKind("goal", (layout, entry, at) => Column(layout, entry, at, GateTemplates.SectionHeight, GateTemplates.Goal)),
        new ThingKind("hoop", Hoop),
    ];

    private static void Column(LevelLayout layout, Entry entry, Vec2 at, float pitch, Func<List<int>, ITemplate<object>> template)
    {
        var values = entry["values"].List(value => value.Int());
        entry.Node.Check(!values.Contains(0), "A gate gains or loses at least one degree.");
        layout.Place(template(values), at);
        // Three values allow reaching 2.5 pitches up, the middle of the topmost gate.
        layout.Heights.AllowReaching(at + new Vec2(0f, (values.Count - 0.5f) * pitch));
        // Aims lie at the middles, 0.5, 1.5 and 2.5 pitches up. A value of 5 is worth 40 and one
        // of -5 is worth -40.
        layout.Aims.AddRange(values.Select((value, i) => new Aim(at + new Vec2(0f, (i + 0.5f) * pitch), value * WorthPerDegree)));
    }

    private static void Hoop(LevelLayout layout, Entry entry, Vec2 at)
    {
        var value = entry.Optional("value")?.Int(min: 1) ?? 1;
        layout.Place(HoopTemplate.Hoop(value), at);
        layout.Heights.AllowReaching(at + new Vec2(0f, 1.5f));
        // The worth stays at 8 whatever the hoop's value.
        layout.Aims.Add(new Aim(at + new Vec2(-0.5f, 1.2f), WorthPerDegree));
    }
}
