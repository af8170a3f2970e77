using Gameplay.PlayerBase;

namespace Gameplay.CameraBase;

/// <summary>Lets the following camera lag by more or less, according to how fast the player moves.</summary>
public sealed class CameraFollowDamping : Component
{
    public required VirtualCamera virtualCam;
    public required PlayerMovement playerMovement;
    public required Curve playerVelocityXDampingXCurve;
    public required Curve playerVelocityYDampingYCurve;

    private CameraFollow transposer = null!;

    protected override void OnCreate() => transposer = virtualCam.Object.Find<CameraFollow>()!;

    protected override void OnFrame()
    {
        var speed = Vec3.Abs(playerMovement.Velocity);
        transposer.Damping = transposer.Damping with
        {
            X = playerVelocityXDampingXCurve.ValueAt(speed.X),
            Y = playerVelocityYDampingYCurve.ValueAt(speed.Y),
        };
    }
}
