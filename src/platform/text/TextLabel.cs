namespace Platform.Text;

/// <summary>Outlined text in its object's x–y plane, readable from the -z side.</summary>
public abstract class TextLabel : Graphic
{
    private readonly TextLayout layout = new();
    private (string Text, float FontSize, Box2 Area, TextAlign Align)? laidOut;

    public required Typeface Typeface { get; init; }
    public required float FontSize { get; set; }
    public string Text { get; set; } = "";
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; init; }

    /// <summary>The outline fades with the text's own alpha.</summary>
    public Rgba OutlineColor { get; set; } = Rgba.Black;

    /// <summary>In ems, up to <see cref="Typeface.Padding"/>.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the text a shadow in the outline's colour lies, in ems.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Whether the text, its size or its room has changed since it was last laid out.</summary>
    public bool HasChanged => laidOut != (Text, FontSize, Area, Align);

    public TextLayout Layout => HasChanged ? LayOut() : layout;

    private protected abstract float UnitsPerPoint { get; }
    private protected abstract Box2 Area { get; }

    /// <summary>Lays the text out flat again, undoing any changes to its quads.</summary>
    public TextLayout LayOut()
    {
        laidOut = (Text, FontSize, Area, Align);
        layout.Set(Text, Typeface, FontSize * UnitsPerPoint, Area, Align, Wraps);
        return layout;
    }
}

/// <summary>Text in the world. Ten points of font size are one local unit.</summary>
public sealed class WorldLabel : TextLabel
{
    /// <summary>The room, centred on the object, that the text shrinks to fit; 0 is unlimited.</summary>
    public Vec2 Room { get; init; }

    private protected override float UnitsPerPoint => 0.1f;
    private protected override Box2 Area => Box2.Around(Vec2.Zero, Room);
}

/// <summary>Text in a canvas rectangle, which it shrinks to fit. The font size is in canvas units.</summary>
public sealed class UiLabel : TextLabel
{
    private protected override float UnitsPerPoint => 1f;
    private protected override Box2 Area => Object.Rect.Area;
}
