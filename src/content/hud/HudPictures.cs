/*
 * Holds each drawing in a static property that is set once, so the rings and overlays that use it
 * share one Picture. The paths are plain strings, and the compiler will not notice one that no
 * longer matches its drawing.
 */
namespace Content.Hud;

/// <summary>The drawings that only the runner's interface uses.</summary>
internal static class HudPictures
{
    public static Picture RingPlayed { get; } = Picture.Svg("hud/ring_played");
    public static Picture RingCurrent { get; } = Picture.Svg("hud/ring_current");
    public static Picture RingUpcoming { get; } = Picture.Svg("hud/ring_upcoming");
    /// <summary>
    /// Hard and bonus levels have no played drawing of their own; their templates use RingPlayed.
    /// </summary>
    public static Picture HardCurrent { get; } = Picture.Svg("hud/ring_hard_current");
    public static Picture HardUpcoming { get; } = Picture.Svg("hud/ring_hard_upcoming");
    public static Picture BonusCurrent { get; } = Picture.Svg("hud/ring_bonus_current");
    public static Picture BonusUpcoming { get; } = Picture.Svg("hud/ring_bonus_upcoming");
    public static Picture Tick { get; } = Picture.Svg("hud/tick");
    public static Picture Finish { get; } = Picture.Svg("hud/finish");
    public static Picture SadCube { get; } = Picture.Svg("hud/sad_cube");
}
