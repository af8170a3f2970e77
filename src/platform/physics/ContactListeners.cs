namespace Platform.Physics;

/// <summary>A component that hears of the collisions of a collider or body on its object, enabled or not.</summary>
public interface ICollisionListener
{
    void OnCollisionBegan(Collision collision)
    {
    }

    /// <summary>Comes in every later step of a touch, however still the two sides lie.</summary>
    void OnCollisionStayed(Collision collision)
    {
    }

    /// <summary>The other collider may have been destroyed by now.</summary>
    void OnCollisionEnded(Collision collision)
    {
    }
}

/// <summary>A component that hears of overlaps in which either side is a trigger, enabled or not.</summary>
public interface ITriggerListener
{
    void OnTriggerBegan(PhysicsCollider other)
    {
    }

    void OnTriggerStayed(PhysicsCollider other)
    {
    }

    /// <summary>The other collider may have been destroyed by now.</summary>
    void OnTriggerEnded(PhysicsCollider other)
    {
    }
}
