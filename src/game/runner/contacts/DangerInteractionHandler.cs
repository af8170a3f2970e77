/*
 * Decides what a hazard does to the cube, from two guards: a count of running shields and a short
 * protection after a hit. A shield stops all three kinds of danger, while the protection stops
 * only single hits, not fatal triggers or flames. A hit that gets through tries to split the cube,
 * tells the movement and the toys, and opens the protection.
 */
using Gameplay.Obstacles;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Lets hazards split or kill the cube, unless a shield or a recent hit protects it.</summary>
public sealed class DangerInteractionHandler : Component
{
    private const float protectionDuration = 1f;

    public required PlayerItem playerItem;
    public required PlayerMovement playerMovement;
    public required ToyInteractionHandler toyInteractionHandler;

    private bool isProtectedFromDanger;
    private int shieldCount;

    private bool HasShield => shieldCount > 0;

    public void HandleDangerTrigger(SceneObject danger)
    {
        var arrow = danger.Find<Arrow>();
        if (HasShield)
            arrow?.ShiledEncounter();
        else if (!isProtectedFromDanger)
            TakeHit(arrow);
    }

    public void HandleFatalTrigger()
    {
        if (!HasShield)
            playerItem.Die();
    }

    /// <summary>
    /// Flames are paced by their own cooldown; they neither ask for nor start the protection of a
    /// hit.
    /// </summary>
    public void HandleContinousDangerTrigger(SceneObject danger)
    {
        if (HasShield || !danger.Has<Flame>(out var flame) || flame.IsCoolingDown())
            return;
        playerItem.TrySplitByBurning();
        flame.OnDamageDone();
    }

    /// <summary>Shields may overlap: the cube is safe until the last of them has ended.</summary>
    public void SetShield(out Action onShieldDurationEnd)
    {
        shieldCount++;
        // To be run once per shield: with two running, the count goes 2, 1, 0 and the shielding
        // ends only at 0.
        onShieldDurationEnd = () => shieldCount--;
    }

    private void TakeHit(Arrow? arrow)
    {
        if (arrow is null)
            playerItem.TrySplit();
        else
            playerItem.TrySplitByArrow(arrow.Transform);
        arrow?.Stick();
        playerMovement.OnDangerHit();
        toyInteractionHandler.OnDangerHit();
        isProtectedFromDanger = true;
        // Hits are refused until this runs, so no two of these timers overlap.
        CallLater(() => isProtectedFromDanger = false, protectionDuration);
    }
}
