using Gameplay.LevelObjects.Movements.Core;

namespace Gameplay.LevelObjects.Movements;

/// <summary>A prop's steady turn about a world axis.</summary>
public abstract class TurningMovement : Component
{
    public required Axis axis;

    /// <summary>Degrees a second.</summary>
    public required float angularSpeed;

    public required bool invert;

    protected float DegreesPerStep => (invert ? -angularSpeed : angularSpeed) * GameTime.StepLength;
}

/// <summary>Spins a prop in place.</summary>
public sealed class SelfCenteredRotationMovement : TurningMovement
{
    protected override void OnPhysicsStep() => Transform.Orbit(Transform.Position, axis.ToDirection(), DegreesPerStep);
}

/// <summary>Turns a prop around a centre, position and orientation together. Without a centre it stands still.</summary>
public sealed class OrbitalRotationMovement : TurningMovement
{
    public required SceneTransform? orbitCenterRef;

    protected override void OnPhysicsStep()
    {
        if (orbitCenterRef.Exists())
            Transform.Orbit(orbitCenterRef.Position, axis.ToDirection(), DegreesPerStep);
    }
}

/// <summary>Moves a prop on a circle around a centre, keeping its orientation. Without a centre it stands still.</summary>
public sealed class OrbitalMovement : TurningMovement
{
    public required SceneTransform? orbitCenterRef;

    private float currentAngle;

    private Vec3 Normal => axis.ToDirection();
    private Vec3 Reference => axis == Axis.X ? Vec3.Back : Vec3.Right;

    protected override void OnFirstFrame()
    {
        if (!orbitCenterRef.Exists())
            return;

        var offset = Transform.Position - InOrbitPlane(orbitCenterRef.Position);
        currentAngle = MathF.CopySign(Reference.DegreesTo(offset), Vec3.Dot(Normal, Vec3.Cross(Reference, offset)));
    }

    protected override void OnPhysicsStep()
    {
        if (!orbitCenterRef.Exists())
            return;

        currentAngle += DegreesPerStep;
        var centre = InOrbitPlane(orbitCenterRef.Position);
        Transform.Position = centre + Quat.About(Normal, currentAngle) * Reference * Vec3.Distance(Transform.Position, centre);
    }

    private Vec3 InOrbitPlane(Vec3 point) => point - Normal * Vec3.Dot(point - Transform.Position, Normal);
}
