/*
 * Applies what special surfaces do to the player and what the player does to them, with
 * PlayerMovement as the link. PlayerSensor sends trigger contacts here, while PlayerWheelsSensor
 * calls the accelerator method in each physics step spent on such a surface.
 */
using Gameplay.Collectables.Core;
using Gameplay.LevelBase.Surfaces;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Lets the cube break surfaces, be pushed by accelerators and free hidden coins.</summary>
public sealed class SurfaceInteractionHandler : Component
{
    public required PlayerMovement playerMovement;

    public void HandleBreakableSurfaceTrigger(IBreakable surface, Vec3 velocity)
    {
        // The surface decides from the velocity whether it gives way. If it holds, movement is
        // left untouched.
        if (!surface.TryBreakTrough(velocity))
            return;
        playerMovement.AddBreakTroughHitBackForce();
        playerMovement.OnFootingGaveWay();
    }

    public void HandleBreakableSurfaceCollision(IBreakable surface) => surface.Break();

    public void HandleAcceleratorStay(Collision collision, AcceleratorSurface surface) =>
        HandleAcceleratorStay(collision.Normal, surface);

    public void HandleAcceleratorStay(Vec3 normal, AcceleratorSurface surface)
    {
        // Turns the normal a quarter clockwise in the XY plane to get the direction along the
        // surface. Flat ground (0, 1, 0) gives (1, 0, 0), and a slope of (-0.6, 0.8, 0) gives
        // (0.8, 0.6, 0), which climbs it.
        var direction = new Vec3(normal.Y, -normal.X, normal.Z);
        playerMovement.UseAcceleratorSurface(direction, surface.Power);
        surface.AdjustAnimationSpeedByPlayerVelocity(direction, playerMovement.Velocity);
    }

    public void HandleCoinGenerator(SurfaceCoinGenerator generator) => generator.Prepare(playerMovement.Transform);
}
