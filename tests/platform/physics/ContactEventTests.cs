/*
 * Checks which contact and trigger events a listener hears, in what order, and what physics
 * queries find. The tests build a small scene with the PhysicsYard helpers, hang an Ear on a
 * collider or body, run the engine in fixed steps and compare the lines the Ear wrote. A plain
 * name stands for a collision and a name in brackets for a trigger. Setup that should not count is
 * stepped through first and then cleared from Heard.
 */
using static Tests.Platform.PhysicsYard;

namespace Tests.Platform;

public sealed class ContactEventTests : IDisposable
{
    /// <summary>
    /// Layers 1 and 2 are kept apart for the "layer" case below; objects left on other layers still
    /// meet.
    /// </summary>
    private readonly TestEngine engine = new(new EngineSetup { Layers = new LayerTable().Separate(1, 2) });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_landing_is_reported_once_to_both_sides_and_stays_for_good()
    {
        var floor = Floor().Listen();
        var cube = Cube(3, 5.5f);
        var ear = cube.Listen();
        // Switching the listener off must not silence it: the events are still expected below.
        ear.Enabled = false;

        engine.Steps(500);

        Assert.Equal(["+floor"], ear.Changes);
        // The cube's underside falls 5 units, which takes about 1.01 s or 50 steps of 0.02 s. That
        // leaves some 450 of the 500 steps with one line each.
        Assert.InRange(ear.Heard.Count, 445, 452);
        var impact = ear.Impacts[0];
        Assert.Equal(Vec3.Up, impact.Normal);
        // A fall of 5 units ends at sqrt(2 * 9.81 * 5), about 9.9. The sign is positive because
        // the floor, seen from the cube, comes upwards.
        Assert.InRange(impact.RelativeVelocity.Y, 9.7f, 10.2f);
        Assert.InRange(Vec3.Distance(impact.Point, new Vec3(3, 0, 0)), 0, 0.05f);
        Assert.Equal((cube, Vec3.Down), (floor.Impacts[0].Body, floor.Impacts[0].Normal));
        Assert.InRange(cube.Position.Y, 0.485f, 0.501f);
    }

    [Fact]
    public void A_step_reports_ends_then_begins_then_stays()
    {
        // The zones are made in another order than they are reported in, so creation order cannot
        // produce the expected list by luck.
        Zone("wide", 0, 0, width: 20);
        Zone("next", 5, 0);
        Zone("first", 0, 0);
        var cube = Cube(0, 0);
        cube.IsKinematic = true;
        var ear = cube.Listen();
        engine.Steps(3);
        ear.Heard.Clear();

        cube.Position = new Vec3(5, 0, 0);
        engine.Steps();

        Assert.Equal(["-(first)", "+(next)", "=(wide)"], ear.Heard);
    }

    [Theory]
    [InlineData("disable", "-floor")]
    [InlineData("destroy", "-floor")]
    [InlineData("shrink", "-floor")]
    [InlineData("layer", "-floor")]
    [InlineData("switch", "-floor +(floor) -(floor)")]
    public void A_floor_that_goes_ends_the_contact_and_lets_the_cube_fall(string how, string expected)
    {
        // This floor spans x from -2 to 8. Shrunk to a tenth it covers only 2.5 to 3.5 and no
        // longer lies under the cube at 0.
        var floor = Floor(x: 3, width: 10);
        var cube = Cube(0, 0.5f);
        // The collider sits on the child "shape", so it is the child's layer that has to change,
        // not that of the body.
        cube.Transform.Children[0].Object.Layer = 1;
        var ear = cube.Listen();
        engine.Steps(50);
        ear.Heard.Clear();

        switch (how)
        {
            case "disable": floor.Enabled = false; break;
            case "destroy": floor.Object.Destroy(); break;
            case "shrink": floor.Transform.LocalScale = new Vec3(0.1f, 1, 1); break;
            case "layer": floor.Object.Layer = 2; break;
            case "switch": floor.IsTrigger = true; break;
        }

        // In 1.2 s of free fall the cube drops about 7 units, enough to pass -5 and to leave the 2
        // units of a floor turned trigger, which gives the last "-(floor)".
        engine.Steps(60);

        Assert.Equal(expected, string.Join(' ', ear.Changes));
        Assert.True(cube.Position.Y < -5);
    }

    [Fact]
    public void A_collider_disabled_by_an_earlier_callback_is_not_reported()
    {
        Zone("gate", 0, 0);
        var alternative = Zone("alternative", 0, 0);
        var ear = Cube(0, 0).Listen();
        // Both zones overlap the cube in the same step. The gate's callback runs first, and the
        // begin event still due for the other zone has to be dropped.
        ear.OnEntered = _ => alternative.Enabled = false;

        engine.Steps(60);

        Assert.Equal(["+(gate)", "-(gate)"], ear.Changes);
    }

