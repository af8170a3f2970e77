using Gameplay.LevelBase.ItemGeneration;
using Gameplay.PowerUps;
using UI;

namespace Gameplay.Items.PowerUpItems;

/// <summary>A pickup that switches a mode on, then lives on unseen as that mode's timer.</summary>
public abstract class TimedItem(PowerUpType type) : PowerUpItem(type), ITimeBasedItem
{
    public required List<SceneObject> objectsToHide;
    public required PhysicsCollider[] collidersToDisable;

    protected ItemGenerationManager itemGenerationManager = null!;

    private float duration;

    /// <summary>Whether the pickup has been taken and its time is not up.</summary>
    protected bool IsTicking { get; private set; }

    /// <summary>Whether another pickup of this kind keeps the mode on.</summary>
    protected bool HasTickingTwin =>
        Stage.FindAll<TimedItem>().Any(other => other != this && other.IsTicking && other.GetType() == GetType());

    public void SetDuration(float seconds) => duration = seconds;

    public void SetItemGenerationManagerRef(ItemGenerationManager manager) => itemGenerationManager = manager;

    protected override void OnHintShown(SceneObject hint) => objectsToHide.Add(hint);

    protected void StartTimer(Action onTimerEnd)
    {
        IsTicking = true;
        PowerUpTimer.StartTimer(this, duration);
        StartRoutine(((ITimeBasedItem)this).TimerRoutine(duration, EndTimer + onTimerEnd));
    }

    protected void EndTimer()
    {
        IsTicking = false;
        PowerUpTimer.EndTimer(this);
    }

    protected void Hide()
    {
        objectsToHide.ForEach(shown => shown.Active = false);
        Array.ForEach(collidersToDisable, collider => collider.Enabled = false);
    }
}
