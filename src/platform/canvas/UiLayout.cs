namespace Platform.Canvases;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static implicit operator Padding(float all) => new(all, all, all, all);
}

/// <summary>Places its active child rectangles anew in every frame, for as long as it is enabled.</summary>
public abstract class UiLayout : Component
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits in the spare room: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vec2 Alignment { get; init; } = new(0.5f);

    /// <summary>Whether the layout's own height follows its content, as the content of a scroll view must.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The width between the paddings.</summary>
    private protected float InnerWidth => Object.Rect.Size.X - Padding.Left - Padding.Right;

    /// <summary>Places the children now, for those who need their positions before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect { Object: { Active: true, IsDoomed: false } } item)
                items.Add(item);
        }

        // A child whose height follows its own content must know it before it is measured.
        foreach (var item in items)
        {
            if (item.Object.Find<UiLayout>() is { FitsHeight: true, Enabled: true } inner)
                inner.Arrange();
        }

        var rect = Object.Rect;
        var block = Measure(items);
        if (FitsHeight)
            rect.Size = rect.Size with { Y = block.Y + Padding.Top + Padding.Bottom };

        var room = new Vec2(InnerWidth, rect.Size.Y - Padding.Top - Padding.Bottom);
        var bottomLeft = new Vec2(Padding.Left, Padding.Bottom) + (room - block) * Alignment;
        Place(items, new Box2(bottomLeft, bottomLeft + block));
    }

    protected override void OnEnabled() => Engine.Current.Layouts.Join(this);

    protected override void OnDisabled() => Engine.Current.Layouts.NoteLeaver();

    /// <summary>Puts an item's top left corner at a point measured from the layout's bottom left.</summary>
    private protected static void PutAt(UiRect item, Vec2 topLeft) =>
        item.Pin(Vec2.Zero, topLeft + item.Size * (item.Pivot - Vec2.UnitY));

    private protected abstract Vec2 Measure(List<UiRect> items);

    private protected abstract void Place(List<UiRect> items, Box2 block);
}
