/*
 * Checks what the camera's geometry settles before anything is drawn: which boxes the frustum
 * keeps, where the shadow map lies, and which draws and look-ups are spared. The engine is made
 * before the camera, as field initialisers run in order, and Dispose ends it after each case. View
 * is worked out anew at each read, so a test sets the camera and the lighting first.
 */
using Content.Look;
using Content.Modelling;
using Desktop.Rendering;
using Tests.Platform;

namespace Tests.Desktop;

public sealed class ViewGeometryTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly ViewCamera camera = new SceneObject("Camera").Add(new ViewCamera());

    private Viewpoint View => Viewpoint.Of(camera, target: null!).Outdoors(camera, Lighting.Current);

    /// <summary>
    /// At a depth of 10 the side of the view falls between the boxes at x = 4 and x = 6. The last
    /// two cases lie behind the camera and beyond its reach.
    /// </summary>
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
            // The first fit is the reference. Later ones may shift the landmark by whole texels
            // only, since a shift by part of one would make shadow edges crawl as the camera
            // moves.
            var moved = texel - (firstTexel ??= texel);

            Assert.True(new Box2(Vec2.Zero, new Vec2(ShadowFrame.Texels)).Contains(texel));
            Assert.InRange(Vec2.Distance(moved, Vec2.Round(moved)), 0f, 0.01f);
        }
    }

    // The camera looks along +z from the origin; the fog runs from 30 to 110 and the shadows reach 40 ahead.
    [Theory]
    [InlineData(10f, true, "Fogged")]
    [InlineData(60f, true, "None")]
    [InlineData(108f, true, "Shadowed")]
    [InlineData(112f, false, "")]
    public void Nothing_is_drawn_or_looked_up_that_could_not_change_a_pixel(float depth, bool isDrawn, string spared)
    {
        (Lighting.Current.FogStart, Lighting.Current.FogEnd, Lighting.Current.ShadowDistance) = (30f, 110f, 40f);
        (Lighting.Current.FogColor, camera.Background) = (Palette.Skies[0], Palette.Skies[0]);
        var lists = new DrawLists(new SeeThroughQueue(null!, null!, null!));
        lists.Begin(View);
        lists.Add(Cube(depth), 1f);

        var drawn = lists.Solids.Pending.ToArray();
        // One cube gives one draw or none. With none the next check passes on an empty list, which
        // is why that case names nothing spared.
        Assert.Equal(isDrawn, drawn.Length == 1);
        Assert.All(drawn, draw => Assert.Equal(spared, draw.Batch.Spared.ToString()));

        // A sky of another colour than the fog shows what lies in it.
        camera.Background = Rgba.Black;
        // Without this the draw of the first pass could be counted again below.
        lists.Solids.Discard();
        lists.Begin(View);
        lists.Add(Cube(depth), 1f);
        Assert.Single(lists.Solids.Pending.ToArray());
    }

    public void Dispose() => engine.Dispose();

    private static MeshView Cube(float depth)
    {
        var cube = new SceneObject("Cube").AddModel(Shapes.Box(1f, 1f, 1f));
        cube.Transform.Place(new Vec3(0f, 0f, depth), Quat.Identity);
        return cube;
    }
}
