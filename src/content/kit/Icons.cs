/*
 * Gives each icon one shared Picture, loaded by a path under "icons/" when the class is
 * initialised and handed out again on every read. The path is a plain string, not derived from the
 * property, so renaming a property leaves the drawing it loads unchanged. Pieces.AddIcon sets
 * width and height to one value and tints white unless told otherwise.
 */
namespace Content.Kit;

/// <summary>The icons: all drawn 128 units square, with an ink outline 7 wide.</summary>
public static class Icons
{
    public static Picture Arrow { get; } = Picture.Svg("icons/arrow");
    public static Picture Back { get; } = Picture.Svg("icons/back");
    public static Picture Bag { get; } = Picture.Svg("icons/bag");
    public static Picture Bin { get; } = Picture.Svg("icons/bin");
    public static Picture Card { get; } = Picture.Svg("icons/card");
    public static Picture Cards { get; } = Picture.Svg("icons/cards");
    /// <summary>
    /// AddTickedTag draws this at 1.1 times the tag's height, so it overhangs the pill: on a tag 60
    /// high it is 66 across.
    /// </summary>
    public static Picture Check { get; } = Picture.Svg("icons/check");
    public static Picture Chest { get; } = Picture.Svg("icons/chest");
    public static Picture Clock { get; } = Picture.Svg("icons/clock");
    /// <summary>
    /// At 66 across on the close button, the 7-wide outline shrinks to about 3.6 (7 × 66 / 128).
    /// </summary>
    public static Picture Close { get; } = Picture.Svg("icons/close");
    public static Picture Coin { get; } = Picture.Svg("icons/coin");
    public static Picture Cube { get; } = Picture.Svg("icons/cube");
    public static Picture CubeMagnet { get; } = Picture.Svg("icons/cube_magnet");
    public static Picture DoubleValue { get; } = Picture.Svg("icons/double_value");
    public static Picture Flag { get; } = Picture.Svg("icons/flag");
    public static Picture Gear { get; } = Picture.Svg("icons/gear");
    public static Picture Generator { get; } = Picture.Svg("icons/generator");
    public static Picture Gift { get; } = Picture.Svg("icons/gift");
    public static Picture Hammer { get; } = Picture.Svg("icons/hammer");
    /// <summary>
    /// PointingHand pivots this at (0.38, 0.93) to put the fingertip on its object's origin, so a
    /// redrawing that moves the fingertip needs a new pivot there.
    /// </summary>
    public static Picture Hand { get; } = Picture.Svg("icons/hand");
    public static Picture Haptic { get; } = Picture.Svg("icons/haptic");
    public static Picture Hat { get; } = Picture.Svg("icons/hat");
    public static Picture Home { get; } = Picture.Svg("icons/home");
    public static Picture Infinity { get; } = Picture.Svg("icons/infinity");
    public static Picture Info { get; } = Picture.Svg("icons/info");
    public static Picture Key { get; } = Picture.Svg("icons/key");
    public static Picture Lock { get; } = Picture.Svg("icons/lock");
    public static Picture Map { get; } = Picture.Svg("icons/map");
    public static Picture Music { get; } = Picture.Svg("icons/music");
    public static Picture Paw { get; } = Picture.Svg("icons/paw");
    public static Picture Play { get; } = Picture.Svg("icons/play");
    public static Picture Plus { get; } = Picture.Svg("icons/plus");
    public static Picture Privacy { get; } = Picture.Svg("icons/privacy");
    public static Picture Restart { get; } = Picture.Svg("icons/restart");
    public static Picture Shop { get; } = Picture.Svg("icons/shop");
    public static Picture Skull { get; } = Picture.Svg("icons/skull");
    public static Picture Sound { get; } = Picture.Svg("icons/sound");
    /// <summary>
    /// Loaded apart from FxPictures.Star, which the star burst throws; changing one drawing leaves
    /// the other alone.
    /// </summary>
    public static Picture Star { get; } = Picture.Svg("icons/star");
    public static Picture StarEmpty { get; } = Picture.Svg("icons/star_empty");
    public static Picture Tasks { get; } = Picture.Svg("icons/tasks");
    public static Picture Trophy { get; } = Picture.Svg("icons/trophy");
    /// <summary>
    /// AddVideoButton puts this before its caption; on a button face 100 high it is 72 across.
    /// </summary>
    public static Picture Video { get; } = Picture.Svg("icons/video");
    public static Picture Wheel { get; } = Picture.Svg("icons/wheel");
}
