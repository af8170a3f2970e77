namespace Platform.Graphics;

/// <summary>Says where an image comes from; its pixels are made only when something draws it.</summary>
public abstract record TextureImage;

/// <summary>A drawing in the pictures folder, named without its ending: "icons/coin".</summary>
public sealed record SvgImage(string Name) : TextureImage
{
    public string FilePath => AssetFiles.PathOf($"pictures/{Name}.svg");
}

/// <summary>
/// A lit portrait of a model on a clear ground, framed to fit, so that picture and thing always match.
/// </summary>
/// <param name="Model">Built aside and inactive just for the portrait; the meshes switched on in it are drawn.</param>
public sealed record ModelImage(ITemplate<object> Model) : TextureImage
{
    /// <summary>The Euler angles of the camera.</summary>
    public Vec3 ViewAngles { get; init; } = new(22, -32, 0);

    public int Pixels { get; init; } = 384;

    /// <summary>Above 1 crops in on the model's middle.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>Drains the colour, for things that are still locked.</summary>
    public bool IsGrey { get; init; }
}

/// <summary>An image as sprites and the interface show it.</summary>
/// <param name="Image">What is shown.</param>
/// <param name="Border">
/// When above 0, a rim this wide (in the drawing's units) keeps its size while the middle stretches.
/// </param>
public sealed record Picture(TextureImage Image, float Border = 0f)
{
    public static Picture Svg(string name, float border = 0f) => new(new SvgImage(name), border);
}
