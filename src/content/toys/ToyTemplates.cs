/*
 * Assembles the toys as scene objects: meshes from ToyModels, a tall trigger or a low one to
 * touch, and the gameplay component that each template returns. The jetpack, spring, wings and
 * propeller carry two looks, a bubble with the whole toy in it and a worn model that starts
 * inactive, and hand both to their component. The wheels and the trampoline have a single look,
 * visible from the start. Propeller and Trampoline are methods because their templates capture a
 * height, while the others are made once and shared.
 */
using Gameplay.Toys;
using Gameplay.Toys.Animations;
using Utilities;

namespace Content.Toys;

/// <summary>The six toys. A worn one waits in a shining bubble around the origin.</summary>
public static class ToyTemplates
{
    /// <summary>
    /// Leaves a small margin around the toys of Whole, which reach about 1 from the middle.
    /// </summary>
    private const float BubbleRadius = 1.15f;

    /// <summary>
    /// Pairs of time and size over a particle's life: it starts at 0.6, swells to full size at a
    /// fifth of its life, then shrinks to nothing instead of popping out.
    /// </summary>
    private static readonly Curve Dwindle = new((0f, 0.6f), (0.2f, 1f), (1f, 0f));

    /// <summary>Each toy in one piece and about two units across, as it lies on the track and as cards show it.</summary>
    public static class Whole
    {
        /// <summary>
        /// The nozzle offset is in the pack's own units, so it must be multiplied by the same 1.3
        /// as the meshes for the flames to stay on the nozzles.
        /// </summary>
        public static Mesh Jetpack { get; } = new Model()
            .Place(ToyModels.Jetpack, new(0, 0.1f, 0.3f), scale: 1.3f)
            .Place(ToyModels.Exhaust, new Vec3(0, 0.1f, 0.3f) + ToyModels.JetpackNozzles * 1.3f, scale: 1.3f)
            .ToMesh();

        /// <summary>
        /// The cap's stem ends at -0.5 + 0.58 * 1.5 = 0.37, so the blades, which are not enlarged,
        /// sit right on it.
        /// </summary>
        public static Mesh Propeller { get; } = new Model()
            .Add(ToyModels.PropellerCap, Palette.White, new(0, -0.5f, 0), scale: new Vec3(1.5f))
            .Place(ToyModels.PropellerBlades, new(0, 0.38f, 0))
            .ToMesh();

        /// <summary>
        /// The spring hangs from its top, so it is raised and moved aside to bring its middle to
        /// the origin: 0.75 down a line tilted by 14 degrees is about (0.18, -0.73).
        /// </summary>
        public static Mesh Spring { get; } = new Model().Place(ToyModels.Spring, new(-0.18f, 0.75f, 0), new(0, 0, 14)).ToMesh();

        /// <summary>
        /// The turn about x stands the flat wings up, with the feathers, which sweep towards -z,
        /// pointing down.
        /// </summary>
        public static Mesh Wings { get; } = new Model()
            .AddPair(ToyModels.Wing, Palette.White, new(0.05f, -0.15f, 0), new(-70, 0, 0), new Vec3(0.6f))
            .Add(Shapes.Sphere(0.16f, 8), Palette.Gold, new(0, -0.1f, 0))
            .ToMesh();

        /// <summary>
        /// A pair is mirrored in x only, so the front and the back wheels each need a call.
        /// </summary>
        public static Mesh Wheels { get; } = new Model()
            .Place(ToyModels.Chassis, Vec3.Up * 0.5f)
            .AddPair(ToyModels.Wheel, Palette.White, new(0.62f, -0.1f, 0.5f))
            .AddPair(ToyModels.Wheel, Palette.White, new(0.62f, -0.1f, -0.5f))
            .ToMesh();

        public static Mesh Trampoline { get; } = new Model()
            .Place(ToyModels.TrampolineFrame)
            .Place(ToyModels.TrampolineCloth, Vec3.Up * 0.45f)
            .ToMesh();
    }

    public static Template<Jetpack> Jetpack { get; } = new("Jetpack", root =>
    {
        var worn = AddWornModel(root, ToyModels.Jetpack);
        // A child of the worn model, so it is hidden and shown along with it.
        var exhaust = worn.AddModel(ToyModels.Exhaust, Materials.Unlit, ToyModels.JetpackNozzles).Object;
        return root.Add(new Jetpack
        {
            col = AddReach(root),
            itemGfx = AddBubble(root, Whole.Jetpack),
            toyGfx = worn,
            exhaust = exhaust.Transform,
            trailEffects = [AddPlume(exhaust, -ToyModels.TankSpacing), AddPlume(exhaust, ToyModels.TankSpacing)],
        });
    });

