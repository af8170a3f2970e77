using Gameplay.Collectables.Core;
using Gameplay.Items.PowerUpItems;
using Gameplay.LevelBase.Surfaces;
using Gameplay.PlayerBase.Interactions;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Gameplay.Toys;

namespace Gameplay.PlayerBase;

/// <summary>Routes every contact of the cube to its handler, by the other side's tag or component.</summary>
public sealed partial class PlayerSensor : Component, ITriggerListener
{
    public const string wallTag = "Wall";
    public const string groundTag = "Ground";
    public const string mergeShapeTag = "MergeShape";
    public const string coinTag = "Coin";
    public const string dangerTag = "Danger";
    public const string continousDangerTag = "ContinousDanger";
    public const string fatalTag = "Fatal";
    public const string powerUpItemTag = "PowerUpItem";
    public const string starTag = "Star";
    public const string keyTag = "Key";
    public const string chestTag = "Chest";
    public const string gateTag = "Gate";
    public const string icyGroundTag = "IcyGround";
    public const string icyRampTag = "IcyRamp";
    public const string checkPointStackShapeTag = "CheckpointStackShape";
    public const string basketballHoopTag = "BasketballHoop";
    public const string footballGateTag = "FootballGate";
    public const string aerialItemBalloonTag = "AerialItemBalloon";

    private const int RecheckFrames = 2;

    public required PlayerMovement playerMovement;
    public required MergeItemInteractionHandler mergeItemInteractionHandler;
    public required CoinInteractionHandler coinInteractionHandler;
    public required DangerInteractionHandler dangerInteractionHandler;
    public required CollectableInteractionHandler collectableInteractionHandler;
    public required AerialItemBalloonInteractionHandler aerialItemBalloonInteractionHandler;
    public required MultiplierGateInteractionHandler multiplierGateInteractionHandler;
    public required MultiplierBasketballHoopInteractionHandler multiplierBasketballHoopInteractionHandler;
    public required SurfaceInteractionHandler surfaceInteractionHandler;
    public required PowerUpInteractionHandler powerUpInteractionHandler;
    public required ToyInteractionHandler toyInteractionHandler;

    private IPlayerShape playerShape = null!;
    private int openRechecks;

    private bool IsRechecking => openRechecks > 0;

    public void Prepare(IPlayerShape shape)
    {
        playerShape = shape;
        grounds.Clear();
    }

    /// <summary>
    /// For a moment, treats what the cube already touches as newly met: a refused merge may now be on.
    /// </summary>
    public void CheckExistingCollisions()
    {
        openRechecks++;
        StartRoutine(InvokeDelayed(RecheckFrames, () => openRechecks--));
    }

    public void OnTriggerBegan(PhysicsCollider other)
    {
        var met = other.Object;
        switch (other.Tag)
        {
            case mergeShapeTag: mergeItemInteractionHandler.HandleShapeTrigger(other.Body); break;
            case coinTag: coinInteractionHandler.HandleCoinTrigger(met); break;
            case dangerTag: dangerInteractionHandler.HandleDangerTrigger(met); break;
            case fatalTag: dangerInteractionHandler.HandleFatalTrigger(); break;
            case powerUpItemTag: powerUpInteractionHandler.HandlePowerUpTrigger(met); break;
            case starTag: collectableInteractionHandler.HandleStarTrigger(met); break;
            case keyTag: collectableInteractionHandler.HandleKeyTrigger(met); break;
            case gateTag: multiplierGateInteractionHandler.HandleGateTrigger(met); break;
            case footballGateTag: multiplierGateInteractionHandler.HandleFootballGateTrigger(met); break;
            case chestTag: collectableInteractionHandler.HandleChestAreaTriggerEnter(); break;
            case var _ when met.Has<IToy>(out var toy): toyInteractionHandler.HandleToyTrigger(toy); break;
            case checkPointStackShapeTag: CheckpointStackShapeInteractionHandler.HandleShapeInteraction(met); break;
            case basketballHoopTag:
                multiplierBasketballHoopInteractionHandler.HandleBasketballHoopTriggerEnter(other);
                break;
            case aerialItemBalloonTag: aerialItemBalloonInteractionHandler.HandleBalloonTrigger(other.Body); break;
            case var _ when met.Has<BreakableSurface>(out var surface):
                surfaceInteractionHandler.HandleBreakableSurfaceTrigger(surface, playerMovement.Velocity);
                break;
            case var _ when met.Has<SurfaceCoinGenerator>(out var generator):
                surfaceInteractionHandler.HandleCoinGenerator(generator);
                break;
        }
    }

    public void OnTriggerStayed(PhysicsCollider other)
    {
        if (other.Tag == continousDangerTag)
            dangerInteractionHandler.HandleContinousDangerTrigger(other.Object);
        else if (IsRechecking && other.Tag is mergeShapeTag or fatalTag)
            OnTriggerBegan(other);
    }

    public void OnTriggerEnded(PhysicsCollider other)
    {
        if (other.Tag == chestTag)
            collectableInteractionHandler.HandleChestAreaTriggerExit();
        else if (other.Tag == basketballHoopTag)
            multiplierBasketballHoopInteractionHandler.HandleBasketballHoopTriggerExit(other);
    }

    protected override void OnEnabled()
    {
        MergeItemInteractionHandler.OnMerge += CheckExistingCollisions;
        PowerUpInteractionHandler.OnShieldEnd += CheckExistingCollisions;
        PowerUpInteractionHandler.OnDoubleValueBoosterUsed += CheckExistingCollisions;
        FootBallItem.OnExpire += CheckExistingCollisions;
        BallItem.OnExpire += CheckExistingCollisions;
    }

    protected override void OnDisabled()
    {
        MergeItemInteractionHandler.OnMerge -= CheckExistingCollisions;
        PowerUpInteractionHandler.OnShieldEnd -= CheckExistingCollisions;
        PowerUpInteractionHandler.OnDoubleValueBoosterUsed -= CheckExistingCollisions;
        FootBallItem.OnExpire -= CheckExistingCollisions;
        BallItem.OnExpire -= CheckExistingCollisions;
    }

    private static IEnumerator<Wait> InvokeDelayed(int frameCount, Action action)
    {
        for (var frame = 0; frame < frameCount; frame++)
            yield return Wait.NextFrame;
        action();
    }
}