    [Fact]
    public void A_resting_trigger_woken_in_a_callback_becomes_an_obstacle()
    {
        Floor();
        Body(0, 0.5f, new BoxCollider { IsTrigger = true }).IsKinematic = true;
        var visitor = Cube(0, 4);
        var ear = visitor.Listen();
        // Runs in the middle of event delivery. The overlap must then end as a trigger contact and
        // begin again as a collision.
        ear.OnEntered = other => (other.IsTrigger, other.Body!.IsKinematic) = (false, false);

        engine.Steps(150);

        Assert.Equal(["+(shape)", "-(shape)", "+shape"], ear.Changes);
        // The visitor rests on the other cube: 1 for its height plus 0.5 for half of its own.
        Near.Equal(new Vec3(0, 1.5f, 0), visitor.Position, 0.05f);
    }

    [Fact]
    public void A_collider_handed_to_another_body_ends_the_first_ones_contacts()
    {
        Floor();
        // The taker has no collider of its own and no gravity, so its "+floor" can only come from
        // the shape handed over.
        var (giver, taker) = (Cube(0, 0.5f), At("taker", 0, 0.5f).Add(new PhysicsBody { UsesGravity = false }));
        var (first, second) = (giver.Listen(), taker.Listen());
        engine.Steps(10);

        giver.Transform.Children[0].Reparent(taker.Transform);
        engine.Steps();

        Assert.Equal(["+floor", "-floor"], first.Changes);
        Assert.Equal(["+floor"], second.Changes);
    }

    [Fact]
    public void No_thin_trigger_is_missed_at_speed_but_a_jump_in_place_passes_none()
    {
        for (var i = 1; i <= 100; i++)
            Zone("sheet", i * 3.37f, 0, width: 0.02f);
        // At 60 units a second the ball covers 1.2 per step, while a sheet and the ball together
        // are only 0.22 deep. Testing the poses at the ends of steps alone would miss sheets.
        var bullet = Body(0, 0, new SphereCollider { Radius = 0.1f });
        (bullet.UsesGravity, bullet.Velocity) = (false, new Vec3(60, 0, 0));
        var ear = bullet.Listen();

        engine.Steps(300);
        // The jump leads back across the whole row of sheets, yet must add nothing to the 100
        // begins and 100 ends.
        bullet.Position = new Vec3(-20, 0, 0);
        engine.Steps(2);

        Assert.Equal(100, ear.Heard.Count(line => line == "+(sheet)"));
        Assert.Equal(200, ear.Changes.Count());
    }

    [Fact]
    public void A_moving_trigger_notices_kinematic_bodies_but_not_scenery()
    {
        // Neither the wall nor the blade has a body. The blade passes through the wall on its way
        // to 8, but only the kinematic cube may be reported.
        Block("wall", 2, 0);
        Cube(4, 0).IsKinematic = true;
        var blade = Zone("blade", 0, 0);
        var ear = blade.Listen();

        blade.Transform.MoveTo(new Vec3(8, 0, 0), 1f);
        engine.Steps(60);

        Assert.Equal(["+(shape)", "-(shape)"], ear.Changes);
    }

    [Fact]
    public void Queries_see_the_latest_poses_and_triggers_and_skip_what_a_ray_starts_in()
    {
        var floor = Floor();
        var zone = Zone("zone", 50, 2);
        Block("around", 0, 5).Object.Layer = 3;
        engine.Steps();
        // Moved without a step afterwards, so the queries have to pick up the new pose by
        // themselves.
        zone.Transform.Position = new Vec3(0, 2, 0);
        var (origin, hits, found) = (new Vec3(0, 5, 0), new RayHit[4], new PhysicsCollider[4]);

        // The direction has length 3, yet distances come back in world units: 5 to the floor. The
        // block around the origin is not among the hits.
        Assert.Equal(2, PhysicsQuery.CastRayAll(origin, Vec3.Down * 3, 100, LayerSet.All, hits));
        Assert.Equal([zone, floor], hits[..2].Select(hit => hit.Collider));
        Assert.Equal(5f, hits[1].Distance, 0.001f);
        Assert.Equal(1f, hits[1].Normal.Y, 0.001f);
        // The zone's top is at 2.5, so it lies 2.5 below the origin, just out of reach of a ray of
        // 2.4.
        Assert.False(PhysicsQuery.CastRay(origin, Vec3.Down, 2.4f, LayerSet.All, out _));
        Assert.Equal(1, PhysicsQuery.OverlapSphere(origin, 3, LayerSet.Of(0), found));
        Assert.Same(zone, found[0]);
    }
}
