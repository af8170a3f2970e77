/*
 * Checks how the rig moves the view camera between virtual cameras, how a follower trails its
 * target, and how screen points relate to the matrices. The rig takes its pose from the virtual
 * camera with the highest priority, and changes show only after frames have run.
 */
namespace Tests.Platform;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Must stay first: fields are set from top to bottom, and the objects below need an engine.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly ViewCamera camera = new SceneObject("camera").Add(new ViewCamera());
    private readonly VirtualCamera near = new SceneObject("near").Add(new VirtualCamera { Priority = 1 });
    private readonly CameraRig rig;

    public CameraTests() => rig = camera.Object.Add(new CameraRig { Camera = camera });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_rig_blends_to_the_highest_priority()
    {
        var far = new SceneObject("far").Add(new VirtualCamera { FieldOfView = 40 });
        far.Transform.Position = new Vec3(10, 0, 0);
        engine.Frames();

        far.Priority = 2;
        engine.Run(0.5f);
        // Half a second is half of the default blend, so 5 of 10. The next 0.6 seconds finish it.
        Near.Equal(new Vec3(5, 0, 0), camera.Transform.Position);
        engine.Run(0.6f);

        Assert.Equal((10, 40), (camera.Transform.Position.X, camera.FieldOfView));
    }

    [Fact]
    public void A_blend_of_no_length_is_a_cut_even_while_paused()
    {
        (rig.BlendDuration, GameTime.Scale, near.Transform.Position) = (0, 0, Vec3.One);

        engine.Frames();

        Near.Equal(Vec3.One, camera.Transform.Position);
    }

    [Fact]
    public void A_follower_starts_in_place_and_lags_only_along_damped_axes()
    {
        var target = new SceneObject("target").Transform;
        near.Object.Add(new CameraFollow { Target = target, Offset = new Vec3(0, 0, -9), Damping = Vec3.UnitY });
        engine.Frames();

        target.Position = new Vec3(10, 10, 0);
        engine.Run(0.5f);

        // X has no damping and arrives at once; Y still lacks a tenth of its way after half a
        // second.
        Near.Equal(new Vec3(10, 9, -9), camera.Transform.Position);
    }

    [Fact]
    public void Screen_points_agree_with_the_matrices_that_draw()
    {
        camera.Transform.Place(new Vec3(1, 5, -10), Quat.FromDegrees(20, 10, 0));
        var point = new Vec3(2, 1, 3);

        var clip = System.Numerics.Vector4.Transform(point, camera.View * camera.Projection);

        var viewport = camera.ToViewport(point);
        // Clip space runs from -1 to 1 and the viewport from 0 to 1. Z carries the depth, which
        // FromScreen needs for the way back.
        Near.Equal(new Vec3((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, clip.W), viewport);
        Near.Equal(point, camera.FromScreen(camera.ToScreen(point), viewport.Z));
    }
}
