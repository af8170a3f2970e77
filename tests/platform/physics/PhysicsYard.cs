/*
 * Supplies the scene pieces, the stepping and the event recorder that the physics tests share.
 * Block, Floor, Ramp and Zone make colliders without a body, which act as scenery; Cube and Body
 * make a moving body whose collider sits on a child. Listen hangs an Ear on an object, and the Ear
 * turns each callback into one line of text. None of the helpers takes an engine for the objects
 * it makes, so a test has to create its TestEngine before calling them.
 */
namespace Tests.Platform;

/// <summary>Builds the floors and bodies of the physics tests.</summary>
internal static class PhysicsYard
{
    /// <summary>
    /// Advances by exactly one step length per call rather than by the whole time at once, since a
    /// single long frame is cut to a tenth of a second.
    /// </summary>
    public static void Steps(this TestEngine engine, int count = 1)
    {
        for (var i = 0; i < count; i++)
            engine.Engine.Advance(GameTime.StepLength);
    }

    public static SceneObject At(string name, float x, float y) =>
        new(name) { Transform = { Position = new(x, y, 0) } };

    /// <summary>
    /// The position is the centre. The depth of 4 reaches 2 to either side of the plane z = 0 in
    /// which the bodies move.
    /// </summary>
    public static BoxCollider Block(string name, float x, float y, float width = 1, float height = 1) =>
        At(name, x, y).Add(new BoxCollider { Size = new Vec3(width, height, 4) });

    /// <summary>A floor whose top is at y = 0.</summary>
    public static BoxCollider Floor(float x = 0, float width = 200) => Block("floor", x, -1, width, 2);

    /// <summary>A wedge that rises by 4 over the 10 units after its foot.</summary>
    public static HullCollider Ramp(float x)
    {
        Vec3[] side = [new(0, 0, 2), new(10, 0, 2), new(10, 4, 2)];
        // The triangle at z = 2 is repeated at z = -2, which makes the six corners of the wedge.
        return At("ramp", x, 0).Add(new HullCollider { Points = [.. side, .. side.Select(p => p with { Z = -2 })] });
    }

    public static BoxCollider Zone(string name, float x, float y, float width = 1, float height = 1)
    {
        var zone = Block(name, x, y, width, height);
        zone.IsTrigger = true;
        return zone;
    }

    public static PhysicsBody Cube(float x, float y) => Body(x, y, new BoxCollider());

    /// <summary>
    /// The collider goes on a child called "shape", so events name a body "shape", not "body".
    /// Tests rely on it being Children[0] when they change its layer or hand it to another body.
    /// </summary>
    public static PhysicsBody Body(float x, float y, PhysicsCollider collider)
    {
        var root = At("body", x, y);
        root.AddChild("shape").Add(collider);
        return root.Add(new PhysicsBody { KeepsToPlane = true });
    }

    /// <summary>
    /// The Ear lands on the component's own object: for a body that is the root, which also hears
    /// the contacts of the child's collider.
    /// </summary>
    public static Ear Listen(this Component component) => component.Object.Add(new Ear());
}

/// <summary>Writes down contact events: a sign for began, stayed or ended, then the other object's name.</summary>
internal sealed class Ear : Component, ICollisionListener, ITriggerListener
{
    public List<string> Heard { get; } = [];
    public List<Collision> Impacts { get; } = [];
    public Action<PhysicsCollider>? OnEntered { get; set; }
    /// <summary>
    /// Filters Heard anew on each enumeration, so it reflects later events and a Clear. Only the
    /// "=" lines are left out.
    /// </summary>
    public IEnumerable<string> Changes => Heard.Where(line => !line.StartsWith('='));

    public void OnCollisionBegan(Collision collision)
    {
        Impacts.Add(collision);
        Heard.Add($"+{collision.Collider.Object.Name}");
    }

    public void OnCollisionStayed(Collision collision) => Heard.Add($"={collision.Collider.Object.Name}");

    public void OnCollisionEnded(Collision collision) => Heard.Add($"-{collision.Collider.Object.Name}");

    public void OnTriggerBegan(PhysicsCollider other)
    {
        Heard.Add($"+({other.Object.Name})");
        // Called after the line is written, so the entry stands in Heard ahead of anything the
        // callback sets off.
        OnEntered?.Invoke(other);
    }

    public void OnTriggerStayed(PhysicsCollider other) => Heard.Add($"=({other.Object.Name})");

    public void OnTriggerEnded(PhysicsCollider other) => Heard.Add($"-({other.Object.Name})");
}
