/*
 * Checks the simulation as a whole: that it repeats exactly, allocates nothing once warm and frees
 * the bodies of scenes that are gone. Each test makes its own engine, because one of them needs
 * two in a row and another needs a scene of its own. Heap builds the pile of balls and boxes used
 * by the first and the last test.
 */
using static Tests.Platform.PhysicsYard;

namespace Tests.Platform;

public sealed class SimulationTests
{
    [Fact]
    public void The_same_avalanche_ends_the_same_way_twice()
    {
        var first = Avalanche();

        Assert.Equal(first, Avalanche());
        // Z must be exactly 0, as the bodies keep to the plane. The limits on Y catch bodies that
        // fell through the floor or were flung away.
        Assert.All(first, position => Assert.True(position is { Y: > 0.45f and < 20, Z: 0 }, $"{position}"));

        static List<Vec3> Avalanche()
        {
            using var engine = new TestEngine();
            var bodies = Heap(60);
            engine.Steps(300);
            // The positions are copied out before the engine is disposed on return.
            return bodies.ConvertAll(body => body.Position);
        }
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        using var engine = new TestEngine();
        Floor();
        // The zone spans y from 0.5 to 1.5, so the cube overlaps it at rest and leaves and
        // re-enters it on each hop. No Ear listens, as its strings would count as allocations.
        Zone("zone", 0, 1);
        var hopper = Cube(0, 0.5f);
        // A first round outside the measurement, so that one-time allocations do not count.
        Hop();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Hop();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Hop()
        {
            for (var i = 0; i < 5; i++)
            {
                // A hop at speed 8 lasts about 1.63 s or 82 steps, so the cube is down again
                // within its 100.
                hopper.Velocity = Vec3.Up * 8;
                engine.Steps(100);
                PhysicsQuery.CastRay(hopper.Position, Vec3.Down, 5, LayerSet.All, out _);
            }
        }
    }

    [Fact]
    public void A_scene_load_lets_go_of_the_old_bodies()
    {
        var made = new List<WeakReference>();
        // Only weak references are stored; a list of the bodies themselves would keep them alive
        // and spoil the count.
        var scene = new SceneDefinition("heap", () => made.AddRange(Heap(10).Select(body => new WeakReference(body))));
        using var engine = new TestEngine(new EngineSetup { Scenes = [scene] });

        for (var i = 0; i < 100; i++)
        {
            engine.Steps(30);
            SceneLoader.Current.Reload();
        }

        GC.Collect();
        // The ten bodies of the current scene must be alive. The upper limit leaves room for one
        // more heap, but not for a hundred.
        Assert.InRange(made.Count(body => body.IsAlive), 10, 20);
    }

    private static List<PhysicsBody> Heap(int count)
    {
        Floor();
        // Rows of five, shifted a little with each body so that the pile is uneven. Body 7 is a
        // box at x = 2 * 1.1 + 0.21 = 2.41 and y = 1 + 1 * 1.2 = 2.2; i / 5 is a whole-number
        // division.
        return [.. Enumerable.Range(0, count).Select(i =>
            Body(i % 5 * 1.1f + i * 0.03f, 1 + i / 5 * 1.2f, i % 3 == 0 ? new SphereCollider() : new BoxCollider()))];
    }
}
