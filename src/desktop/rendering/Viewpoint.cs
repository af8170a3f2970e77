using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>From where, into what and in which light something is drawn.</summary>
/// <param name="Target">What is drawn into.</param>
/// <param name="Position">Of the eye.</param>
/// <param name="Rotation">Of the eye.</param>
/// <param name="Lens">A projection that maps depth to [0, 1].</param>
internal readonly record struct Viewpoint(RenderTarget Target, Vec3 Position, Quat Rotation, Mat4 Lens)
{
    private static readonly Lighting Studio = new()
    {
        SunColor = new Rgba(0.34f, 0.32f, 0.26f),
        SkyLight = new Rgba(0.78f, 0.80f, 0.86f),
        GroundLight = new Rgba(0.68f, 0.66f, 0.70f),
    };

    // Over the viewer's left shoulder.
    private static readonly Vec3 StudioSun = new Vec3(0.4f, -0.62f, 0.68f).Direction;

    public Vec3 Right { get; } = Rotation * Vec3.Right;
    public Vec3 Up { get; } = Rotation * Vec3.Up;
    public Vec3 Forward { get; } = Rotation * Vec3.Forward;

    public Mat4 ViewProjection { get; } =
        Mat4.CreateTranslation(-Position) * Mat4.CreateFromQuaternion(Quat.Conjugate(Rotation)) * Lens;

    public Lighting Light { get; private init; } = Studio;
    public Vec3 SunDirection { get; private init; }

    /// <summary>The sky to draw behind everything, if any.</summary>
    public Rgba? Horizon { get; private init; }

    public Rgba ZenithTint { get; private init; } = Rgba.White;

    /// <summary>How far ahead shadows reach; 0 for none.</summary>
    public float ShadowReach { get; private init; }

    public bool HasFog => float.IsFinite(Light.FogEnd);

    public static Viewpoint Of(ViewCamera camera, RenderTarget target) =>
        new(target, camera.Transform.Position, camera.Transform.Rotation, camera.Projection);

    /// <summary>A fixed light that turns with the eye, without fog or shadows: for portraits and canvases.</summary>
    public Viewpoint InStudioLight() => this with { SunDirection = Rotation * StudioSun };

    public Viewpoint Outdoors(ViewCamera camera, Lighting light) => this with
    {
        Light = light,
        SunDirection = light.SunDirection.Direction,
        Horizon = camera.Background,
        ZenithTint = camera.ZenithTint,
        ShadowReach = MathF.Min(light.ShadowDistance, camera.Far),
    };

    public float DepthOf(Vec3 point) => Vec3.Dot(point - Position, Forward);

    /// <summary>The way in which the eye looks at a point; not of unit length.</summary>
    public Vec3 SightTo(Vec3 point) => Lens.M34 == 0f ? Forward : point - Position;

    /// <summary>x and y run from -1 to 1 across the picture.</summary>
    public Vec3 Project(Vec3 point)
    {
        var clip = Vec4.Transform(point, ViewProjection);
        return new Vec3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    public Vec2 ToPixels(Vec3 point) => (Project(point).XY + Vec2.One) / 2f * new Vec2(Target.Size.X, Target.Size.Y);

    /// <summary>
    /// The point at a depth on the line of sight through a place in the picture, as <see cref="Project"/> gives
    /// it.
    /// </summary>
    public Vec3 Unproject(Vec2 place, float depth) =>
        Position + Rotation * (place * (Lens.M34 * depth + Lens.M44) / new Vec2(Lens.M11, Lens.M22)).AtZ(depth);
}
