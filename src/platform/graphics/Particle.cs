namespace Platform.Graphics;

/// <summary>One particle, in the world or in its emitter's local space, as the emitter says.</summary>
public struct Particle
{
    public Vec3 Position;
    public Vec3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Rgba StartColor;

    /// <summary>Degrees: in the screen's plane for a picture, about <see cref="SpinAxis"/> for a mesh.</summary>
    public float Angle;

    public float Spin;
    public Vec3 SpinAxis;

    public readonly float Life => Age / Lifetime;
}

/// <summary>Which way particles leave their emitter, in its local axes.</summary>
public enum Spray
{
    /// <summary>Upwards, within <see cref="ParticleEmitter.Spread"/> degrees.</summary>
    Cone,

    Sphere,

    /// <summary>Outwards in the x–y plane, which faces the player on a canvas.</summary>
    Disc,

    /// <summary>Outwards in the x–z plane, along the ground.</summary>
    Ring,
}
