/*
 * Lays surfaces that bring their own template in place of plain ground. Boost, ramp and ice go
 * through LayOwnGround, which places the template and records slick ground of the same length and
 * rise, so that scene and layout agree. Walls, platforms and breakable things are laid where their
 * entry says and leave the cursor alone. Only the sections move it.
 */
using Content.Surfaces;

namespace Content.Levels;

/// <summary>Ground that pushes, slides or breaks, walls, and platforms that move.</summary>
internal static class SurfaceKinds
{
    public static Kind[] All { get; } =
    [
        new SectionKind("boost", "length", Boost),
        new SectionKind("ramp", "length", Ramp),
        new SectionKind("ice", "length", Ice),
        new SectionKind("planks", null, (layout, _) =>
        {
            // The floor is placed before the cursor moves, so it starts where the section does.
            // The cursor then passes over the length of the planks without laying ground.
            layout.Place(BreakableTemplates.Floor, layout.Cursor);
            layout.Advance(BreakableTemplates.PlankLength);
        }),
        new ThingKind("planks", (layout, _, at) => layout.Place(BreakableTemplates.Floor, at)),
        new ThingKind("bamboo", (layout, entry, at) => layout.Place(BreakableTemplates.Screen(entry.Float("height", 3.5f)), at)),
        new ThingKind("crate", (layout, _, at) =>
        {
            layout.Place(BreakableTemplates.CoinCrate, at);
            layout.Aims.Add(new Aim(at + KindExtensions.HalfCube, 10f));
        }),
        new ThingKind("wall", Wall),
        Platform("lift", entry => PlatformTemplates.Lift(Length(entry), entry["to"].Offset(), entry.Float("seconds", 2f))),
        Platform("gondola", entry => PlatformTemplates.Gondolas(Length(entry), entry.Float("radius", 2.5f), entry.Int("count", 2), Speed(entry))),
        Platform("paddles", entry => PlatformTemplates.Paddles(Length(entry), entry.Float("radius", 2.5f), entry.Int("count", 2), Speed(entry))),
        Platform("spinner", entry => PlatformTemplates.Spinner(Length(entry), Speed(entry))),
        Platform("seesaw", entry => PlatformTemplates.Seesaw(Length(entry), entry.Float("angle", 36f), entry.Float("seconds", 1.6f))),
    ];

    private static float Length(Entry entry) => entry.Float("length", 3.5f);

    private static float Speed(Entry entry) => entry.Float("speed", 35f);

    private static ThingKind Platform(string name, Func<Entry, ITemplate<object>> read) => new(name, (layout, entry, at) =>
    {
        layout.Place(read(entry), at);
        // The allowance is a flat 3 units above the place, whatever the platform's radius or
        // travel.
        layout.Heights.AllowReaching(at + new Vec2(0f, 3f));
    });

    private static void Boost(LevelLayout layout, Entry entry)
    {
        var power = entry.Float("power", 30f);
        // The same power goes to the template and to the layout's record of the ground, so a
        // change to one must reach the other.
        LayOwnGround(layout, entry, 0f, power, length => SurfaceTemplates.Accelerator(length, power));
    }

    private static void Ramp(LevelLayout layout, Entry entry)
    {
        // A ramp has to climb: its least rise is 0.5, where ice may lie level.
        var rise = entry.Optional("rise")?.Float(min: 0.5f) ?? 2f;
        var power = entry.Float("power", 55f);
        LayOwnGround(layout, entry, rise, power, length => SurfaceTemplates.Ramp(length, rise, power));
    }

    private static void Ice(LevelLayout layout, Entry entry)
    {
        var rise = entry.Float("rise", 0f);
        // A push of 0 records the ground as slick without driving the cube along.
        LayOwnGround(layout, entry, rise, 0f, length => IceTemplate.Sheet(length, rise));
    }

    private static void LayOwnGround(
        LevelLayout layout, Entry entry, float rise, float push, Func<float, ITemplate<object>> template)
    {
        var length = entry["length"].Float(min: 1f);
        // The template starts at the cursor, so it must be placed before LaySlickGround moves the
        // cursor to the far end.
        layout.Place(template(length), layout.Cursor);
        layout.LaySlickGround(length, rise, push);
    }

    private static void Wall(LevelLayout layout, Entry entry, Vec2 at)
    {
        // A wall at height 1 with the default 2.5 has its top at 3.5; its block runs 1 unit along
        // from there, and reaching is allowed up to 5.
        var top = at + new Vec2(0f, entry.Optional("height")?.Float(min: 1f) ?? 2.5f);
        layout.Place(SurfaceTemplates.Wall(top.Y - at.Y), at);
        layout.Blocks.Add(new TrackBlock(top, top + Vec2.UnitX, BlockStyle.Custom));
        layout.Heights.AllowReaching(top + new Vec2(0f, 1.5f));
    }
}
