namespace Platform.Canvases;

/// <summary>A transform with a rectangle, held to its parent's rectangle by anchors and placed by its pivot.</summary>
public sealed class UiRect : SceneTransform
{
    private Vec2 anchoredPosition;

    internal UiRect(SceneObject owner)
        : base(owner)
    {
    }

    /// <summary>The anchors are fractions of the parent's rectangle; where they differ, this one stretches.</summary>
    public Vec2 AnchorMin { get; set => Reshape(ref field, value); } = new(0.5f);

    public Vec2 AnchorMax { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The fraction of its own rectangle at which the object's origin lies.</summary>
    public Vec2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>Added to the span between the anchors; with both anchors in one place, simply the size.</summary>
    public Vec2 SizeBeyondAnchors { get; set => Reshape(ref field, value); }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vec2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;

            anchoredPosition = value;
            FollowAnchors();
        }
    }

    public Vec2 Size
    {
        get => AnchorSpan + SizeBeyondAnchors;
        set => SizeBeyondAnchors = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's local space.</summary>
    public Box2 Area { get; private set; }

    private Box2 ParentArea => (Parent as UiRect)?.Area ?? default;
    private Vec2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);
    private Vec2 AnchorPoint => ParentArea.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Puts both anchors at one fraction of the parent, and the pivot at an offset from there.</summary>
    public UiRect Pin(Vec2 anchor, Vec2 position)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Covers the parent's rectangle, less a margin all round.</summary>
    public UiRect Fill(float margin = 0f)
    {
        (AnchorMin, AnchorMax) = (Vec2.Zero, Vec2.One);
        SizeBeyondAnchors = new Vec2(-2f * margin);
        AnchoredPosition = (Pivot - new Vec2(0.5f)) * SizeBeyondAnchors;
        return this;
    }

    internal override void OnParentAreaChanged()
    {
        FollowAnchors();
        var area = new Box2(-Pivot * Size, (Vec2.One - Pivot) * Size);
        if (area == Area)
            return;

        Area = area;
        for (var i = 0; i < Children.Count; i++)
            Children[i].OnParentAreaChanged();
    }

    private protected override void OnLocalPositionSet() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void FollowAnchors() => MoveLocally((AnchorPoint + anchoredPosition).AtZ(LocalPosition.Z));

    private void Reshape(ref Vec2 setting, Vec2 value)
    {
        if (setting == value)
            return;

        setting = value;
        OnParentAreaChanged();
    }
}
