/*
 * Tells the two boosters apart by fixed, explicitly assigned numbers.
 */
namespace Gameplay.Boosters;

public enum BoosterType
{
    CubeMagnet = 0,
    DoubleValue = 1,
}
