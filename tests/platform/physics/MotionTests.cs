/*
 * Checks how bodies move: gravity, sliding, bouncing, rolling, stacking, being carried, tethers
 * and wheels. Each test sets up floors and bodies through PhysicsYard, gives them a velocity or
 * acceleration, steps the engine by 0.02 s at a time and compares the outcome with a value worked
 * out by hand. Tests that try many speeds or places reuse one engine and deactivate each body
 * before the next, so that the runs do not collide with each other.
 */
using static Tests.Platform.PhysicsYard;

namespace Tests.Platform;

public sealed class MotionTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Gravity_and_accelerations_act_in_the_very_next_step()
    {
        var cube = Cube(0, 0);
        cube.Mass = 5;

        cube.Accelerate(new Vec3(50, 0, 50));
        engine.Steps();

        // 50 * 0.02 gives 1 whatever the mass, and -9.81 * 0.02 gives -0.1962. The push along z
        // vanishes because Body sets KeepsToPlane.
        Assert.InRange(Vec3.Distance(cube.Velocity, new Vec3(1, -0.1962f, 0)), 0, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_snags_on_the_seams_of_an_icy_floor(bool isBall)
    {
        // Forty tiles of width 2 cover x from -1 to 79. The fastest body, at 19.48, covers about
        // 58 in 3 s and so stays on them.
        for (var i = 0; i < 40; i++)
            Floor(x: i * 2, width: 2).Friction = 0;

        for (var speed = 1f; speed < 20; speed += 0.77f)
        {
            var body = Body(0, 0.6f, isBall ? new SphereCollider() : new BoxCollider());
            body.Rotation = Quat.FromDegrees(0, 90, 0);
            body.Velocity = new Vec3(speed, -speed, 0);
            for (var i = 0; i < 150; i++)
            {
                // Given anew before each step, this presses the body onto the tiles harder than
                // gravity alone and makes a catch on a seam more likely.
                body.Accelerate(Vec3.Down * 30);
                engine.Steps();
            }

            // Without friction nothing should slow the body, so a loss of more than 2% means that
            // it caught on an edge.
            Assert.Equal(speed, body.Velocity.X, speed * 0.02f);
            Assert.InRange(body.Position.Y, 0.48f, 0.51f);
            body.Object.Active = false;
        }
    }

    [Fact]
    public void A_cube_that_lands_corner_first_on_a_seam_stays_on_top()
    {
        Floor(x: -2, width: 4);
        Floor(x: 2, width: 4);
        // The seam is at x = 0. About 200 drops in steps of 0.004 bring the tilted cube's lowest
        // corner down on both sides of it and close to it.
        for (var x = -0.4f; x < 0.4f; x += 0.004f)
        {
            var cube = Cube(x, 1.5f);
            (cube.Rotation, cube.Velocity) = (Quat.FromDegrees(0, 0, 30), Vec3.Down * 15);
            engine.Steps(40);
            Assert.True(cube.Position.Y > 0.48f, $"Dropped at {x}");
            cube.Object.Active = false;
        }
    }

    [Fact]
    public void A_sliding_cube_does_not_trip_over_the_foot_of_a_ramp()
    {
        Floor().Friction = 0;
        Ramp(x: 5).Friction = 0;
        for (var speed = 8f; speed < 24; speed += 0.5f)
        {
            var cube = Cube(0, 0.49f);
            cube.Velocity = Vec3.Right * speed;
            // Enough steps for 7 units at full speed, which takes the cube past the foot at 5. At
            // speed 8 that is 43 steps.
            engine.Steps((int)(7 / speed / GameTime.StepLength));
            // Turning up a slope of 4 in 10 costs some forward speed even without a snag, hence
            // the wide margin; a cube stopped by the edge falls well below it.
            Assert.True(cube.Velocity.X > speed * 0.6f, $"{speed} fell to {cube.Velocity}");
            cube.Object.Active = false;
        }
    }

    [Fact]
    public void Ordinary_ground_stops_a_sliding_cube()
    {
        Floor();
        var cube = Cube(0, 0.5f);
        cube.Velocity = new Vec3(5, 0, 0);

        engine.Steps(100);

        // The stopping distance is v² / (2 * friction * g), here about 2.12 for a default friction
        // of 0.6. The cube needs about 0.85 s of the 2 s given.
        Assert.Equal(25 / (2 * 0.6f * 9.81f), cube.Position.X, 0.2f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(90)]
    public void Thin_floors_and_walls_hold_at_any_speed(float speed)
    {
        // Both obstacles are 0.1 thick, while at speed 90 the cube covers 1.8 along each axis per
        // step and could be beyond them without ever overlapping them.
        Block("floor", 0, -0.05f, 40, 0.1f).Friction = 0;
        Block("wall", 5, 4, 0.1f, 10);
        var cube = Cube(0, 2);
        cube.Velocity = new Vec3(speed, -speed, 0);

        for (var i = 0; i < 100; i++)
        {
            engine.Steps();
            // The wall's near face is at 4.95, so the cube's centre belongs at 4.45 or less, and
            // at 0.5 or more above the floor. The limits allow 0.1 and 0.08 of sinking in, and are
            // checked after every step.
            Assert.True(cube.Position is { X: < 4.55f, Y: > 0.42f }, $"{cube.Position} in step {i}");
        }
    }

    [Fact]
    public void A_ball_bounces_by_its_share_and_comes_to_rest()
    {
        Floor();
        var ball = Body(0, 4.5f, new SphereCollider { Bounce = 0.5f });
        var fastestRise = 0f;

        for (var i = 0; i < 300; i++)
        {
            engine.Steps();
            fastestRise = MathF.Max(fastestRise, ball.Velocity.Y);
        }

        // The ball's underside falls 4 units and lands at about 8.86; a Bounce of 0.5 sends it up
        // at about 4.43.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 4) / 2, fastestRise, 0.3f);
        Assert.InRange(Vec3.Distance(ball.Position, new Vec3(0, 0.5f, 0)), 0, 0.05f);
    }

    [Fact]
    public void A_scaled_capsule_rolls_at_its_world_radius()
    {
        Floor();
        // Scaling x and y by 2 makes the radius 1 in the world, so the log starts out just
        // touching the floor.
        var log = Body(0, 1, new CapsuleCollider { Axis = Vec3.Forward, Radius = 0.5f, Height = 3 });
        (log.Transform.LocalScale, log.Velocity) = (new Vec3(2, 2, 1), Vec3.Right * 5);

        engine.Steps(100);

        Assert.Equal(1, log.Position.Y, 0.02f);
        // Rolling without slipping means speed = turn rate * radius, and the radius is 1. Rolling
        // to the right is a negative turn about z.
        Assert.Equal(log.Velocity.X, -log.AngularVelocity.Z, 0.1f);
        Assert.True(log.Velocity.X > 2);
    }

    [Fact]
    public void A_stack_of_fifteen_stands()
    {
        // Far from the origin, where floats are coarser, a stack is harder to keep still.
        Floor(x: 500);
        var cubes = Enumerable.Range(0, 15).Select(i => Cube(500, 0.5f + i)).ToList();

        engine.Steps(500);

        Assert.InRange(Vec3.Distance(cubes[^1].Position, new Vec3(500, 14.5f, 0)), 0, 0.25f);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 2)]
    [InlineData(0, -2)]
    public void A_moving_platform_carries_a_resting_cube(float x, float y)
    {
        var platform = Floor(width: 6).Object.Add(new PhysicsBody { IsKinematic = true });
        var cube = Cube(0, 0.5f);
        var ear = cube.Listen();
        engine.Steps(10);

        for (var i = 0; i < 150; i++)
        {
            // The platform gains speed over 25 steps. Going from 0 to 2 in 0.5 s is an
            // acceleration of 4, less than the 5.9 that friction can pass on and less than
            // gravity, so the cube should neither slip nor lift off.
            platform.Position += new Vec3(x, y, 0) * (MathF.Min(1, i / 25f) * GameTime.StepLength);
            engine.Steps();
        }

        var offset = cube.Position - platform.Position;
        Assert.Equal(0, offset.X, 0.1f);
        // The platform's centre is 1 below its top, and the cube's centre 0.5 above it.
        Assert.Equal(1.5f, offset.Y, 0.02f);
        Assert.Equal(["+floor"], ear.Changes);
    }

    [Fact]
    public void Scenery_that_moves_shoves_a_cube_along()
    {
        Floor();
        // The ram has no body and is moved through its transform only. Its face starts 1 unit from
        // the cube's, so the first ten steps merely close the gap.
        var ram = Block("ram", -2, 1, height: 2);
        var cube = Cube(0, 0.5f);

        for (var i = 0; i < 100; i++)
        {
            ram.Transform.Position += Vec3.Right * 0.1f;
            engine.Steps();
        }

        Assert.Equal(ram.Transform.Position.X + 1, cube.Position.X, 0.1f);
    }

    [Fact]
    public void A_tether_holds_a_hanging_trigger_until_it_is_pulled_too_hard()
    {
        var balloon = At("balloon", 0, 2.25f).Add(new PhysicsBody { IsKinematic = true });
        var cube = Body(0, 0, new BoxCollider { IsTrigger = true });
        // Both anchors start at (0, 0.5), one from the cube at 0 + 0.5, the other from the balloon
        // at 2.25 - 1.75, so the spring begins unstretched.
        var tether = cube.Object.Add(new SpringTether
        {
            ConnectedBody = balloon,
            Anchor = Vec3.Up * 0.5f,
            ConnectedAnchor = Vec3.Down * 1.75f,
            Stiffness = 300,
            Damping = 0,
            BreakForce = 100,
        });
        var breaks = 0;
        tether.Broke += () => breaks++;

        for (var i = 0; i < 300; i++)
        {
            balloon.Position += Vec3.Right * 0.01f;
            engine.Steps();
        }

        Assert.InRange(Vec3.Distance(cube.Position, new Vec3(3, 0, 0)), 0, 0.15f);
        // The spring reaches a force of 100 at a stretch of a third of a unit. At 15 units a
        // second the cube moves about 0.3 per step and gets there almost at once.
        cube.AddVelocity(Vec3.Down * 15);
        engine.Steps(20);
        Assert.Equal((1, false), (breaks, tether.IsAlive));
    }

    [Fact]
    public void Wheels_take_a_landing_and_drive_up_a_ramp()
    {
        Floor();
        Ramp(x: 5);
        // Its left end is at 15 and its top at 4, exactly where the ramp ends.
        Block("plateau", 65, 2, 100, 4);
        var car = Cube(0, 4);
        // Turned so that the car's z axis points along x: the wheels at z -0.6 and 0.6 become the
        // rear and the front one.
        car.Rotation = Quat.FromDegrees(0, 90, 0);
        var wheels = new[] { -0.6f, 0.6f }
            .Select(z => car.Object.AddChild("wheel", new Vec3(0, -0.5f, z)).Add(new RayWheel { Radius = 0.4f }))
            .ToList();

        // Without torque the car first lands and settles, so the drive starts from rest and each
        // wheel's centre must be one radius above the floor.
        Drive(100, torque: 0);
        Assert.All(wheels, wheel => Assert.Equal(0.4f, wheel.WorldPosition.Y, 0.02f));
        Assert.InRange(car.Velocity.Length(), 0, 0.05f);

        Drive(250, torque: 4);
        Assert.True(car.Position.X > 20 && car.Transform.Up.Y > 0.99f, $"{car.Position} {car.Transform.Up}");
        Assert.All(wheels, wheel => Assert.Equal("plateau", wheel.Ground.Collider.Object.Name));

        void Drive(int steps, float torque)
        {
            for (var i = 0; i < steps; i++)
            {
                // Cutting the torque from speed 7 on keeps the car from racing up the ramp and
                // taking off at its end.
                wheels.ForEach(wheel => wheel.MotorTorque = car.Velocity.X < 7 ? torque : 0);
                car.Accelerate(Vec3.Down * 20);
                engine.Steps();
            }
        }
    }
}
