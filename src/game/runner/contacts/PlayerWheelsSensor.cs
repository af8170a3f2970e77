/*
 * Looks in each physics step for a live accelerator surface under the grounded wheels, and has
 * SurfaceInteractionHandler push the player along it. SwitchTo remembers the last surface, so that
 * entering and leaving are told once per change and not once per step. ToyInteractionHandler
 * enables this component when driving starts and disables it when driving ends, which also leaves
 * the current surface.
 */
using Gameplay.LevelBase.Surfaces;
using Gameplay.PlayerBase.Interactions;

namespace Gameplay.PlayerBase;

/// <summary>Finds the accelerator under the wheels, which the cube's own body no longer touches.</summary>
public sealed class PlayerWheelsSensor : Component
{
    public required RayWheel[] wheels;
    public required SurfaceInteractionHandler surfaceInteractionHandler;

    private AcceleratorSurface? currentAccSurface;

    public bool IsOnAcceleratorSurface(out Vec3 normal, out AcceleratorSurface? surface)
    {
        // Wheels are tried in array order and the first match decides both normal and surface, so
        // two wheels on accelerators still give one push.
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded && wheel.Ground.Collider.Object.Has(out surface) && surface.IsAlive)
            {
                normal = wheel.Ground.Normal;
                return true;
            }
        }

        (normal, surface) = (Vec3.Zero, null);
        return false;
    }

    protected override void OnPhysicsStep()
    {
        IsOnAcceleratorSurface(out var normal, out var surface);
        SwitchTo(surface);
        if (surface is not null)
            surfaceInteractionHandler.HandleAcceleratorStay(normal, surface);
    }

    protected override void OnDisabled() => SwitchTo(null);

    private void SwitchTo(AcceleratorSurface? surface)
    {
        if (surface == currentAccSurface)
            return;

        // The old surface is left before the new one is entered. Steps that find A, A, B and then
        // nothing give enter A, exit A, enter B, exit B.
        currentAccSurface?.OnPlayerExit();
        currentAccSurface = surface;
        surface?.OnPlayerEnter();
    }
}
