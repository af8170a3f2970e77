namespace Platform.Graphics;

/// <summary>Draws a ribbon that faces the camera through points in its object's local space.</summary>
public sealed class LineView : Graphic
{
    public required Vec3[] Points { get; init; }

    /// <summary>In world units.</summary>
    public required float Width { get; set; }

    /// <summary>Stretched along the ribbon; none draws it solid.</summary>
    public Picture? Picture { get; init; }

    public bool Glows { get; init; }
}
