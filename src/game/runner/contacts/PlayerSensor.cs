/*
 * Sorts the player's trigger contacts by the other collider's tag, or by a component on its
 * object, and passes each match to one handler. Beginning contacts go through a single switch,
 * lasting ones matter for continuous danger and during a recheck, and ending ones for chests and
 * basketball hoops. A recheck is a short window that CheckExistingCollisions opens, called
 * directly or through the static events that are held while the component is enabled. While it is
 * open, OnTriggerStayed sends merge shapes and fatal colliders back through OnTriggerBegan.
 * Prepare takes the current body and forgets the grounds noted so far.
 */
using Core;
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
    /// <summary>
    /// A count and not a flag, because windows may overlap. If one opens in frame 10 and another in
    /// frame 11, the first to close leaves the count at 1, so rechecking goes on until the second
    /// has closed too.
    /// </summary>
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
        // Opens the window at once and closes it after RecheckFrames waits. Nothing is handled
        // here: the work is done by the stay contacts that arrive in between, so a collider that
        // the cube has left by then is not met again.
        openRechecks++;
        StartRoutine(InvokeDelayed(RecheckFrames, () => openRechecks--));
    }

    public void OnTriggerBegan(PhysicsCollider other)
    {
        var met = other.Object;
        // The first matching case wins, so order matters. A toy or a breakable surface whose tag
        // has a case higher up goes to that tag's handler, and its component is not looked at. A
        // collider that matches no case is ignored.
        switch (other.Tag)
        {
            // Merge shapes and balloons are passed on by their physics body, hoops by the collider
            // itself, and most others by the object that owns the collider.
            case ColliderTags.MergeShape: mergeItemInteractionHandler.HandleShapeTrigger(other.Body); break;
            case ColliderTags.Coin: coinInteractionHandler.HandleCoinTrigger(met); break;
            case ColliderTags.Danger: dangerInteractionHandler.HandleDangerTrigger(met); break;
            case ColliderTags.Fatal: dangerInteractionHandler.HandleFatalTrigger(); break;
            case ColliderTags.PowerUpItem: powerUpInteractionHandler.HandlePowerUpTrigger(met); break;
            case ColliderTags.Star: collectableInteractionHandler.HandleStarTrigger(met); break;
            case ColliderTags.Key: collectableInteractionHandler.HandleKeyTrigger(met); break;
            case ColliderTags.Gate: multiplierGateInteractionHandler.HandleGateTrigger(met); break;
            case ColliderTags.FootballGate: multiplierGateInteractionHandler.HandleFootballGateTrigger(met); break;
            case ColliderTags.Chest: collectableInteractionHandler.HandleChestAreaTriggerEnter(); break;
            case var _ when met.Has<IToy>(out var toy): toyInteractionHandler.HandleToyTrigger(toy); break;
            case ColliderTags.CheckpointStackShape:
                CheckpointStackShapeInteractionHandler.HandleShapeInteraction(met);
                break;
            case ColliderTags.BasketballHoop:
                multiplierBasketballHoopInteractionHandler.HandleBasketballHoopTriggerEnter(other);
                break;
            case ColliderTags.AerialItemBalloon:
                aerialItemBalloonInteractionHandler.HandleBalloonTrigger(other.Body);
                break;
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
        // The two tags after "is" form one pattern, so IsRechecking guards both of them. The same
        // overlap may be reported several times within one window, and each report runs the full
        // begin handling again.
        if (other.Tag == ColliderTags.ContinousDanger)
            dangerInteractionHandler.HandleContinousDangerTrigger(other.Object);
        else if (IsRechecking && other.Tag is ColliderTags.MergeShape or ColliderTags.Fatal)
            OnTriggerBegan(other);
    }

    public void OnTriggerEnded(PhysicsCollider other)
    {
        if (other.Tag == ColliderTags.Chest)
            collectableInteractionHandler.HandleChestAreaTriggerExit();
        else if (other.Tag == ColliderTags.BasketballHoop)
            multiplierBasketballHoopInteractionHandler.HandleBasketballHoopTriggerExit(other);
    }

    protected override void OnEnabled()
    {
        // These events are static and would keep a disabled sensor reachable and called. Each
        // subscription here therefore needs its counterpart in OnDisabled.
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

    /// <summary>
    /// Waits for the given number of frames and then runs the action. A count of zero would run it
    /// without any wait.
    /// </summary>
    private static IEnumerator<Wait> InvokeDelayed(int frameCount, Action action)
    {
        for (var frame = 0; frame < frameCount; frame++)
            yield return Wait.NextFrame;
        action();
    }
}
