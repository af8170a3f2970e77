using Gameplay.PlayerBase.Interactions;

namespace Gameplay.Toys;

/// <summary>Marks what the cube can pick up to move in another way.</summary>
public interface IToy;

/// <summary>A toy that flies onto the cube, changes its movement for a stretch of track, and then tumbles away.</summary>
public abstract class WornToy : Component, IToy, IEquipable
{
    private const float destroyDelay = 5f;

    public required PhysicsCollider col;

    private Action? onBehaviourStart;
    private Action? onBehaviourEnd;

    /// <summary>Raised when the toy is taken.</summary>
    public event Action? OnInteract;

    /// <summary>Whether the toy has been taken and has not ended yet.</summary>
    public bool IsWorn { get; private set; }

    public void Interact(SceneTransform parent, Action onStart, Action onEnd)
    {
        col.Enabled = false;
        (onBehaviourStart, onBehaviourEnd, IsWorn) = (onStart, onEnd, true);
        Transform.Reparent(parent);
        Appear();
        OnInteract?.Invoke();
    }

    /// <summary>Flies onto the holder, and sees to it that the behaviour starts.</summary>
    protected abstract void Appear();

    /// <summary>Sends the loose toy on its way.</summary>
    protected abstract void Detach();

    protected void StartBehaviour()
    {
        // The end point may be passed while the toy is still flying on; it must not start after its end.
        if (IsWorn)
            onBehaviourStart?.Invoke();
    }

    protected void EndBehaviour()
    {
        // A toy that the cube went past stays where it lies.
        if (!IsWorn)
            return;

        IsWorn = false;
        onBehaviourEnd?.Invoke();
        Tweens.Kill(Transform);
        Transform.Reparent(null);
        Detach();
        Object.DestroyAfter(destroyDelay);
    }

    protected void Tumble(Vec3 offset, float moveDuration, Vec3 spin, float spinDuration)
    {
        Transform.MoveTo(Transform.Position + offset, moveDuration).Eased(Ease.OutExpo);
        Transform.TurnLocallyBy(spin, spinDuration).Eased(Ease.Linear).Looped();
    }
}
