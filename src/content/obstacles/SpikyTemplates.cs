/*
 * Builds the templates for the pricking obstacles: a rolling drum, spike beds, a swinging mace,
 * biting jaws and a row of sinking cones. Meshes of fixed size are static and shared, while the
 * gantry is made for each pendulum height. Each callback assembles the visible parts, attaches
 * hurt triggers to the parts that move, and passes the transforms and timings to a gameplay
 * component. The jaws and the row of cones share one helper and one travel distance, so picture,
 * trigger and movement agree.
 */
using Gameplay.Obstacles;
using Gameplay.WallObstacles;

namespace Content.Obstacles;

/// <summary>The obstacles that prick. Each stands on the ground in the middle of the track; times are in seconds.</summary>
public static class SpikyTemplates
{
    /// <summary>
    /// Used for the mesh, the hurt ball and the hinge height alike; they must change together or
    /// the mace will hurt where it is not seen.
    /// </summary>
    private const float ChainLength = 4.6f;
    /// <summary>
    /// Slightly less than a socket's width of 1.12, so neighbouring sockets just touch.
    /// </summary>
    private const float ConePitch = 1.1f;

    // A drawn-back cone still shows its red tip, but no longer hurts.
    private const float ConeTravel = HazardModels.BigConeHeight - 0.25f;
    /// <summary>
    /// Room for two cones of 2.3, so the upper and lower tips meet at half height when the jaws are
    /// shut.
    /// </summary>
    private const float JawsHeight = 2f * HazardModels.BigConeHeight;

    /// <summary>
    /// The origin is at the hinge, not in the ball, so turning the mesh's transform swings the
    /// whole mace.
    /// </summary>
    private static readonly Mesh Mace = new Model()
        .Add(Shapes.Cylinder(0.3f, 0.7f, 0.06f), Palette.Steel, turn: new(90, 0, 0))
        .Add(Shapes.Cylinder(0.08f, ChainLength, sides: 6), Palette.Silver, Vec3.Down * ChainLength / 2f)
        .Place(HazardModels.Mace, Vec3.Down * ChainLength)
        .ToMesh();

    /// <summary>
    /// The wooden box over the posts is as high as the cones' travel plus 0.1, so it hides the
    /// upper jaw when that is drawn back, all but the tips.
    /// </summary>
    private static readonly Mesh JawsFrame = new Model()
        .AddPairInDepth(FrameModels.Post(JawsHeight), Palette.White, new(0, 0, 1.7f))
        .Add(Shapes.Box(1.2f, ConeTravel + 0.1f, 3.9f, 0.14f), Palette.Wood, new(0, JawsHeight + ConeTravel / 2f, 0))
        .Add(Shapes.Box(1.3f, 0.3f, 4f, 0.08f), Palette.Steel, new(0, JawsHeight + 0.05f, 0))
        .Add(Shapes.Box(1.2f, 0.12f, 2.96f, 0.04f), Palette.Steel, new(0, 0.03f, 0))
        .ToMesh();

    /// <summary>
    /// Three cones side by side in depth, 0.96 apart for a base 0.92 wide, which closes the way
    /// across the track.
    /// </summary>
    private static readonly Mesh Jaw = new Model()
        .Place(HazardModels.BigCone)
        .AddPairInDepth(HazardModels.BigCone, Palette.White, new(0, 0, 0.96f))
        .ToMesh();

    public static Template<RollingSpikyCylinder> Roller { get; } = new("Rolling Spiky Cylinder", root =>
    {
        var gfx = root.AddModel(HazardModels.Drum, Materials.Shiny).Object;
        gfx.Add(new SphereCollider { Radius = HazardModels.DrumRadius + 0.15f, Friction = 1f });
        // The trigger is 0.1 wider than the solid ball. The solid one keeps other bodies out, so a
        // trigger of the same size or smaller could be missed on contact.
        gfx.AddHurtball(HazardModels.DrumRadius + 0.25f);
        // Reaches well ahead, so that a cube in the way is flicked up in time for the drum to pass beneath.
        gfx.AddChild("Plough").Add(new SphereCollider { Radius = 2f, IsTrigger = true });
        var heading = root.AddChild("Roll Direction").Transform;
        // Rolls towards -x, against the cube's way.
        heading.LocalRotation = Quat.Facing(Vec3.Left);
        // Kinematic until it is let loose: a drum that waits costs the simulation nothing.
        var rb = root.Add(new PhysicsBody
        {
            IsKinematic = true,
            UsesGravity = false,
            KeepsToPlane = true,
            Mass = 2f,
            MaxAngularVelocity = 20f,
        });
        return root.Add(new RollingSpikyCylinder { gfx = gfx, rb = rb, rollDirection = heading });
    });

