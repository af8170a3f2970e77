namespace Platform.Physics;

/// <summary>Makes its object, with the colliders on and below it, move as one rigid body.</summary>
public sealed partial class PhysicsBody : Component
{
    public Vec3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vec3 AngularVelocity { get; set; }

    public Vec3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quat Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }
    public float Mass { get; set; } = 1f;

    /// <summary>A kinematic body stops dead and goes only where its transform is put, pushing others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vec3.Zero, Vec3.Zero);
            if (IsRunning)
                ChangeRole();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether the simulation moves the body only along world x and y, and turns it only about z.</summary>
    public bool KeepsToPlane { get; set; }

    /// <summary>Whether the simulation never turns the body.</summary>
    public bool KeepsRotation { get; set; }

    /// <summary>The share of its velocity that the body loses a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Accelerates the body throughout the next solve, whatever its mass.</summary>
    public void Accelerate(Vec3 amount)
    {
        if (IsDynamic)
            acceleration += amount;
    }

    /// <summary>Changes the velocity at once, whatever the body's mass.</summary>
    public void AddVelocity(Vec3 change)
    {
        if (!IsKinematic)
            Velocity += change;
    }

    protected override void OnEnabled() => ChangeRole();

    protected override void OnDisabled() => ChangeRole();
}
