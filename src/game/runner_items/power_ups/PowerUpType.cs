/*
 * Tells the kinds of power-up apart, for example to look up hints.
 */
namespace Gameplay.PowerUps;

public enum PowerUpType
{
    Magnet,
    Shield,
    Piggy,
    MergeRain,
    Rainbow,
    Ball,
    FootBall,
}
