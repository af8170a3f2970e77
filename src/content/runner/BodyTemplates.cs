/*
 * Assembles the cube, ball and football as templates that share one Build and differ by the kind
 * they pass to it. Build makes two branches under the root: nested pivots that carry the model,
 * the number and the gear, and a collider apart from them, so that animations can scale what is
 * seen and leave the physics shape alone. Effects, sounds and animations are then wired into one
 * PlayerShape, through which the rest of the game reaches them.
 */
using Content.Items;
using Content.Sound;
using Gameplay.MergeShapes;
using Gameplay.MergeShapes.Core;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.PlayerShapes;
using Gameplay.PlayerBase.PlayerShapes.Animations;

namespace Content.Runner;

/// <summary>The player's three bodies.</summary>
public static class BodyTemplates
{
    /// <summary>
    /// A second layer for the cube's mesh, transparent so that the plastic beneath still shows. One
    /// instance serves every cube that is built.
    /// </summary>
    private static readonly RenderMaterial SkinLayer = new()
    {
        HasTransparency = true,
        Gloss = CubeLooks.Plastic.Gloss,
    };

    public static Template<PlayerShape> Cube { get; } = new("Cube Body", root => Build(root, MergeShapeType.Cube));
    public static Template<PlayerShape> Ball { get; } = new("Ball Body", root => Build(root, MergeShapeType.Ball));
    public static Template<PlayerShape> FootBall { get; } =
        new("Football Body", root => Build(root, MergeShapeType.FootBall));

    private static PlayerShape Build(SceneObject root, MergeShapeType kind)
    {
        root.Layer = GameLayers.Player;
        var isCube = kind == MergeShapeType.Cube;
        var pivots = Pivots.AddTo(root);
        var mesh = pivots.Centre.AddModel(CubeLooks.MeshOf(kind), CubeLooks.Plastic);
        // Goes with skinnable below: only a cube has the second material for a skin to use.
        if (isCube)
            mesh.Materials = [CubeLooks.Plastic, SkinLayer];

        // A ball rolls under its number and under what it wears.
        var face = AddFrame(pivots.Centre, "Face", staysLevel: !isCube);
        // The face hangs from the centre pivot and swells with the body; the gear hangs from the
        // outermost one, so of the animations only the disappearing, which is given that pivot,
        // acts on it too.
        var gear = AddFrame(pivots.Whole, "Gear", staysLevel: !isCube);
        // A ball has to spin as fast as it travels, hence its weak angular drag and its cap of 25;
        // the cube's 3 and 5 hold back its tumbling.
        return root.Add(new PlayerShape
        {
            skinnable = isCube,
            topperable = isCube,
            meshRenderer = mesh,
            topperParent = face.AddChild("Topper", Vec3.Up * 0.5f).Transform,
            gfxParent = pivots.Whole,
            valueDisplayer = AddValue(face, kind),
            colorChanger = root.Add(new ColorChanger()),
            jumpSmokeEffect = root.AddJumpSmoke(),
            fallTrails = gear.AddFallTrails(),
            iceSlideTrails = root.AddIceSlideTrails(),
            AngularDrag = isCube ? 3f : 0.6f,
            MaxAngularVelocity = isCube ? 5f : 25f,
            ColliderTransform = AddCollider(root, kind).Transform,
            MergeAnimation = root.Add(Merging(pivots)),
            MergeSound = root.Add(new MergeSound
            {
                audioSource = root.Add(new SoundSource { Clip = Sounds.Merge, Volume = 0.7f }),
            }),
            SplitAnimation = root.Add(Splitting(pivots, root.Add(new SoundSource { Clip = Sounds.Split }))),
            DisappearAnimation = root.Add(new DisappearAnimation
            {
                pivotTransform = pivots.Whole.Transform,
                animationDuration = 0.4f,
                crumbs = root.AddCrumbs(),
                body = mesh,
            }),
            GatePassAnimation = root.Add(PassingGates(pivots)),
            DoubleValueAnimation = root.Add(Doubling(pivots, root.AddPowerBurst())),
            CubeMagnetHolder = AddHolder(gear, "Cube Magnet"),
            MagnetHolder = AddHolder(gear, "Magnet"),
            ShieldHolder = AddHolder(gear, "Shield"),
            PropellerHolder = AddHolder(gear, "Propeller", Vec3.Up * 0.5f),
            SpringHolder = AddHolder(gear, "Spring", Vec3.Down * 0.5f),
            JetpackHolder = AddHolder(gear, "Jetpack", Vec3.Left * 0.5f),
            WingsHolder = AddHolder(gear, "Wings"),
            WheelsHolder = AddHolder(gear, "Wheels"),
        });
    }

    // The camera always has the cube's side before it. The number on its back is paler, so that "4 4" never reads 44.
    private static ValueDisplayer AddValue(SceneObject face, MergeShapeType kind)
    {
        var value = face.AddValue(kind);
        foreach (var echo in value.echoes)
            echo.Alpha = 0.4f;
        return value;
    }

