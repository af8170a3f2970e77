/*
 * Puts together the prize wheel and returns the Wheel component that runs it. Parts are added from
 * back to front, since later ones lie over earlier ones. The sections are children of the face,
 * which serves as the pivot, so they turn with it; the stand, rim, hub, pointer and sign hang from
 * the root and do not. The lamps of the rim and of the sign go to a WheelOfFortuneAnimator as two
 * separate arrays.
 */
using Content.Data;
using GameData.MetaData;
using GameplayMeta.MergeAndBuildGameplay.UI;
using UI.WheelOfFortune;

namespace Content.FortuneWheel;

/// <summary>The fairground wheel: its stand, sections, rim of lamps and lit sign.</summary>
internal static class PrizeWheel
{
    private const int SectionCount = 8;
    private const int RimLampCount = 16;
    private const int SignLampsPerRow = 10;
    /// <summary>
    /// The rim picture is 940 across, so the middle of a lamp lies 43 inside its outer edge.
    /// </summary>
    private const float RimRadius = 427f;

    private static readonly Vec2 Centre = new(0f, 10f);
    /// <summary>
    /// The dark bulb is always there, with the light as its child on top. Only the light goes to
    /// the animator, so switching it off uncovers the bulb.
    /// </summary>
    private static readonly Picture LampOff = Picture.Svg("wheel/lamp_off");
    private static readonly Picture LampOn = Picture.Svg("wheel/lamp_on");
    /// <summary>
    /// Read once, when the class is initialised, and used by every wheel made here.
    /// </summary>
    private static readonly WheelOfFortuneDataObject Prizes =
        new(DataFile.Read("tables/wheel.yaml", node => node.Prizes()));

    public static Wheel AddPrizeWheel(this SceneObject parent, MergeAndBuildUIManager ui)
    {
        var root = parent.AddRect("Prize Wheel", position: Centre);
        root.AddRays(1800f, color: Palette.Purple.Lighter(0.3f) with { A = 0.7f });
        root.AddImage(Picture.Svg("wheel/stand"), new Vec2(560f, 260f), new Vec2(0f, -450f));
        var pivot = root.AddIcon(Picture.Svg("wheel/face"), 800f).Object;
        var rim = root.AddIcon(Picture.Svg("wheel/rim"), 940f).Object;
        var wheel = root.Add(new Wheel
        {
            uiManager = ui,
            wheelOfFortuneDataObject = Prizes,
            pivot = pivot.Transform,
            sections = [.. Enumerable.Range(0, SectionCount).Select(index => AddSection(pivot, index))],
            animator =
                root.Add(new WheelOfFortuneAnimator { spotLigths = AddRimLamps(rim), barLigths = AddSign(root) }),
        });
        // Covers the middle, where the sections meet. It comes after the face to lie over it.
        root.AddIcon(KitPictures.Disc, 170f, tint: Palette.Red).Object.AddIcon(Icons.Star, 116f, new Vec2(0f, 4f));
        // Stands at the top of the wheel, over section 0 while the pivot is not turned.
        root.AddImage(Picture.Svg("wheel/pointer"), new Vec2(130f, 170f), new Vec2(0f, 446f));
        root.AddSparkles(new Vec2(1040f));
        return wheel;
    }

    private static Section AddSection(SceneObject pivot, int index)
    {
        var section = pivot.AddRect("Section");
        // The section's own origin is the centre of the wheel, so turning it carries the icon, 292
        // out, and the value, 192 out, round to their place. With 8 sections neighbours are 45
        // degrees apart: index 2 is turned by 90.
        section.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 360f * index / SectionCount);
        return section.Add(new Section
        {
            prizeIcon = section.AddIcon(null, 136f, new Vec2(0f, 292f)),
            valueText = section.AddText("", 60f, new Vec2(132f, 70f), new Vec2(0f, 192f)),
        });
    }

    /// <summary>
    /// The half step keeps the top free for the pointer: lamp 0 is at 90 - 11.25 = 78.75 degrees
    /// and lamp 15 at 101.25, one on either side of it. In between, each lamp is 22.5 degrees on
    /// from the last.
    /// </summary>
    private static UiImage[] AddRimLamps(SceneObject rim) =>
    [
        .. Enumerable.Range(0, RimLampCount)
            .Select(index => AddLamp(rim, Outlines.Polar(RimRadius, 90f - 360f * (index + 0.5f) / RimLampCount), 104f)),
    ];

    private static UiImage[] AddSign(SceneObject root)
    {
        var sign = root.AddCard(Palette.Gold, new Vec2(780f, 220f), new Vec2(0f, 654f)).Object;
        sign.AddPatch(Palette.Red.Darker(0.12f), new Vec2(748f, 178f), new Vec2(0f, 5f), 22f);
        sign.AddText("LUCKY WHEEL", 88f, new Vec2(700f, 104f), new Vec2(0f, 9f), Palette.Yellow);
        // The upper row comes first, as lamps 0 to 9, then the lower one as 10 to 19. Subtracting
        // 4.5 from the index centres a row, from -342 to 342. The heights 71 and -61 lie evenly
        // about 5, the middle of the red patch.
        return
        [
            .. from y in (float[])[71f, -61f]
               from index in Enumerable.Range(0, SignLampsPerRow)
               select AddLamp(sign, new Vec2((index - (SignLampsPerRow - 1) / 2f) * 76f, y), 64f),
        ];
    }

    /// <summary>Returns the light, which lies over the dark bulb.</summary>
    private static UiImage AddLamp(SceneObject parent, Vec2 at, float size) =>
        parent.AddIcon(LampOff, size, at).Object.AddIcon(LampOn, size);
}
