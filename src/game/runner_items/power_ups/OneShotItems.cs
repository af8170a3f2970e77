/*
 * Defines the pickups whose own part is over as soon as they are taken. Their amounts are set from
 * outside before Interact, which plays any break effect and returns the item. The wearables, and
 * the piggy bank with its coins, only expose their numbers for others to read. MergeRainItem
 * instead starts a separate generator that outlives the pickup's use.
 */
using Gameplay.LevelBase.ItemGeneration;
using Gameplay.PowerUps;
using Services;

namespace Gameplay.Items.PowerUpItems;

/// <summary>A pickup that breaks open and leaves the cube something to wear for a while.</summary>
public abstract class WearableItem(PowerUpType type) : PowerUpItem(type)
{
    /// <summary>In seconds.</summary>
    public int Duration { get; private set; }

    /// <summary>
    /// Only stores the number; no timer is started here.
    /// </summary>
    public void SetDuration(int duration) => Duration = duration;

    public override void Interact()
    {
        CreateCubeBreakEffect();
        Return();
    }
}

/// <summary>Holds a coin magnet.</summary>
public sealed class MagnetItem() : WearableItem(PowerUpType.Magnet)
{
    private const float DegreesPerSecond = 20f;

    public required SceneTransform MinimizedMagnet;

    protected override void AnimateItem() => StartRoutine(RotateMiniMagnet());

    private IEnumerator<Wait> RotateMiniMagnet()
    {
        // Has no end of its own, and gives up control once per frame.
        while (true)
        {
            // Scaling by frame time keeps the speed the same at any frame rate: a full turn takes
            // 18 seconds.
            MinimizedMagnet.Rotation = Quat.About(Vec3.Up, DegreesPerSecond * GameTime.Delta) * MinimizedMagnet.Rotation;
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Holds a shield.</summary>
public sealed class ShieldItem() : WearableItem(PowerUpType.Shield)
{
    public required SceneTransform MinimizedShield;
}

/// <summary>A piggy bank full of coins.</summary>
public sealed class PiggyItem() : PowerUpItem(PowerUpType.Piggy)
{
    public int CoinAmount { get; private set; }

    public void SetCoinAmount(int coinAmount) => CoinAmount = coinAmount;

    public override void Interact() => Return();
}

/// <summary>Makes it rain cubes of the player's degree.</summary>
public sealed class MergeRainItem() : PowerUpItem(PowerUpType.MergeRain)
{
    public required float itemAnimationDuration;
    public required float itemAnimationTargetY;
    public required SceneTransform[] rainDrops;

    /// <summary>
    /// Starts out null, so SetItemGenerationManagerRef must run before Interact passes it on.
    /// </summary>
    private ItemGenerationManager itemGenerationManager = null!;
    private int cubeAmount;

    public void SetCubeAmount(int cubeAmount) => this.cubeAmount = cubeAmount;

    public void SetItemGenerationManagerRef(ItemGenerationManager manager) => itemGenerationManager = manager;

    public override void Interact()
    {
        CreateCubeBreakEffect();
        // Comes before Return, while the item still stands where it was taken, because the rain
        // starts from that position.
        CreateMergeRainGenerator();
        Return();
    }

    protected override void AnimateItem()
    {
        // Each drop gets a random share of the duration, from a quarter to the whole, so that they
        // move out of step. With a duration of 2, a drop takes between 0.5 and 2 seconds each way.
        foreach (var drop in rainDrops)
            drop.MoveLocalYTo(itemAnimationTargetY, itemAnimationDuration * Chance.Effects.Between(0.25f, 1f)).BackAndForth();
    }

    private void CreateMergeRainGenerator() =>
        PowerUpProvider.GetMergeRainGenerator().StartMergeRain(cubeAmount, itemGenerationManager, Transform.Position);
}