    public static Template<Spring> Spring { get; } = new("Spring", root =>
    {
        // The same object is both the worn look and the pivot. The mesh hangs from its origin, so
        // a change of scale in y keeps the top in place.
        var worn = AddWornModel(root, ToyModels.Spring);
        return root.Add(new Spring
        {
            col = AddReach(root),
            itemGfx = AddBubble(root, Whole.Spring),
            toyGfx = worn,
            springPivot = worn.Transform,
            springLayerMask = LayerSet.Of(GameLayers.Ground, GameLayers.TrackCube, GameLayers.Player),
        });
    });

    public static Template<Wings> Wings { get; } = new("Wings", root =>
    {
        // An empty holder, so that one switch hides both wings.
        var worn = root.AddChild("Worn");
        worn.Active = false;
        return root.Add(new Wings
        {
            col = AddReach(root),
            itemGfx = AddBubble(root, Whole.Wings),
            toyGfx = worn,
            wingAnimations = [AddWing(worn, side: -1f), AddWing(worn, side: 1f)],
        });
    });

    public static Template<Wheels> Wheels { get; } = new("Wheels", root =>
    {
        // This toy lies on the track unworn, and its model faces +z, so the root itself is turned
        // to face down the track along +x.
        root.Transform.LocalRotation = Quat.Facing(Vec3.Right);
        root.AddModel(ToyModels.Chassis, Materials.Shiny);
        return root.Add(new Wheels
        {
            col = AddReach(root),
            wheels = [.. ToyModels.WheelHubs.Select(hub => root.AddModel(ToyModels.Wheel, at: hub).Transform)],
        });
    });

