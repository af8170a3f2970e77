/*
 * Supplies the measuring and placing steps of UiLayout.Arrange, which aligns the measured block
 * before the cells are set in it.
 */
namespace Platform.Canvases;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public required Vec2 CellSize { get; set; }
    public Vec2 Spacing { get; set; }

    /// <summary>None takes as many as fit.</summary>
    public int? Columns { get; set; }

    private Vec2 Pitch => CellSize + Spacing;
    /// <summary>
    /// The last column needs no spacing, so one is added: width 320, cells 100 and spacing 10 give
    /// 330.01 / 110, hence 3.
    /// </summary>
    private int ColumnCount => Columns ?? Math.Max(1, (int)((InnerWidth + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vec2 Measure(List<UiRect> items)
    {
        // Rows round up: 7 items in 3 columns make 9 / 3 = 3.
        var cells = new Vec2(Math.Min(items.Count, ColumnCount), (items.Count + ColumnCount - 1) / ColumnCount);
        return Vec2.Max(Vec2.Zero, cells * Pitch - Spacing);
    }

    private protected override void Place(List<UiRect> items, Box2 block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            items[i].SizeBeyondAnchors = CellSize;
            // Makes Size equal CellSize, which PutAt relies on.
            items[i].AnchorMin = items[i].AnchorMax = Vec2.Zero;
            PutAt(items[i], new Vec2(block.Min.X + column * Pitch.X, block.Max.Y - row * Pitch.Y));
        }
    }
}
