/*
 * Shapes the track by moving the layout's cursor. Runs and slopes lay ground as they go, gaps and
 * steps only move on, and headroom changes a setting of the layout. A section starts where the one
 * before left the cursor, so the order in the level file is the order along the track. Repeat and
 * Ledge call back into LevelReader, which lets sections and things be nested.
 */
using Content.Runner;

namespace Content.Levels;

/// <summary>The lie of the land: runs, gaps, steps, slopes, ledges and checkpoints.</summary>
internal static class GroundKinds
{
    private const float CheckpointLength = 8f;
    private const float RoomAboveLedge = 2.5f;

    public static Kind[] All { get; } =
    [
        new SectionKind("run", "length", (layout, entry) => layout.LayGround(entry["length"].Float(min: 1f))),
        new SectionKind("gap", "length", (layout, entry) =>
            layout.Advance(entry["length"].Float(min: 1f), entry.Float("rise", 0f))),
        new SectionKind("step", "rise", (layout, entry) => layout.Advance(0f, entry["rise"].Float())),
        new SectionKind("slope", null, (layout, entry) =>
            layout.LayGround(entry["length"].Float(min: 1f), entry["rise"].Float())),
        new SectionKind("headroom", "height", (layout, entry) => layout.Headroom = entry["height"].Float(min: 1f)),
        new SectionKind("repeat", null, Repeat),
        new SectionKind("checkpoint", null, Checkpoint),
        new ThingKind("ledge", Ledge),
        new ThingKind("aim", (layout, entry, at) =>
            layout.Aims.Add(new Aim(at + new Vec2(0f, 0.5f), entry.Float("worth", 5f)))),
    ];

    private static void Repeat(LevelLayout layout, Entry entry)
    {
        // Each round starts at the cursor that the last one left, with `i` counting from 0: three
        // times gives 0, 1 and 2.
        for (var i = 0; i < entry["times"].Int(min: 1); i++)
            LevelReader.LaySections(layout, entry["sections"].With("i", i));
    }

    private static void Checkpoint(LevelLayout layout, Entry entry)
    {
        // The count is taken before the add, so the first checkpoint gets index 0. The flag stands
        // 4 units in, halfway along ground that is laid last, since laying it moves the cursor.
        var (index, at) = (layout.Checkpoints.Count, layout.Cursor + new Vec2(CheckpointLength / 2f, 0f));
        layout.Checkpoints.Add(at);
        layout.Place("Checkpoint", at, place => CheckpointTemplates.Flag.Make(place.Transform).index = index);
        layout.Place("Checkpoint Stack", at + new Vec2(1.8f, 0f), place =>
            CheckpointTemplates.Stack.Make(place.Transform));
        layout.LayGround(CheckpointLength);
    }

    private static void Ledge(LevelLayout layout, Entry entry, Vec2 at)
    {
        var length = entry.Float("length", 6f);
        // The cursor stays where it is, so other track can run on beneath the ledge.
        layout.Blocks.Add(new TrackBlock(at, at + new Vec2(length, 0f), BlockStyle.Ledge));
        layout.Heights.AllowReaching(at + new Vec2(0f, RoomAboveLedge), length);
        // These things take the ledge's near end as their origin, not the start of the section.
        if (entry.Optional("things") is { } things)
            LevelReader.LayThings(layout, things, at);
    }
}
