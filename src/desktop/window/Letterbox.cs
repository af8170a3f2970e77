namespace Desktop.Windowing;

/// <summary>
/// The largest picture of the game's shape in the middle of a window, in pixels from the bottom left.
/// </summary>
public readonly record struct Letterbox(Int2 Corner, Int2 Size)
{
    public static Letterbox In(Int2 window)
    {
        var scale = MathF.Min(window.X / GameScreen.Width, window.Y / GameScreen.Height);
        var fitted = Vec2.Max(Vec2.Round(GameScreen.Size * scale), Vec2.One);
        var size = new Int2((int)fitted.X, (int)fitted.Y);
        return new Letterbox(new Int2((window.X - size.X) / 2, (window.Y - size.Y) / 2), size);
    }

    /// <summary>Where a pixel of the window lies on the <see cref="GameScreen"/>; on a bar, it lies outside.</summary>
    public Vec2 ToScreen(Vec2 pixel) =>
        (pixel - new Vec2(Corner.X, Corner.Y)) / new Vec2(Size.X, Size.Y) * GameScreen.Size;
}
