namespace Platform.Graphics;

public enum Shading
{
    /// <summary>Lit by the sun and the sky, shadowed and fogged.</summary>
    Lit,

    /// <summary>Its own flat colour, fogged.</summary>
    Unlit,

    /// <summary>Adds its light to what is behind it.</summary>
    Glow,

    /// <summary>
    /// A faint see-through body with a bold outline, both in <see cref="RenderMaterial.OutlineColor"/>.
    /// </summary>
    Silhouette,
}

/// <summary>
/// How a surface looks: colour times vertex colour times texture. Alpha below 1 makes it see-through.
/// </summary>
public sealed class RenderMaterial : ITinted
{
    /// <summary>The name under which a silhouette keeps its colour.</summary>
    public const string OutlineColor = "_OutlineColor";

    private Dictionary<string, Rgba>? namedColors;

    public Rgba Color { get; set; } = Rgba.White;
    public Shading Shading { get; init; }
    public TextureImage? Texture { get; set; }
    public Vec2 TextureOffset { get; set; }
    public Vec2 TextureTiling { get; set; } = Vec2.One;

    /// <summary>Whether the texture or the vertex colours have see-through parts.</summary>
    public bool HasTransparency { get; init; }

    /// <summary>The strength of the sun's highlight, from 0 (chalk) to 1 (polished).</summary>
    public float Gloss { get; init; } = 0.15f;

    public bool IsOpaque => Shading is Shading.Lit or Shading.Unlit && !HasTransparency && Color.A >= 1f;

    /// <summary>A further colour that the shading reads by name; clear when it was never set.</summary>
    public Rgba this[string name]
    {
        get => namedColors?.GetValueOrDefault(name) ?? Rgba.Clear;
        set => (namedColors ??= [])[name] = value;
    }

    public RenderMaterial Copy()
    {
        var copy = (RenderMaterial)MemberwiseClone();
        copy.namedColors = namedColors is null ? null : new(namedColors);
        return copy;
    }
}
