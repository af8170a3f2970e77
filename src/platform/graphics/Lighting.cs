namespace Platform.Graphics;

/// <summary>The scene's sun, sky light and fog. Every scene starts from these values.</summary>
public sealed class Lighting
{
    public static Lighting Current => Engine.Current.Lighting;

    /// <summary>The way that the light travels.</summary>
    public Vec3 SunDirection { get; set; } = new Vec3(0.35f, -0.8f, 0.48f).Direction;

    public Rgba SunColor { get; set; } = new(0.36f, 0.32f, 0.23f);

    /// <summary>The light on faces turned up, and on those turned down.</summary>
    public Rgba SkyLight { get; set; } = new(0.72f, 0.75f, 0.85f);

    public Rgba GroundLight { get; set; } = new(0.68f, 0.66f, 0.68f);

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowDistance { get; set; } = 40f;

    public Rgba FogColor { get; set; } = Rgba.White;
    public float FogStart { get; set; } = 30f;

    /// <summary>The distance at which all is fog; infinite for no fog.</summary>
    public float FogEnd { get; set; } = float.PositiveInfinity;
}
