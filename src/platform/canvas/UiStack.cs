/*
 * Sums sizes and gaps along the stacking axis and takes the largest size across it, then walks a
 * pen from the block's top left corner, placing items in list order.
 */
namespace Platform.Canvases;

/// <summary>Lines its children up at their own sizes, left to right or top to bottom.</summary>
public sealed class UiStack : UiLayout
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    private protected override Vec2 Measure(List<UiRect> items)
    {
        // Three items with Spacing 10 get 20 for gaps; Max keeps an empty stack from measuring
        // -Spacing.
        var (total, largest) = (new Vec2(Spacing * Math.Max(0, items.Count - 1)), Vec2.Zero);
        foreach (var item in items)
            (total, largest) = (total + item.Size, Vec2.Max(largest, item.Size));
        return IsVertical ? new Vec2(largest.X, total.Y) : new Vec2(total.X, largest.Y);
    }

    private protected override void Place(List<UiRect> items, Box2 block)
    {
        var pen = new Vec2(block.Min.X, block.Max.Y);
        foreach (var item in items)
        {
            var spare = block.Size - item.Size;
            // The pen starts at the top, so Alignment.Y of 1 shifts nothing, while 0.5 with 20
            // spare gives -10.
            var shift = spare * (Alignment - Vec2.UnitY);
            PutAt(item, pen + shift * (IsVertical ? Vec2.UnitX : Vec2.UnitY));
            pen += IsVertical ? new Vec2(0f, -item.Size.Y - Spacing) : new Vec2(item.Size.X + Spacing, 0f);
        }
    }
}
