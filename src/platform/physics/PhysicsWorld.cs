/*
 * Advances the simulation a step at a time; transforms and body properties hold the lasting state,
 * and solver twins borrow it for each solve. Step runs wheels and tethers, solves the dynamic
 * bodies, and reports contacts last, once those bodies are placed. Bodies come and go through
 * Admit and Dismiss as they change role.
 */
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>The simulation of bodies and colliders.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// BeginSolve multiplies accelerations by this, so a twin receives its velocity change per
    /// substep, not per step.
    /// </summary>
    public const float SubstepLength = GameTime.StepLength / Solver.Substeps;

    private readonly List<PhysicsBody> dynamicBodies = [];
    private readonly Solver solver = new();
    private readonly ContactBook contacts;
    private readonly Scenery scenery;
    private readonly CollisionFinder collisions;
    private readonly OverlapFinder overlaps;

    public PhysicsWorld()
    {
        contacts = new ContactBook(solver.Release);
        scenery = new Scenery(Index);
        collisions = new CollisionFinder(Index, contacts, scenery, solver);
        overlaps = new OverlapFinder(Index, contacts);
        Probe = new Probe(Index);
    }

    public static Vec3 Gravity => new(0f, -9.81f, 0f);

    public ColliderIndex Index { get; } = new();
    public Probe Probe { get; }
    public Roster<SpringTether> Tethers { get; } = new();
    public Roster<RayWheel> Wheels { get; } = new();

    public RigidBody Admit(PhysicsBody body)
    {
        dynamicBodies.Add(body);
        return solver.CreateTwin();
    }

    public void Dismiss(PhysicsBody body, RigidBody twin)
    {
        dynamicBodies.Remove(body);
        solver.Remove(twin);
    }

    /// <summary>Solves one step and delivers its contact events.</summary>
    public void Step()
    {
        ApplySprings();
        Index.CatchUp();
        contacts.CloseBroken();
        Solve();

        // EndSolve has moved transforms, which notes their colliders as changed, so the index
        // catches up again before overlaps are sought.
        Index.CatchUp();
        overlaps.Run();
        contacts.ClosePartedOverlaps();
        Index.Settle();
        contacts.Report();
    }

    public void Dispose() => solver.Dispose();

    /// <summary>
    /// Must precede the solve, as BeginSolve spends and clears the gathered pushes. If the pull at
    /// index 4 leaves 2 tethers, the next index is Math.Min(4, 2) - 1 = 1, still in range.
    /// </summary>
    private void ApplySprings()
    {
        foreach (var wheel in Wheels.Members)
            wheel.Roll();

        // The game may answer a snapping tether with anything, so the roster is read anew each time.
        for (var i = Tethers.Members.Length - 1; i >= 0; i = Math.Min(i, Tethers.Members.Length) - 1)
            Tethers.Members[i].Pull();
    }

    private void Solve()
    {
        foreach (var body in dynamicBodies)
            body.BeginSolve();
        foreach (var body in dynamicBodies)
            collisions.Run(body);
        contacts.ClosePartedCollisions();

        // Kinematic bodies have no twins, so a world of them alone skips the solver.
        if (dynamicBodies.Count > 0)
            solver.Solve();
        foreach (var body in dynamicBodies)
            body.EndSolve(scenery);
    }
}
