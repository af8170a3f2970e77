using Desktop.Rendering;
using Tests.Platform;

namespace Tests.Desktop;

public sealed class ViewGeometryTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly ViewCamera camera = new SceneObject("Camera").Add(new ViewCamera());

    private Viewpoint View => Viewpoint.Of(camera, target: null!).Outdoors(camera, Lighting.Current);

    [Theory]
    [InlineData(0f, 10f, true)]
    [InlineData(4f, 10f, true)]
    [InlineData(6f, 10f, false)]
    [InlineData(0f, -2f, false)]
    [InlineData(0f, 302f, false)]
    public void Only_boxes_that_reach_into_the_view_are_kept(float x, float z, bool isKept) =>
        Assert.Equal(isKept, new Frustum(View.ViewProjection).Touches(new WorldBox(new Vec3(x, 0f, z), Vec3.One)));

    [Fact]
    public void Shadow_map_covers_the_view_and_keeps_its_grid_as_the_camera_travels()
    {
        var landmark = new Vec3(3f, 0f, 1f);
        Vec2? firstTexel = null;
        for (var x = 0f; x < 5f; x += 0.137f)
        {
            camera.Transform.Place(new Vec3(x - 7f, 5f, -10f), Quat.FromDegrees(17f, 42f, 0f));
            var shadows = ShadowFrame.Fit(View);
            var texel = Vec3.Transform(landmark, shadows.WorldToMap).XY * ShadowFrame.Texels;
            var moved = texel - (firstTexel ??= texel);

            Assert.True(new Box2(Vec2.Zero, new Vec2(ShadowFrame.Texels)).Contains(texel));
            Assert.InRange(Vec2.Distance(moved, Vec2.Round(moved)), 0f, 0.01f);
        }
    }

    public void Dispose() => engine.Dispose();
}
