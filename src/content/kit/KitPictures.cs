namespace Content.Kit;
/// <summary>The drawings that the kit is made of. All but the panel are white, to be tinted.</summary>
public static class KitPictures
{
    /// <summary>The corner radius of <see cref="Round"/> at a border scale of 1.</summary>
    public const float RoundRadius = 64f;

    public static Picture Round { get; } = Picture.Svg("kit/round", RoundRadius);
    public static Picture Panel { get; } = Picture.Svg("kit/panel", 90f);
    public static Picture Card { get; } = Picture.Svg("kit/card", 50f);
    public static Picture ButtonLip { get; } = Picture.Svg("kit/button_lip", 56f);
    public static Picture ButtonFace { get; } = Picture.Svg("kit/button_face", 48f);
    public static Picture ButtonShine { get; } = Picture.Svg("kit/button_shine", 48f);
    public static Picture BarFill { get; } = Picture.Svg("kit/bar_fill", 30f);
    public static Picture Ribbon { get; } = Picture.Svg("kit/ribbon");
    public static Picture Disc { get; } = Picture.Svg("kit/disc");
}
