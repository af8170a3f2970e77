/*
 * Gives each block of a pile a reference to its stack on the first frame, so that whoever meets
 * one block can wake them all through WakeUp, which works once.
 */
using Gameplay.Mechanics;

namespace Gameplay.CheckpointStackBase;

/// <summary>A pile of loose blocks that stands still until the player bursts through it.</summary>
public sealed class CheckpointStack : Component
{
    public required IReadOnlyList<CheckpointStackItem> items;

    private bool awaken;

    public void WakeUp()
    {
        if (awaken)
            return;
        awaken = true;
        foreach (var item in items)
        {
            // A block may have been destroyed while the pile still stood, and must then be
            // skipped.
            if (item.Exists())
                item.EnablePhysics();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in items)
            item.Prepare(this);
    }
}

/// <summary>One block of a checkpoint's pile.</summary>
public sealed class CheckpointStackItem : Component
{
    public required PhysicsBody rb;
    public required PhysicsCollider col;
    public required DestroyLineChecker destroyLineChecker;

    public CheckpointStack? CheckpointStack { get; private set; }

    public void Prepare(CheckpointStack checkpointStack)
    {
        CheckpointStack = checkpointStack;
        // The checker gets Destroy as its callback, which removes the block's whole object.
        destroyLineChecker.Prepare(Destroy);
    }

    /// <summary>
    /// Forces do not move a kinematic body and a trigger does not block anything, so both must be
    /// off before the block can fall and collide.
    /// </summary>
    public void EnablePhysics() => (rb.IsKinematic, col.IsTrigger) = (false, false);

    public void Destroy() => Object.Destroy();
}
