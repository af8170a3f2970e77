namespace Desktop.Rendering;

/// <summary>The sun's view of what an eye sees. It moves in whole texels, so that shadows do not crawl.</summary>
/// <param name="ViewProjection">The sun's.</param>
/// <param name="TexelWidth">In world units.</param>
internal readonly record struct ShadowFrame(Mat4 ViewProjection, float TexelWidth)
{
    public const int Texels = 1536;

    // How far towards the sun things outside the view still cast shadows into it.
    private const float Headroom = 40f;

    // Sizes come in steps of a fifth, so that they hold still while the eye turns a little.
    private const float SizeStep = 1.2f;

    public Mat4 WorldToMap =>
        ViewProjection * Mat4.CreateScale(0.5f, 0.5f, 1f) * Mat4.CreateTranslation(0.5f, 0.5f, 0f);

    public static ShadowFrame Fit(in Viewpoint view)
    {
        var toSun = Mat4.CreateFromQuaternion(Quat.Conjugate(Quat.Facing(view.SunDirection)));
        var (min, max) = (new Vec3(float.MaxValue), new Vec3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var place = new Vec2(corner & 1, corner >> 1 & 1) * 2f - Vec2.One;
            var point = Vec3.Transform(view.Unproject(place, (corner >> 2) * view.ShadowReach), toSun);
            (min, max) = (Vec3.Min(min, point), Vec3.Max(max, point));
        }

        var size = new Vec2(RoundUp(max.X - min.X), RoundUp(max.Y - min.Y));
        var texel = size / Texels;
        var area = Box2.Around(Vec2.Round((min + max).XY / 2f / texel) * texel, size);
        var lens = Mat4.CreateOrthographicOffCenterLeftHanded(
            area.Min.X, area.Max.X, area.Min.Y, area.Max.Y, min.Z - Headroom, max.Z);
        return new ShadowFrame(toSun * lens, MathF.Max(texel.X, texel.Y));
    }

    private static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size, SizeStep)));
}
