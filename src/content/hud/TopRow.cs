namespace Content.Hud;

/// <summary>The places along the top of the screen, from the canvas's centre.</summary>
public static class TopRow
{
    public const float Y = 866f;
    public const float ButtonSize = 124f;

    public static Vec2 Settings => new(-448f, Y);

    public static Vec2 Home => new(-304f, Y);

    /// <summary>The runner shows its cubes only once the settings button has gone.</summary>
    public static Vec2 Cubes => new(-360f, Y);

    public static Vec2 Coins => new(376f, Y);

    /// <summary>
    /// The room of the title in the middle: it keeps clear, by an outline and a little more, of the coin counter's
    /// icon on the right and of the same place on the left.
    /// </summary>
    public static Vec2 Title => new(366f, 80f);
}
