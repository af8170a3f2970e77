/*
 * Sends each solid contact to the handler for its collider's tag or, where no tag fits, by the
 * components on the object. Ground, ice and hoops are also kept in a list from the start of the
 * contact to its end, and the cube is grounded while the list has an entry. Breakable surfaces
 * ground the cube without entering the list. Merge cubes touched earlier are tried again while the
 * contact lasts, if a recheck is on.
 */
using Core;
using Gameplay.LevelBase.Surfaces;
using Libraries;

namespace Gameplay.PlayerBase;

// The solid contacts, which also decide whether the cube is grounded.
public sealed partial class PlayerSensor : ICollisionListener
{
    private const float wallImpactCooldownTime = 0.35f;
    private const float sqrSmokeEffectCollisionVelocityTreshold = 65f;
    private const float FallSmokeLifetime = 1f;

    // A contact pushing the cube up this much is a landing on top of the ground, not a brush against its side nor a
    // bump of the head; one pushing it back this much is the side of ground ahead.
    private const float LandingNormal = 0.7f;
    private const float SideNormal = 0.7f;

    /// <summary>
    /// One entry per contact, not just a flag: crossing from tile A to tile B gives A, then A and
    /// B, then B, so the cube stays grounded over the seam.
    /// </summary>
    private readonly List<PhysicsCollider> grounds = [];
    private float lastWallImpactTime = float.MinValue;

    public void OnCollisionBegan(Collision collision)
    {
        var other = collision.Collider;
        switch (other.Tag)
        {
            // During the cooldown a wall fails this case and goes on to the breakable and
            // accelerator checks below.
            case ColliderTags.Wall when GameTime.Now > lastWallImpactTime + wallImpactCooldownTime: HitWall(); break;
            case ColliderTags.Ground: Land(collision); break;
            case ColliderTags.MergeShape: mergeItemInteractionHandler.HandleShapeCollision(collision.Body); break;
            case ColliderTags.Chest: collectableInteractionHandler.HandleChestCollision(collision.Object); break;
            case ColliderTags.IcyGround or ColliderTags.IcyRamp: LandOnIce(other); break;
            case ColliderTags.BasketballHoop: AddGround(other); break;
            case var _ when other.Object.Has<IBreakable>(out var breakable): LandOnBreakable(breakable); break;
            default: AcceleratorOn(other)?.OnPlayerEnter(); break;
        }
    }

    public void OnCollisionStayed(Collision collision)
    {
        var other = collision.Collider;
        if (other.Tag == ColliderTags.IcyGround)
            playerMovement.PreventBackwardsIceMovement();
        else if (AcceleratorOn(other) is { } accelerator)
            surfaceInteractionHandler.HandleAcceleratorStay(collision, accelerator);

        // A cube that did not match when first touched begins no new contact, so a later match has
        // to be found here.
        if (IsRechecking && other.Tag == ColliderTags.MergeShape)
            mergeItemInteractionHandler.HandleShapeCollision(collision.Body);
    }

    public void OnCollisionEnded(Collision collision)
    {
        var other = collision.Collider;
        switch (other.Tag)
        {
            case ColliderTags.Ground or ColliderTags.BasketballHoop: RemoveGround(other); break;
            case ColliderTags.IcyGround or ColliderTags.IcyRamp: LeaveIce(other); break;
            case var _ when AcceleratorOn(other) is { } accelerator: accelerator.OnPlayerExit(); break;
            // The surface was never in the list, so the count decides whether other ground still
            // holds the cube.
            case var _ when other.Object.Has<IBreakable>(out _): UpdateGrounded(); break;
        }
    }

    // On wheels it is their own sensor that finds accelerators.
    private AcceleratorSurface? AcceleratorOn(PhysicsCollider other) =>
        playerMovement.IsUsingWheels ? null : other.Object.Find<AcceleratorSurface>();

    private void LandOnBreakable(IBreakable surface)
    {
        // Grounded without an entry in the list, so none is left behind if the surface goes; the
        // state holds until the next report.
        playerMovement.OnGrounded(true);
        playerMovement.OnFootingGaveWay();
        surfaceInteractionHandler.HandleBreakableSurfaceCollision(surface);
    }

    // A wall that the cube has all but topped does not throw it back: the cube gets up.
    private void HitWall()
    {
        // A step up starts no cooldown and leaves the wings as they are.
        if (playerMovement.TryStepUp())
            return;
        lastWallImpactTime = GameTime.Now;
        playerMovement.OnWallHit();
        toyInteractionHandler.TryCloseWings(0f);
    }

    private void Land(Collision collision)
    {
        AddGround(collision.Collider);
        // Ground with a physics body still counts as ground, but gives neither a landing nor a
        // step up. For a unit normal, Y above 0.7 means a slope of up to about 45 degrees.
        if (collision.Body is null && collision.Normal.Y > LandingNormal)
            playerMovement.OnLandedOnGround();
        else if (collision.Body is null && collision.Normal.X < -SideNormal)
            playerMovement.TryStepUp();
        // Squared speeds are compared: 8 gives 64 and no smoke, 9 gives 81 and a puff.
        if (collision.RelativeVelocity.LengthSquared() <= sqrSmokeEffectCollisionVelocityTreshold)
            return;
        PrefabLibrary.Instance.FallSmokeEffectPrefab
            .Make(collision.Point.XY.AtZ(), Quat.FromDegrees(collision.Normal))
            .DestroyAfter(FallSmokeLifetime);
    }

    private void LandOnIce(PhysicsCollider ice)
    {
        AddGround(ice);
        playerMovement.OnIceGrounded(isRamp: ice.Tag == ColliderTags.IcyRamp);
        playerShape.EnableIceSlideTrails(true);
    }

    private void LeaveIce(PhysicsCollider ice)
    {
        RemoveGround(ice);
        playerShape.EnableIceSlideTrails(false);
    }

    private void AddGround(PhysicsCollider ground)
    {
        grounds.Add(ground);
        UpdateGrounded();
    }

    private void RemoveGround(PhysicsCollider ground)
    {
        grounds.Remove(ground);
        UpdateGrounded();
    }

    /// <summary>
    /// Reports at each change of the list, even when the answer is the same as before.
    /// </summary>
    private void UpdateGrounded() => playerMovement.OnGrounded(grounds.Count > 0);
}
