namespace Platform.Graphics;

/// <summary>Draws a picture in the world, unlit, centred on its object in the local x–y plane.</summary>
public sealed class SpriteView : Graphic
{
    public required Picture Picture { get; set; }

    /// <summary>In local units.</summary>
    public required Vec2 Size { get; set; }

    /// <summary>Local units for each unit of the picture's border; the default matches a view 10 units high.</summary>
    public float BorderScale { get; init; } = 10f / GameScreen.Height;
}
