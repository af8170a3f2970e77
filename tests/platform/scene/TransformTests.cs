/*
 * Checks the geometry of rotations and parenting, and the difference between where a transform is
 * and where it is drawn. Expected values are worked out by hand; Near.Equal allows for rounding.
 * Steps last 0.02 s and frames a sixtieth of a second, so a frame seldom falls on a step, which
 * the drawing test relies on.
 */
namespace Tests.Platform;

public sealed class TransformTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Angles_apply_about_z_then_x_then_y_and_read_back_within_one_turn()
    {
        Near.Equal(Vec3.Right, Quat.FromDegrees(0, 90, 0) * Vec3.Forward);
        // Traced through: the turn about z takes right to up, the one about x takes up to forward,
        // and the one about y takes forward to right. Another order would end elsewhere.
        Near.Equal(Vec3.Right, Quat.FromDegrees(90, 90, 90) * Vec3.Right);
        Near.Equal(new Vec3(330, 200, 10), Quat.FromDegrees(-30, -160, 370).Degrees, 0.01f);
        // With x at 90 the turns about y and z share one axis and cannot be told apart; the whole
        // turn must be read back as y. Precision is poorer here, hence the wider tolerance.
        Near.Equal(new Vec3(90, 40, 0), Quat.FromDegrees(90, 40, 0).Degrees, 0.1f);
        Near.Equal(new Vec3(1, 2, 2) / 3, Quat.Facing(new Vec3(1, 2, 2)) * Vec3.Forward);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        var parent = new SceneObject("parent").Transform;
        parent.Place(new Vec3(5, 0, 0), Quat.FromDegrees(0, 90, 0));
        parent.LocalScale = new Vec3(2);
        var child = new SceneObject("child") { Transform = { Position = new Vec3(7, 1, 0) } }.Transform;

        child.Reparent(parent);
        // The offset (2, 1, 0) turned back by 90 degrees is (0, 1, 2), and halved for the parent's
        // scale it is (0, 0.5, 1).
        Near.Equal(new Vec3(0, 0.5f, 1), child.LocalPosition);
        Near.Equal(Vec3.One, child.WorldScale);
        Near.Equal(Vec3.Forward, child.Forward);

        parent.Position = Vec3.Zero;
        Near.Equal(new Vec3(2, 1, 0), child.Position);
    }

    [Fact]
    public void A_parent_scaled_to_nothing_does_not_poison_a_child()
    {
        var parent = new SceneObject("parent") { Transform = { LocalScale = Vec3.Zero } }.Transform;
        var child = new SceneObject("child") { Transform = { Position = Vec3.One } }.Transform;

        // Keeping the world pose would mean dividing by a scale of zero. The child must end up
        // with a plain local pose instead of infinite or undefined numbers.
        child.Reparent(parent);
        parent.LocalScale = Vec3.One;

        Assert.Equal(Mat4.Identity, child.WorldMatrix);
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_evenly_and_a_move_in_a_frame_shows_at_once()
    {
        var mover = Puppet.Make();
        var passenger = mover.Object.AddChild("passenger").Transform;
        // 6 units a second make 0.12 per step but 0.1 per frame. Drawing the latest step as it is
        // would show uneven jumps, so the drawn position has to be blended between steps.
        mover.EachStep = () => mover.Transform.Position += Vec3.Right * (6 * GameTime.Delta);
        engine.Frames(5);

        // Six frames last as long as five steps, so twelve cover each way a frame can fall between
        // steps twice.
        for (var i = 0; i < 12; i++)
        {
            var before = passenger.DrawnPosition;
            engine.Frames();
            Near.Equal(Vec3.Right * 0.1f, passenger.DrawnPosition - before);
        }

        mover.Transform.Position = Vec3.Up;
        // Read without running a frame: a move made outside a step must not be blended in, for the
        // child either.
        Near.Equal(Vec3.Up, passenger.DrawnPosition);
    }
}