    /// <summary>
    /// The type argument is spelled out because a box and a sphere give the conditional no type of
    /// its own from which it could be inferred.
    /// </summary>
    private static PhysicsCollider AddCollider(SceneObject root, MergeShapeType kind) =>
        root.AddChild("Collider").Add<PhysicsCollider>(kind == MergeShapeType.Cube
            ? new BoxCollider()
            : new SphereCollider { Radius = CubeLooks.BallRadius, Bounce = kind == MergeShapeType.Ball ? 0.6f : 0.4f });

    /// <summary>
    /// The frame is made for the cube too, just without the levelling, so that Build can hang
    /// things on it without asking which kind it has.
    /// </summary>
    private static SceneObject AddFrame(SceneObject parent, string name, bool staysLevel)
    {
        var frame = parent.AddChild(name);
        if (staysLevel)
            frame.Add(new ConstantRotation());
        return frame;
    }

    /// <summary>A holder's forward axis points down the track.</summary>
    private static SceneTransform AddHolder(SceneObject gear, string name, Vec3 at = default)
    {
        // Places are measured from the body's centre: half a unit up puts the propeller on top,
        // half a unit down puts the spring underfoot, and holders without a place stay at the
        // centre.
        var holder = gear.AddChild($"{name} Holder", at).Transform;
        holder.LocalRotation = PlayerMovement.Heading;
        return holder;
    }

    /// <summary>
    /// The only animation that gets all three inner pivots, so it can swell the body from its foot,
    /// its top or its middle.
    /// </summary>
    private static MergeAnimation Merging(Pivots pivots) => new()
    {
        pivotTransform = pivots.Centre.Transform,
        bottomPivotTransform = pivots.Bottom.Transform,
        topPivotTransform = pivots.Top.Transform,
        scaleAnimationDuration = 0.12f,
        scaleAnimationBloatRate = 1.45f,
        rotateAnimationDuration = 0.42f,
        stackScaleUpDuration = 0.13f,
        stackScaleDownDuration = 0.2f,
        scaleAdditionPerStackMerge = 0.14f,
    };

    /// <summary>
    /// On a platform the bottom pivot is used, which keeps the foot where it stands: at 1.25 the
    /// cube's top rises by 0.25 and nothing sinks into the platform. Elsewhere the body shrinks
    /// about its centre.
    /// </summary>
    private static SplitAnimation Splitting(Pivots pivots, SoundSource sound) => new()
    {
        pivotTransform = pivots.Centre.Transform,
        pivotTransformForPlatform = pivots.Bottom.Transform,
        scaleAnimationDuration = 0.1f,
        scaleAnimationShrinkRate = 0.65f,
        scaleAnimationDurationOnPlatform = 0.07f,
        scaleAnimationBloatRateOnPlatform = 1.25f,
        splitSound = sound,
    };

    /// <summary>
    /// Works on the same centre pivot as merging, splitting and doubling, so a change to the scale
    /// that one of them leaves behind bears on the others.
    /// </summary>
    private static GatePassAnimation PassingGates(Pivots pivots) => new()
    {
        pivotTransform = pivots.Centre.Transform,
        scaleAnimationDuration = 0.14f,
        scaleBackAnimationDuration = 0.22f,
        scaleAnimationBloatRate = 1.55f,
        scaleAnimationShrinkRate = 1.6f,
    };

    /// <summary>
    /// The stars come from a child of the root, outside the pivots, so the swelling does not
    /// enlarge them. In "fx = fx" the left side is the animation's member and the right side the
    /// parameter.
    /// </summary>
    private static DoubleValueAnimation Doubling(Pivots pivots, ParticleEmitter fx) => new()
    {
        fx = fx,
        pivotTransform = pivots.Centre.Transform,
        scaleAnimationDuration = 0.15f,
        scaleBackAnimationDuration = 0.25f,
        scaleAnimationBloatRate = 1.6f,
    };

    /// <summary>Nested pivots, so that the body can swell from its foot, its top and its middle at once.</summary>
    private sealed record Pivots(SceneObject Whole, SceneObject Bottom, SceneObject Top, SceneObject Centre)
    {
        public static Pivots AddTo(SceneObject root)
        {
            // The offsets -0.5, +1 and -0.5 add up to 0, so the model sits at the root's centre
            // while each pivot scales about another height. Scaling the bottom pivot by 1.4 keeps
            // the foot at -0.5 and lifts the top from 0.5 to 0.9; scaling the top pivot by as much
            // keeps the top at 0.5 and lowers the foot to -0.9.
            var whole = root.AddChild("Graphics");
            var bottom = whole.AddChild("Bottom Pivot", Vec3.Down * 0.5f);
            var top = bottom.AddChild("Top Pivot", Vec3.Up);
            return new Pivots(whole, bottom, top, top.AddChild("Pivot", Vec3.Down * 0.5f));
        }
    }
}
