namespace Platform.Physics;

/// <summary>A touch between two solid colliders, as one of the two sides sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">The middle of the touching area, in the world.</param>
/// <param name="Normal">Points away from the other side, towards the receiver.</param>
/// <param name="RelativeVelocity">The other side's velocity less the receiver's, before the solve.</param>
public readonly record struct Collision(PhysicsCollider Collider, Vec3 Point, Vec3 Normal, Vec3 RelativeVelocity)
{
    /// <summary>The other side's body, if it has one.</summary>
    public PhysicsBody? Body => Collider.Body;

    /// <summary>The object of the other side's body or, without one, of its collider.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
