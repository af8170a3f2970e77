/*
 * Makes the working objects of power-ups, such as the magnet, the shield and the generators, from
 * PrefabLibrary templates. Each call gives a new object, and the caller ends it by passing its
 * scene object to ReturnPowerUp.
 */
using Gameplay.PowerUps;
using Libraries;

namespace Services;

/// <summary>Makes and destroys what power-ups leave behind.</summary>
public static class PowerUpProvider
{
    public static Magnet GetMagnet() => PrefabLibrary.Instance.MagnetPrefab.Make();

    public static Shield GetShield() => PrefabLibrary.Instance.ShieldPrefab.Make();

    public static PiggyCoinGenerator GetPiggyCoinGenerator() => PrefabLibrary.Instance.PiggyCoinGeneratorPrefab.Make();

    public static MergeRainGenerator GetMergeRainGenerator() => PrefabLibrary.Instance.MergeRainGenerator.Make();

    public static CubeMagnet GetCubeMagnet() => PrefabLibrary.Instance.CubeMagnet.Make();

    public static void ReturnPowerUp(SceneObject powerUp) => powerUp.Destroy();
}
