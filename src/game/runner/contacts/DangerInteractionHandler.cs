namespace Gameplay.PlayerBase.Interactions;

/// <summary>Lets hazards split or kill the cube, unless a shield or a recent hit protects it.</summary>
public sealed class DangerInteractionHandler : Component
{
    private const float protectionDuration = 1f;

    public required PlayerItem playerItem;
    public required PlayerMovement playerMovement;
    // PENDING(ToyInteractionHandler): field toyInteractionHandler

    private bool isProtectedFromDanger;
    private int shieldCount;

    private bool HasShield => shieldCount > 0;

    public void HandleDangerTrigger(SceneObject danger)
    {
        // PENDING(Arrow): var arrow = danger.Find<Arrow>(); if (HasShield) arrow?.ShiledEncounter(); and pass it to TakeHit
        if (!HasShield && !isProtectedFromDanger)
            TakeHit();
    }

    public void HandleFatalTrigger()
    {
        if (!HasShield)
            playerItem.Die();
    }

    public void HandleContinousDangerTrigger(SceneObject danger)
    {
        if (HasShield) // PENDING(Flame): || !danger.Has<Flame>(out var flame) || flame.IsCoolingDown()
            return;
        playerItem.TrySplitByBurning();
        // PENDING(Flame): flame.OnDamageDone();
    }

    /// <summary>Shields may overlap: the cube is safe until the last of them has ended.</summary>
    public void SetShield(out Action onShieldDurationEnd)
    {
        shieldCount++;
        onShieldDurationEnd = () => shieldCount--;
    }

    private void TakeHit()
    {
        // PENDING(Arrow): for an arrow instead: playerItem.TrySplitByArrow(arrow.Transform); arrow.Stick();
        playerItem.TrySplit();
        playerMovement.OnDangerHit();
        // PENDING(ToyInteractionHandler): toyInteractionHandler.OnDangerHit();
        isProtectedFromDanger = true;
        CallLater(() => isProtectedFromDanger = false, protectionDuration);
    }
}