    /// <summary>The cube never sinks below <paramref name="lowestHeight"/> in the world while it wears this one.</summary>
    public static Template<Propeller> Propeller(float lowestHeight) => new("Propeller", root =>
    {
        var worn = AddWornModel(root, ToyModels.PropellerCap);

        // The spin is about the pivot's x axis, so that axis is stood upright.
        var pivot = worn.AddChild("Rotation Pivot", Vec3.Up * 0.58f);
        pivot.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 90f);
        // Turns the blades back by the same quarter, so they lie flat while the pivot's x axis
        // runs up through their middle.
        var blades = pivot.AddModel(ToyModels.PropellerBlades, turn: new Vec3(0f, 0f, -90f)).Object;
        // Under the blades, so that the tips go round with them and draw arcs.
        var trails = blades.AddChild("Trails");
        // The blades along x reach 0.52 + 0.5 = 1.02, so these points sit just inside their ends.
        // The pair along z has no trail.
        foreach (var tip in (float[])[-1f, 1f])
            trails.AddChild("Tip", Vec3.Right * tip).Add(new Trail { Width = 0.1f, Lifetime = 0.2f, Color = Palette.White with { A = 0.6f } });

        // The animation is added to the root, not to the worn model, which starts inactive.
        return root.Add(new Propeller
        {
            col = AddReach(root),
            itemGfx = AddBubble(root, Whole.Propeller),
            toyGfx = worn,
            yLimit = lowestHeight,
            trailsParentObject = trails,
            propellerAnimation = root.Add(new PropellerAnimation { rotationPivot = pivot.Transform, rotationSpeed = 2.5f }),
        });
    });

    /// <summary>Stands on the origin.</summary>
    public static Template<Trampoline> Trampoline(float throwHeight) => new("Trampoline", root =>
    {
        root.AddModel(ToyModels.TrampolineFrame, Materials.Shiny);
        // Spans y from 0 to 0.5, just over the cloth, which rests at 0.45. Being a trigger, it
        // reports the cube without stopping it.
        root.Add(new BoxCollider { Size = new Vec3(1.4f, 0.5f, 2f), Centre = Vec3.Up * 0.25f, IsTrigger = true });
        // From its rest at 0.45, the cloth still has 0.1 left above the origin after going down by
        // descendUnits.
        return root.Add(new Trampoline
        {
            throwHeight = throwHeight,
            trampolineAnimation = root.Add(new TrampolineAnimation
            {
                cloth = root.AddModel(ToyModels.TrampolineCloth, at: Vec3.Up * 0.45f).Transform,
                descendUnits = 0.35f,
                descendDuration = 0.25f,
                ascendDuration = 0.35f,
            }),
        });
    });

    // Tall, so that a cube at any height takes the toy that the track ahead is made for.
    private static BoxCollider AddReach(SceneObject root) =>
        root.Add(new BoxCollider { Size = new Vec3(1.4f, 30f, 1.4f), Centre = Vec3.Up * 12f, IsTrigger = true });

    /// <summary>
    /// Starts inactive, because until the toy is worn the bubble stands for it.
    /// </summary>
    private static SceneObject AddWornModel(SceneObject root, Mesh mesh)
    {
        var worn = root.AddModel(mesh, Materials.Shiny).Object;
        worn.Active = false;
        return worn;
    }

    private static SceneObject AddBubble(SceneObject root, Mesh toy)
    {
        var item = root.AddChild("Item");
        // The rotation is on the toy and not on the item, so the bubble doesn't spin with it. The
        // range of start delays keeps toys that appear together from turning in step.
        item.AddModel(toy, Materials.Shiny).Object.Add(new IdleRotation { rotationSpeed = 0.3f, minStartDelay = 0f, maxStartDelay = 0.3f });
        // The film is mostly transparent, so a solid shadow under it would look wrong.
        item.AddModel(Bubble, Film).CastsShadow = false;
        return item.Breathing(1.08f);
    }

    /// <summary>
    /// Static initialisers run in the order of the text, so this and Film are set after the
    /// templates above. A template may use them only when it is built, not while this class is
    /// still being initialised.
    /// </summary>
    private static Mesh Bubble { get; } = Shapes.Sphere(BubbleRadius, 18);

    private static RenderMaterial Film { get; } = Materials.Painted(Palette.Ice with { A = 0.28f }, gloss: 1f);

    private static ParticleEmitter AddPlume(SceneObject exhaust, float x)
    {
        // Starts 0.25 below the nozzle, within the flame, which is 0.45 long.
        var nozzle = exhaust.AddChild("Plume", new Vec3(x, -0.25f, 0f));
        nozzle.Transform.LocalRotation = Quat.FromDegrees(180f, 0f, 0f);
        return nozzle.Add(new ParticleEmitter
        {
            Picture = FxPictures.Puff,
            Loops = true,
            Spray = Spray.Cone,
            Spread = 10f,
            Speed = (2f, 4f),
            Lifetime = (0.2f, 0.35f),
            Size = (0.25f, 0.42f),
            Angle = (0f, 360f),
            Colors = [Palette.Yellow, Palette.Orange],
            EndColor = Palette.White,
            SizeOverLife = Dwindle,
        });
    }

    /// <summary>
    /// Makes one wing, with side -1 or 1 as a mirror across x. Such a mirror flips turns about y
    /// and z but not about x, so only those angles are multiplied by side. The detach offset is
    /// mirrored in z instead: the wings part by 9 each way, while both get -2 in x and 6 in y.
    /// </summary>
    private static WingAnimation AddWing(SceneObject worn, float side)
    {
        // The shoulder keeps the place on the back and holds the animation; only the pivot inside
        // it is handed over to be turned.
        var shoulder = worn.AddChild("Wing", new Vec3(0.42f * side, 0.3f, -0.05f));
        var pivot = shoulder.AddChild("Pivot");
        // Only the model is mirrored. The pivot isn't, so whatever else hangs on it must apply
        // side itself, as tip does.
        pivot.AddModel(ToyModels.Wing).Transform.LocalScale = new Vec3(side, 1f, 1f);
        var tip = Vec3.Right * (1.6f * side);
        return shoulder.Add(new WingAnimation
        {
            pivot = pivot.Transform,
            glideParticle = pivot.AddChild("Glide", tip).Add(new ParticleEmitter
            {
                Picture = FxPictures.Sparkle,
                Loops = true,
                Lifetime = 0.5f,
                Size = (0.25f, 0.4f),
                SizeOverLife = Dwindle,
            }),
            flapParticle = pivot.AddChild("Flap", tip * 0.7f).Add(new ParticleEmitter
            {
                Picture = FxPictures.Puff,
                PlaysWhenEnabled = false,
                Burst = 4,
                Speed = (1f, 2f),
                Lifetime = 0.4f,
                Size = (0.25f, 0.45f),
                SizeOverLife = Dwindle,
            }),
            preflappedAngle = new Vec3(0f, 0f, 68f * side),
            flappedAngle = new Vec3(0f, 0f, -20f * side),
            wingsGlidingAngle = new Vec3(-15f, 0f, 38f * side),
            closedAngle = new Vec3(0f, 70f * side, 15f * side),
            detachPosOffset = new Vec3(-2f, 6f, -9f * side),
            detachRotOffset = new Vec3(0f, 180f, 360f * side),
            preflapDuration = 0.06f,
            flapDuration = 0.1f,
            flapGoBackDuration = 0.25f,
            closeWingsDuration = 0.25f,
            detachAnimDuration = 6f,
        });
    }
}