    /// <summary>A bed that runs from the origin along +x, or hangs from a ceiling.</summary>
    public static Template<Spike> Spikes(int length, bool hangs, bool kills) => new("Spikes", root =>
    {
        var bed = root.AddChild("Bed");
        // Half a turn about x puts the spikes upside down yet leaves the bed running along +x. The
        // hurtbox is a child of the bed and turns with it.
        bed.Transform.LocalRotation = Quat.FromDegrees(hangs ? 180f : 0f, 0f, 0f);
        for (var i = 0; i < length; i++)
        {
            bed.AddModel(HazardModels.SpikeRow, Materials.Shiny, Vec3.Right * (i + 0.5f));
            if (kills)
                bed.AddModel(HazardModels.SpikeRowGlow, Materials.Unlit, Vec3.Right * (i + 0.5f));
        }

        if (kills)
            bed.AddModel(HazardModels.SkullPlate, Materials.Shiny, new Vec3(-0.1f, 0f, 1.15f));
        // Inset by 0.2 at either end and lower than the spikes: a length of 3 gives a box from x
        // 0.2 to 2.8, 0.6 high. It needs a length of at least 1, as 0 would make the width
        // negative.
        bed.AddHurtbox(new Vec3(length - 0.4f, 0.6f, 2.6f), new Vec3(length / 2f, 0.3f, 0f), kills ? Hurtboxes.Kills : Hurtboxes.Splits);
        return root.Add(new Spike());
    });

    /// <summary>A mace that swings across the track, passing it at a height above the ground.</summary>
    public static Template<Pendulum> Pendulum(float height, float swingDuration, float delay, bool startsFromLeft)
    {
        // The gantry sets its beam 0.2 above the height it is given, so taking 0.2 off here puts
        // the beam's centre level with the hinge.
        var gantry = FrameModels.Gantry(height + ChainLength - 0.2f);
        return new("Pendulum", root =>
        {
            var gfx = root.AddChild("Gfx");
            // Stands 1.2 further along the track, out of the plane in which the mace swings.
            gfx.AddModel(gantry, at: Vec3.Right * 1.2f);
            var hinge = gfx.AddChild("Hinge", Vec3.Up * (height + ChainLength));
            // Turns the hinge's z axis along the track, so a swing about that axis goes across it.
            hinge.Transform.LocalRotation = Quat.FromDegrees(0f, 90f, 0f);
            // Reaches from just before the mace's hub to the gantry's beam.
            hinge.AddModel(Hinge, Palette.Bark, Vec3.Forward * 0.5f);
            var mace = hinge.AddModel(Mace, Materials.Shiny).Object;
            mace.AddHurtball(0.85f, Vec3.Down * ChainLength);
            return root.Add(new Pendulum
            {
                gfx = gfx,
                rotationPivot = mace.Transform,
                swingAngle = 110f,
                swingStartDelay = delay,
                swingDuration = swingDuration,
                startsFromLeft = startsFromLeft,
            });
        });
    }

    /// <summary>Jaws that bite together from the ground and from above.</summary>
    public static Template<ConeGate> ConeGate(float rest) => new("Cone Gate", root =>
    {
        var gfx = root.AddChild("Gfx");
        gfx.AddModel(JawsFrame);
        return root.Add(new ConeGate
        {
            gfx = gfx,
            viewportEntry = root.AddChild("Entry", Vec3.Left * 19f).Transform,
            viewportExit = root.AddChild("Exit", Vec3.Right * 4f).Transform,
            coneGroups = [AddCone(gfx, Jaw, Vec3.Zero), AddCone(gfx, Jaw, Vec3.Up * JawsHeight, new Vec3(180f, 0f, 0f))],
            coneOpenCloseDuration = 0.45f,
            coneOpenWaitDuration = rest,
            coneClosedWaitDuration = 0.5f,
            openUnits = ConeTravel,
        });
    });

    /// <summary>Cones that sink into the ground in a wave, from the origin along +x.</summary>
    public static Template<ConeWall> ConeWall(int count, float rest, float interval) => new("Cone Wall", root =>
    {
        var gfx = root.AddChild("Gfx");
        // Kept as a list because it is used twice: for the sockets, which stay put, and for the
        // cones that move in them. Three cones stand at x 0.55, 1.65 and 2.75.
        var places = Enumerable.Range(0, count).Select(i => Vec3.Right * (i + 0.5f) * ConePitch).ToList();
        places.ForEach(place => gfx.AddModel(HazardModels.ConeSocket, at: place));
        return root.Add(new ConeWall
        {
            gfx = gfx,
            viewportEntry = root.AddChild("Entry", Vec3.Left * 19f).Transform,
            viewportExit = root.AddChild("Exit", Vec3.Right * (count * ConePitch + 3f)).Transform,
            cones = [.. places.Select(place => AddCone(gfx, HazardModels.BigCone, place))],
            coneOpenCloseDuration = 0.45f,
            coneOpenWaitDuration = rest,
            coneClosedWaitDuration = 0.6f,
            coneOpenInterval = interval,
            openUnits = ConeTravel,
        });
    });

    private static Mesh Hinge { get; } = Shapes.Box(0.3f, 0.3f, 1.4f, 0.06f);

    /// <summary>
    /// Returns the transform that the gameplay component moves. The hurtbox hangs beneath it, so it
    /// follows the cone and is turned over with an upper jaw.
    /// </summary>
    private static SceneTransform AddCone(SceneObject parent, Mesh mesh, Vec3 at, Vec3 turn = default)
    {
        var cone = parent.AddModel(mesh, Materials.Shiny, at, turn).Object;
        // Covers the cone from its base to 1.95. Drawn back by the full 2.05, the box ends 0.1
        // below the surface, so the tip that still shows does not hurt.
        cone.AddHurtbox(new Vec3(0.5f, ConeTravel - 0.1f, 1f), Vec3.Up * (ConeTravel - 0.1f) / 2f);
        return cone.Transform;
    }
}
