/*
 * Lays out the strip that shows how many cubes of each value a structure still takes.
 * AddStructureCounters makes the empty row, whose stack arranges the children put into it, and
 * Counter is the template for one such child, furnished by Furnish. BuildingScenery registers the
 * template in its prefab library and gives the row to the HUD manager.
 */
using BuildingLayer.HUD;

namespace Content.Building;

/// <summary>The row of counters between the structure and the board.</summary>
public static class StructureCounters
{
    private const float RowHeight = 1122f;

    private static readonly Vec2 Size = new(206f, 92f);
    private static readonly Vec2 BarSize = new(140f, 62f);

    /// <summary>
    /// IsRect is required: Furnish starts by setting root.Rect, so the root must be made with a
    /// rectangle.
    /// </summary>
    public static Template<ProgressionByValueIndicator> Counter { get; } =
        new("Structure Counter", Furnish) { IsRect = true };

    public static StructureHUD AddStructureCounters(this SceneObject canvas)
    {
        var row = canvas.AddRect("Structure Counters", Size with { X = GameScreen.Width });
        row.Rect.Pin(Spot.Bottom, new Vec2(0f, RowHeight));
        row.Add(new UiStack { Spacing = 6f, Alignment = Spot.Centre });
        return row.Add(new StructureHUD { indicatorParent = row.Rect });
    }

    private static ProgressionByValueIndicator Furnish(SceneObject root)
    {
        root.Rect.Size = Size;
        var body = root.AddLayer("Body");
        // Pushed to the right edge: (206 - 140) / 2 = 33, so the bar spans -37 to 103. The square
        // card goes to the left edge at (92 - 206) / 2 = -57 and spans -103 to -11, overlapping
        // the bar's start by 26 units.
        var bar = body.AddBar("Progress", Palette.Blue, BarSize, new Vec2((Size.X - BarSize.X) / 2f, 0f));
        var count = bar.Object.AddText("", 38f, new Vec2(104f, 50f), new Vec2(9f, 2f));
        var cube = body.AddCard(Palette.White, new Vec2(Size.Y), new Vec2((Size.Y - Size.X) / 2f, 0f));
        // The count and the tick occupy the same bar, and both are passed as objects so that one
        // can be shown in place of the other. The callout hangs on the root, outside the body that
        // shakes, and so keeps still.
        return root.Add(new ProgressionByValueIndicator
        {
            itemImage = cube,
            valueText = cube.Object.AddText("", 59f, new Vec2(76f), new Vec2(0f, 5f)),
            progressionText = count,
            progressionBarImage = bar.Fill,
            progressionBanner = count.Object,
            checkmarkBanner = bar.Object.AddIcon(Icons.Check, 72f, new Vec2(10f, 4f)).Object,
            highlightAnimation = root.Add(new ProgressionIndicatorHighlightAnimation
            {
                targetTextTransform = AddCallout(root),
                shakeTransform = body.Transform,
            }),
        });
    }

    private static UiRect AddCallout(SceneObject counter)
    {
        var callout = counter.AddPatch(Palette.Cream, new Vec2(186f, 56f)).Object;
        callout.AddPlainText("Needed!", 36f, new Vec2(166f, 50f), new Vec2(0f, 1f));
        // With the pivot at its own bottom and the pin at the counter's top, the callout stands
        // exactly on the upper edge, whatever its height.
        callout.Rect.Pivot = Spot.Bottom;
        return callout.Rect.Pin(Spot.Top, Vec2.Zero);
    }
}
