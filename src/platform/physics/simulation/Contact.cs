/*
 * Follows one pair of colliders through a touch or overlap and tells the components on both sides.
 * ContactBook opens a contact when a pair is first confirmed, calls Report with the phase, and
 * after an end calls Forget and keeps the object for a later Open. Each side keeps the generation
 * and body from the meeting, which show whether the pair still holds, and whether it has heard of
 * it.
 */
namespace Platform.Physics;

internal enum ContactPhase
{
    Began,
    Stayed,
    Ended,
}

/// <summary>Two colliders that touch or overlap, from the step in which they meet to that in which they part.</summary>
internal sealed class Contact
{
    private Side first;
    private Side second;

    public ColliderProxy First => first.Proxy;
    public ColliderProxy Second => second.Proxy;
    public bool IsTrigger { get; private set; }
    public bool IsNew { get; set; }

    /// <summary>Whether the two have been found together in the step in hand.</summary>
    public bool IsConfirmed { get; set; }

    /// <summary>The touch as the first side sees it.</summary>
    public Collision Touch { get; set; }

    /// <summary>False once either collider has been disabled, switched, or given to another body.</summary>
    public bool IsIntact => first.IsIntact && second.IsIntact;

    public void Open(ColliderProxy a, ColliderProxy b) =>
        (first, second, IsTrigger, IsNew) = (new Side(a), new Side(b), a.IsTrigger || b.IsTrigger, true);

    /// <summary>
    /// Clearing Touch matters because spares are reused: a later pair would otherwise start with
    /// this one's point and normal.
    /// </summary>
    public void Forget() => (first, second, Touch) = (default, default, default);

    public void Report(ContactPhase phase)
    {
        // An overlap with a trigger never has its Touch filled in, so the collider is supplied
        // here.
        var touch = Touch with { Collider = Second.Collider };
        Report(ref first, phase, touch);
        Report(ref second, phase, new Collision(First.Collider, touch.Point, -touch.Normal, -touch.RelativeVelocity));
    }

    private void Report(ref Side side, ContactPhase phase, in Collision collision)
    {
        // An end goes only to a side that heard something before, even if the pair is broken by
        // now. A begin or stay is withheld once it is broken, which the first side's listeners can
        // bring about before the second is told.
        if (phase == ContactPhase.Ended ? !side.HasHeard : !IsIntact)
            return;

        side.HasHeard = true;
        var own = side.Proxy.Collider.Object;
        Tell(own, phase, collision);
        // A body on another object than its collider hears too, and one on the same object is not
        // told twice.
        if (side.Body is { } body && body.Object != own)
            Tell(body.Object, phase, collision);
    }

    private void Tell(SceneObject receiver, ContactPhase phase, in Collision collision)
    {
        // Life and count are read again each round, as a listener may destroy the receiver or
        // change its components.
        for (var i = 0; receiver.IsAlive && i < receiver.Components.Count; i++)
        {
            try
            {
                Tell(receiver.Components[i], phase, collision);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void Tell(Component component, ContactPhase phase, in Collision collision)
    {
        var other = collision.Collider;
        switch (IsTrigger, phase)
        {
            case (true, ContactPhase.Began): (component as ITriggerListener)?.OnTriggerBegan(other); break;
            case (true, ContactPhase.Stayed): (component as ITriggerListener)?.OnTriggerStayed(other); break;
            case (true, ContactPhase.Ended): (component as ITriggerListener)?.OnTriggerEnded(other); break;
            case (false, ContactPhase.Began): (component as ICollisionListener)?.OnCollisionBegan(collision); break;
            case (false, ContactPhase.Stayed): (component as ICollisionListener)?.OnCollisionStayed(collision); break;
            case (false, ContactPhase.Ended): (component as ICollisionListener)?.OnCollisionEnded(collision); break;
        }
    }

    /// <summary>One of the two colliders, as it was when they met.</summary>
    private struct Side(ColliderProxy proxy)
    {
        private readonly int generation = proxy.Collider.Generation;

        public ColliderProxy Proxy { get; } = proxy;
        public PhysicsBody? Body { get; } = proxy.Body;
        public bool HasHeard { get; set; }
        public readonly bool IsIntact => Proxy.Collider.Generation == generation && Proxy.Body == Body;
    }
}
