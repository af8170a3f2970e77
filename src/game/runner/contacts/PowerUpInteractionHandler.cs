/*
 * Turns a touched pickup into its effect: a worn magnet or shield, a piggy's coins, or rainbow
 * cubes. Worn things are kept in one list and hang on holders of the current body. When the body
 * changes, ExtractPowerUps has to release them while the old one still exists, and Prepare then
 * binds them to the new one. The cube magnet is started and ended from outside, but shares that
 * list and the rainbow mode. Prepare must have run before anything is worn, as the holders come
 * from playerShape.
 */
using Gameplay.Items.MergeItems.Merging;
using Gameplay.Items.PowerUpItems;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Gameplay.PowerUps;
using Managers;
using Services;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Starts what pickups and boosters give, and carries what is worn over to each new body.</summary>
public sealed class PowerUpInteractionHandler : Component
{
    private const float PiggyCoinDrop = 0.5f;

    public required SceneTransform playerTransform;
    public required DangerInteractionHandler dangerInteractionHandler;
    public required PlayerDegreeHandler playerDegreeHandler;

    // Several of a kind may be worn at once, and one left on a discarded body would never end.
    private readonly List<WornPowerUp> worn = [];
    private IPlayerShape playerShape = null!;
    private CubeMagnet? cubeMagnet;
    private bool rainbow;

    public static event Action? OnShieldEnd;

    public static event Action? OnDoubleValueBoosterUsed;

    public void Prepare(IPlayerShape shape)
    {
        playerShape = shape;
        RebindPowerUps();
    }

    public void ExtractPowerUps()
    {
        // Ended power-ups stay in the list until this point, so they are dropped before Release is
        // called on the rest.
        worn.RemoveAll(powerUp => !powerUp.IsAlive);
        foreach (IEquipable powerUp in worn)
            powerUp.Release();
    }

    public void HandlePowerUpTrigger(SceneObject pickup)
    {
        var item = pickup.Find<IPowerUpItem>();
        switch (item)
        {
            case MagnetItem magnet:
                Wear(PowerUpProvider.GetMagnet(), magnet.Duration, magnet.MinimizedMagnet, onDurationEnd: null);
                break;
            case ShieldItem shield:
                dangerInteractionHandler.SetShield(out var onShieldDurationEnd);
                // Joining the delegates makes the danger handler's own callback run first and the
                // subscribers of OnShieldEnd after it. The joined delegate holds those subscribed
                // at the moment of pickup.
                Wear(PowerUpProvider.GetShield(), shield.Duration, shield.MinimizedShield, onShieldDurationEnd + OnShieldEnd);
                break;
            case PiggyItem piggy:
                CreatePiggyCoinGenerator(piggy.CoinAmount, piggy.Transform.Position, playerTransform);
                break;
            case RainbowItem rainbowItem:
                InteractRainbowItem(rainbowItem);
                break;
        }

        // Runs after the switch, so the pickup's small model has been read and a rainbow item has
        // its callback before Interact is called. An item of a kind not listed above still gets
        // Interact, and a pickup without an item does nothing.
        item?.Interact();
    }

    public void StartCubeMagnet(CubeMagnet magnet, out SceneTransform holder)
    {
        // Added to the worn list like the others, so the cube magnet moves to a new body too. The
        // caller gets the holder back and does the attaching itself.
        worn.Add(cubeMagnet = magnet);
        holder = HolderOf(magnet);
        StartRainbowMode();
    }

    public void EndCubeMagnet()
    {
        cubeMagnet = null;
        TryEndRainbowMode();
    }

    public void UseDoubleValueBooster()
    {
        playerDegreeHandler.IncreaseDegree();
        playerDegreeHandler.UpdateShapeWithCurrentDegree();
        playerShape.DoubleValueAnimation.Animate();
        // Raised last, so that the recheck it opens in PlayerSensor meets touching shapes with the
        // degree already raised.
        OnDoubleValueBoosterUsed?.Invoke();
    }

    private static void CreatePiggyCoinGenerator(int coinAmount, Vec3 piggyPosition, SceneTransform attractionPoint) =>
        PowerUpProvider.GetPiggyCoinGenerator().Prepare(coinAmount, piggyPosition + Vec3.Down * PiggyCoinDrop, attractionPoint);

    private static void StartRainbowMode() => SetCubes(MergeDataType.Rainbow);

    private static void SetCubes(MergeDataType type) => GameManager.Instance.GetLevel().ItemGenerationManager.ChangeMergeDataType(type);

    /// <summary>The worn thing starts out as the small model in its pickup.</summary>
    private void Wear(WornPowerUp powerUp, float duration, SceneTransform minimized, Action? onDurationEnd)
    {
        worn.Add(powerUp);
        var start = Transform.Position + minimized.LocalPosition;
        powerUp.Prepare(duration, start, minimized.LocalScale, minimized.Rotation, HolderOf(powerUp), onDurationEnd);
    }

    /// <summary>
    /// Reads the holder from the current body on each call, so the same power-up gets a different
    /// holder after Prepare. Anything that is neither Magnet nor Shield falls to the cube magnet's
    /// holder.
    /// </summary>
    private SceneTransform HolderOf(WornPowerUp powerUp) => powerUp switch
    {
        Magnet => playerShape.MagnetHolder,
        Shield => playerShape.ShieldHolder,
        _ => playerShape.CubeMagnetHolder,
    };

    private void RebindPowerUps()
    {
        foreach (var powerUp in worn.Where(powerUp => powerUp.IsAlive))
            ((IEquipable)powerUp).Bind(HolderOf(powerUp));
    }

    private void InteractRainbowItem(RainbowItem item)
    {
        StartRainbowMode();
        rainbow = true;
        item.SetCallback(EndRainbow);
    }

    private void EndRainbow()
    {
        rainbow = false;
        TryEndRainbowMode();
    }

    // The pickup and the cube magnet share the mode, which ends only when both are over.
    private void TryEndRainbowMode()
    {
        // If the pickup runs out while the cube magnet still exists, the cubes stay rainbow, and
        // EndCubeMagnet later switches them back to numbers. In the other order, EndRainbow does
        // it.
        if (!rainbow && !cubeMagnet.Exists())
            SetCubes(MergeDataType.Number);
    }
}
