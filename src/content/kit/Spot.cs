/*
 * Gives nine points of a rectangle as fractions of its size: x runs from 0 at the left to 1 at the
 * right, y from 0 at the bottom up to 1.
 */
namespace Content.Kit;
/// <summary>Places in a parent rectangle, for <see cref="UiRect.Pin"/> and pivots.</summary>
public static class Spot
{
    public static Vec2 TopLeft => new(0f, 1f);
    public static Vec2 Top => new(0.5f, 1f);
    public static Vec2 TopRight => new(1f, 1f);
    public static Vec2 Left => new(0f, 0.5f);
    public static Vec2 Centre => new(0.5f, 0.5f);
    public static Vec2 Right => new(1f, 0.5f);
    public static Vec2 BottomLeft => new(0f, 0f);
    public static Vec2 Bottom => new(0.5f, 0f);
    public static Vec2 BottomRight => new(1f, 0f);
}
