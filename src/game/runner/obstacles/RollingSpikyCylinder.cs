using Core;
using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.PlayerBase;

namespace Gameplay.Obstacles;

/// <summary>A spiked drum that is let loose down the track, knocking over the cubes in its way.</summary>
public sealed class RollingSpikyCylinder() : OffsetObstacle(new(-3, 0, 1), new(2, 0, 0)), ICollisionListener, ITriggerListener
{
    private const float LaunchSpeed = 5f;
    private const float DragAfterHit = 0.25f;

    // A cube in the drum's way is flicked up and back over it, so that the drum rolls on beneath.
    private const float CubeFlickSpeed = 9f;
    private const float CubeFlickBackSpeed = 3f;

    public required PhysicsBody rb;
    public required SceneTransform rollDirection;

    private readonly HashSet<PhysicsBody> flicked = [];

    // Taken as it is let loose: the marker turns with the drum.
    private Vec3 heading;
    private bool isRolling;

    public void OnCollisionBegan(Collision collision)
    {
        if (!collision.Object.Has<PlayerSensor>(out _))
            return;

        rb.Velocity = Vec3.Up * LaunchSpeed - rb.Velocity;
        rb.Drag = DragAfterHit;
        isRolling = false;
    }

    public void OnTriggerBegan(PhysicsCollider other)
    {
        if (other.Tag != ColliderTags.MergeShape
            || other.Body is not { } body
            || body.Object.Find<IMergeItem>() is not { } cube)
            return;

        cube.WakeIfResting();
        if (cube.MergeProperties is not (AttachedToBaloon or Attracted) && !body.IsKinematic && flicked.Add(body))
            body.Velocity = Vec3.Up * CubeFlickSpeed - heading * CubeFlickBackSpeed;
    }

    protected override void Activate()
    {
        rb.IsKinematic = false;
        rb.UsesGravity = true;
        heading = rollDirection.Forward;
        rb.Velocity = heading * LaunchSpeed;
        isRolling = true;
    }

    // Friction, a slope or a cube would slow the drum down to a stop, and a drum at rest threatens nobody.
    protected override void OnPhysicsStep()
    {
        var speed = Vec3.Dot(rb.Velocity, heading);
        if (isRolling && speed < LaunchSpeed)
            rb.Velocity += heading * (LaunchSpeed - speed);
    }
}
