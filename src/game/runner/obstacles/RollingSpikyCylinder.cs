using Gameplay.Items.MergeItems;
using Gameplay.PlayerBase;

namespace Gameplay.Obstacles;

/// <summary>A spiked drum that is let loose down the track, knocking over the cubes in its way.</summary>
public sealed class RollingSpikyCylinder() : OffsetObstacle(new(-3, 0, 1), new(2, 0, 0)), ICollisionListener, ITriggerListener
{
    private const string mergeShapeTag = "MergeShape";
    private const float LaunchSpeed = 5f;
    private const float DragAfterHit = 0.25f;

    public required PhysicsBody rb;
    public required SceneTransform rollDirection;

    public void OnCollisionBegan(Collision collision)
    {
        if (!collision.Object.Has<PlayerSensor>(out _))
            return;

        rb.Velocity = Vec3.Up * LaunchSpeed - rb.Velocity;
        rb.Drag = DragAfterHit;
    }

    public void OnTriggerBegan(PhysicsCollider other)
    {
        if (other.Tag == mergeShapeTag && other.Body?.Object.Find<IMergeItem>() is { } cube)
            cube.WakeIfResting();
    }

    protected override void Activate()
    {
        rb.IsKinematic = false;
        rb.UsesGravity = true;
        rb.Velocity = rollDirection.Forward * LaunchSpeed;
    }
}
