/*
 * Places power-up pickups through one shared path. GeneratePickup fetches the item for a type,
 * prepares it and shows the tutorial if asked; the caller then sets what is particular to it: a
 * duration, a coin amount or a cube amount. Rainbow, ball and football pickups go through
 * GenerateTimedPickup, which, like the merge rain, also hands them this manager.
 */
using Gameplay.Items.PowerUpItems;
using Gameplay.PowerUps;
using Services;

namespace Gameplay.LevelBase.ItemGeneration;

// The seven pickups. Durations are in seconds.
public sealed partial class ItemGenerationManager
{
    public void GenerateMagnetItem(Vec3 pivotPosition, int duration, bool hasTutorial) =>
        GeneratePickup<MagnetItem>(PowerUpType.Magnet, pivotPosition, hasTutorial).SetDuration(duration);

    public void GenerateShieldItem(Vec3 pivotPosition, int duration, bool hasTutorial) =>
        GeneratePickup<ShieldItem>(PowerUpType.Shield, pivotPosition, hasTutorial).SetDuration(duration);

    public void GeneratePiggyItem(Vec3 pivotPosition, int coinAmount, bool hasTutorial) =>
        GeneratePickup<PiggyItem>(PowerUpType.Piggy, pivotPosition, hasTutorial).SetCoinAmount(coinAmount);

    public void GenerateMergeRainItem(Vec3 pivotPosition, int cubeAmount, bool hasTutorial)
    {
        var item = GeneratePickup<MergeRainItem>(PowerUpType.MergeRain, pivotPosition, hasTutorial);
        item.SetCubeAmount(cubeAmount);
        item.SetItemGenerationManagerRef(this);
    }

    public void GenerateRainbowItem(Vec3 pivotPosition, int duration, bool hasTutorial) =>
        GenerateTimedPickup(PowerUpType.Rainbow, pivotPosition, duration, hasTutorial);

    public void GenerateBallItem(Vec3 pivotPosition, float duration, bool hasTutorial) =>
        GenerateTimedPickup(PowerUpType.Ball, pivotPosition, duration, hasTutorial);

    public void GenerateFootBallItem(Vec3 pivotPosition, float duration, bool hasTutorial) =>
        GenerateTimedPickup(PowerUpType.FootBall, pivotPosition, duration, hasTutorial);

    private static T GeneratePickup<T>(PowerUpType type, Vec3 pivotPosition, bool hasTutorial)
        where T : IPowerUpItem
    {
        var item = PowerUpItemProvider.GetPowerUpItem(type);
        item.Prepare(pivotPosition + Vec3.Up * HalfCube);
        if (hasTutorial)
            item.ShowTutorial();
        // The type passed in must yield an item of class T, or this cast throws.
        return (T)item;
    }

    private void GenerateTimedPickup(PowerUpType type, Vec3 pivotPosition, float duration, bool hasTutorial)
    {
        var item = GeneratePickup<TimedItem>(type, pivotPosition, hasTutorial);
        // Set only after GeneratePickup returns, so Prepare and ShowTutorial run before the item
        // has this duration or the manager.
        item.SetDuration(duration);
        item.SetItemGenerationManagerRef(this);
    }
}
