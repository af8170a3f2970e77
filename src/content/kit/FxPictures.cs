/*
 * Holds one shared Picture for each effect drawing, made when the class is initialised, and leaves
 * colour to whoever draws it, through an image's tint or an emitter's Colors.
 */
namespace Content.Kit;
/// <summary>White drawings for particles and glows.</summary>
public static class FxPictures
{
    public static Picture Dot { get; } = Picture.Svg("fx/dot");
    public static Picture Glow { get; } = Picture.Svg("fx/glow");
    public static Picture Puff { get; } = Picture.Svg("fx/puff");
    public static Picture Rays { get; } = Picture.Svg("fx/rays");
    public static Picture Ring { get; } = Picture.Svg("fx/ring");
    public static Picture Sparkle { get; } = Picture.Svg("fx/sparkle");
    public static Picture Star { get; } = Picture.Svg("fx/star");
}
