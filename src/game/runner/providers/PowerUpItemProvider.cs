/*
 * Makes power-up pickups and the hints that explain them. Both getters go through TemplatesOf,
 * which keeps the two templates of a type side by side, so a pickup and its hint can't drift
 * apart.
 */
using Gameplay.Items.PowerUpItems;
using Gameplay.PowerUps;
using Gameplay.Tutorials;
using Libraries;

namespace Services;

/// <summary>Makes and destroys pickups and their hints.</summary>
public static class PowerUpItemProvider
{
    public static IPowerUpItem GetPowerUpItem(PowerUpType type) => TemplatesOf(type).Item.Make();

    public static PowerCubeTutorial GetPowerUpItemTutorial(PowerUpType type) => TemplatesOf(type).Hint.Make();

    public static void ReturnPowerUpItem(IPowerUpItem item) => item.GetSceneObject().Destroy();

    /// <summary>
    /// Never fails on an unknown type: the magnet pair is the fallback. Only the tuple half that
    /// the caller picks is made into an object.
    /// </summary>
    private static (ITemplate<IPowerUpItem> Item, ITemplate<PowerCubeTutorial> Hint) TemplatesOf(PowerUpType type)
    {
        // Warns only about values outside the enum, such as a bad cast. A defined type with no arm
        // below gets the magnet pair without a warning, so add an arm with each new type.
        if (!Enum.IsDefined(type))
            Log.Warning($"Can't provide {type}, returned magnet.");

        var library = PrefabLibrary.Instance;
        return type switch
        {
            PowerUpType.Shield => (library.ShieldItemPrefab, library.ShieldTutorialPrefab),
            PowerUpType.Piggy => (library.PiggyItemPrefab, library.PiggyTutorialPrefab),
            PowerUpType.MergeRain => (library.MergeRainItemPrefab, library.MergeRainTutorialPrefab),
            PowerUpType.Rainbow => (library.RainbowItemPrefab, library.RainbowTutorialPrefab),
            PowerUpType.Ball => (library.BallItemPrefab, library.BallTutorialPrefab),
            PowerUpType.FootBall => (library.FootBallItemPrefab, library.FootballTutorialPrefab),
            _ => (library.MagnetItemPrefab, library.MagnetTutorialPrefab),
        };
    }
}
