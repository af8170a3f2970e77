/*
 * Turns the axis chosen for a prop into a direction, with Forward as fallback.
 */
namespace Gameplay.LevelObjects.Movements.Core;

public enum Axis
{
    Z,
    Y,
    X,
}

public static class AxisExtensions
{
    public static Vec3 ToDirection(this Axis axis) => axis switch
    {
        Axis.X => Vec3.Right,
        Axis.Y => Vec3.Up,
        _ => Vec3.Forward,
    };
}
