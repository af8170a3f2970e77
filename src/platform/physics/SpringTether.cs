namespace Platform.Physics;

/// <summary>An elastic cord from the body on its object to another body, or to a point in the world.</summary>
public sealed class SpringTether : Component
{
    /// <summary>Raised when the pull exceeds <see cref="BreakForce"/>; the tether then removes itself.</summary>
    public event Action? Broke;

    /// <summary>Once this body is destroyed or inactive, the tether hangs slack.</summary>
    public PhysicsBody? ConnectedBody { get; set; }

    /// <summary>Where the cord is tied, in its own object's space.</summary>
    public Vec3 Anchor { get; set; }

    /// <summary>Where the other end is tied, in the connected body's space or, without one, in the world.</summary>
    public Vec3 ConnectedAnchor { get; set; }

    /// <summary>The distance between the ends up to which the cord does not pull.</summary>
    public float Length { get; set; }

    /// <summary>The force for each unit of stretch.</summary>
    public float Stiffness { get; set; } = 10f;

    public float Damping { get; set; } = 0.2f;
    public float BreakForce { get; set; } = float.PositiveInfinity;

    internal void Pull()
    {
        if (Object.Find<PhysicsBody>() is not { IsRunning: true } body || ConnectedBody is { IsRunning: false })
            return;

        var near = Transform.ToWorld(Anchor);
        var far = ConnectedBody?.Transform.ToWorld(ConnectedAnchor) ?? ConnectedAnchor;
        var stretch = Vec3.Distance(near, far) - Length;
        if (stretch < 0f)
            return;

        if (stretch * Stiffness > BreakForce)
        {
            Snap();
            return;
        }

        // Pulling by the stretch that the step will end with keeps even a stiff cord on a light body calm.
        var parting = (ConnectedBody?.VelocityAt(far) ?? Vec3.Zero) - body.VelocityAt(near);
        var resistance = Damping + Stiffness * GameTime.StepLength;
        var mobility = body.MobilityAt(near) + (ConnectedBody?.MobilityAt(far) ?? 0f);
        var force = ((far - near).Direction * stretch * Stiffness + parting * resistance)
            / (1f + resistance * mobility * GameTime.StepLength);
        body.Push(force, near);
        ConnectedBody?.Push(-force, far);
    }

    protected override void OnEnabled() => Engine.Current.Physics.Tethers.Join(this);

    protected override void OnDisabled() => Engine.Current.Physics.Tethers.NoteLeaver();

    private void Snap()
    {
        Enabled = false;
        Remove();
        Log.Guard(Broke);
    }
}
