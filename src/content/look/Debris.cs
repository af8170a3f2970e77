namespace Content.Look;

/// <summary>The chunks that fly when something breaks.</summary>
public static class Debris
{
    private static readonly Mesh Chunk = Shapes.Box(1f, 0.4f, 0.7f);
    private static readonly Curve Crumble = new((0.7f, 1f), (1f, 0f));

    /// <summary>One burst from within a box of the given size.</summary>
    public static ParticleEmitter Of(Rgba paint, Vec3 volume = default) => new()
    {
        Mesh = Chunk,
        Material = Materials.Matte,
        Colors = [paint, paint.Lighter(0.25f), paint.Darker(0.15f)],
        Burst = 22,
        Volume = volume,
        Spray = Spray.Cone,
        Spread = 80f,
        Speed = (3f, 8f),
        Gravity = 22f,
        Lifetime = (0.7f, 1.1f),
        Size = (0.25f, 0.6f),
        Spin = (200f, 600f),
        SizeOverLife = Crumble,
    };
}
