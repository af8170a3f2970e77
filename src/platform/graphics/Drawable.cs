namespace Platform.Graphics;

/// <summary>
/// Something that is drawn. Below a canvas it is drawn with that canvas, in tree order; anywhere else it is
/// part of the world, for the cameras that see its layer.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// Among see-through things in the world, higher orders are drawn later; equal ones back to front.
    /// </summary>
    public int Order { get; set; }

    public bool IsOnCanvas { get; private set; }

    protected override void OnEnabled()
    {
        OnReparented();
        Engine.Current.Drawables.Join(this);
    }

    protected override void OnDisabled() => Engine.Current.Drawables.NoteLeaver();

    internal override void OnReparented() => IsOnCanvas = Object.FindAbove<Canvas>() is not null;
}

/// <summary>A flat drawable of one colour: a sprite, an interface image or a text.</summary>
public abstract class Graphic : Drawable, ITinted
{
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
