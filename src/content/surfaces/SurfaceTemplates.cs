/*
 * Builds accelerators, ramps and brick walls out of static meshes that are modelled once, and that
 * each template then places and scales to the size asked for. Accelerator and Ramp both go through
 * AddSlab and AddStrip, and hand the strip's transform and view to the component they return. Wall
 * makes two colliders, one for its top and one for its face, while WallBlock supplies the bricks
 * as a template of its own. Collider sizes are worked out apart from the mesh scales, so a change
 * to one needs the same change to the other.
 */
using Gameplay.LevelBase.Surfaces;

namespace Content.Surfaces;

/// <summary>Accelerators and walls. Each begins at the origin, at the height of the ground, and runs along +x.</summary>
public static class SurfaceTemplates
{
    private const float Width = 2.9f;
    private const float Thickness = Levels.TrackBlock.GroundThickness;
    private const float ArrowLength = 2.2f;

    /// <summary>
    /// The order counts: the first paint goes on the kerbs and the second on the arrows, as
    /// BuildStrip orders its surfaces.
    /// </summary>
    private static readonly RenderMaterial[] StripPaints =
        [Materials.Painted(Palette.Indigo), new() { Texture = new SvgImage("track/arrows"), Shading = Shading.Unlit }];

    private static readonly Mesh Strip = BuildStrip();
    /// <summary>
    /// Shifted back by half its length so that it ends at its own origin. Ramp can then hang it on
    /// the lip and stretch it back to the start by scaling alone.
    /// </summary>
    private static readonly Mesh Slope = new Model().Add(Shapes.Wedge(1f, 1f, Width), Palette.Indigo.Lighter(0.15f), new(-0.5f, 0.5f, 0)).ToMesh();
    private static readonly Mesh Slab = new Model().Add(Shapes.Box(1f, Thickness, Width), Palette.Indigo, new(0.5f, -Thickness / 2f, 0)).ToMesh();
    private static readonly Mesh Bricks = BuildBricks();
    private static readonly Mesh Coping = Shapes.Box(1.2f, Gameplay.LevelBase.Surfaces.Wall.positionOffset + 0.05f, Width + 0.2f, 0.08f);

    /// <summary>A unit cube of bricks, which each wall stretches to its own size.</summary>
    public static Template<SceneObject> WallBlock { get; } = new("Wall Block", root => root.AddModel(Bricks).Transform.Parent!.Object);

    /// <summary>A stretch of track of its own, which pushes the cube on or back.</summary>
    public static Template<AcceleratorSurface> Accelerator(float length, float power) => new("Accelerator", root =>
    {
        AddSlab(root, length);
        var strip = AddStrip(root);
        // The mesh is StripLength long, so this ratio makes it exactly as long as the slab. It
        // scales z because the strip is modelled along z and turned afterwards.
        strip.Transform.LocalScale = new Vec3(1f, 1f, length / AcceleratorRamp.StripLength);
        // Halving the vector puts the near end of the box at x = 0 and its top at y = 0, flush
        // with the ground.
        root.Add(new BoxCollider { Size = new Vec3(length, Thickness, Width), Centre = new Vec3(length, -Thickness, 0f) / 2f, Friction = 0f });
        return root.Add(new AcceleratorSurface
        {
            pivot = strip.Transform,
            meshRenderer = strip,
            power = power,
            reverseDirection = power < 0f,
            textureLength = ArrowLength / AcceleratorRamp.StripLength,
        });
    });

    /// <summary>A stretch of track of its own, which throws the cube off its upper end.</summary>
    public static Template<AcceleratorRamp> Ramp(float length, float height, float power) => new("Accelerator Ramp", root =>
    {
        AddSlab(root, length);
        var lip = root.AddChild("Lip", Vec3.Right * length);
        var slope = lip.AddModel(Slope).Transform;
        slope.LocalScale = new Vec3(length, height, 1f);
        // Hung on the lip, neither stretched nor tilted here, unlike the strip of an accelerator.
        var strip = AddStrip(lip);
        root.Add(SlickSlope(length, height));
        return root.Add(new AcceleratorRamp
        {
            ramp = slope,
            pivot = strip.Transform,
            meshRenderer = strip,
            power = power,
            reverseDirection = false,
            textureLength = ArrowLength / AcceleratorRamp.StripLength,
        });
    });

    /// <summary>A brick wall one unit thick. Its face throws the cube back, and its top can be stood on.</summary>
    public static Template<Wall> Wall(float height) => new("Wall", root =>
    {
        // The full name is needed because in an expression a bare Wall means this method, not the
        // component.
        const float cap = Gameplay.LevelBase.Surfaces.Wall.positionOffset;
        // The coping is cap + 0.05 tall, so this centre makes it end exactly at the wall's height.
        var top = root.AddModel(Coping, Palette.Cream, new Vec3(0.5f, height - cap / 2f - 0.025f, 0f)).Object;
        (top.Tag, top.Layer) = (ColliderTags.Ground, GameLayers.Ground);
        // At 0.9 against the face's 1, it starts 0.05 behind the face, so a cube coming along x
        // meets the face first.
        top.Add(new BoxCollider { Size = new Vec3(0.9f, cap + 0.05f, Width) });

        var face = root.AddChild("Face", new Vec3(0.5f, (height + cap) / 2f, 0f));
        face.Transform.LocalScale = new Vec3(1f, height, Width);
        face.Tag = ColliderTags.Wall;
        // Local sizes, which the face's scale multiplies by height. With height 4 and a cap of
        // 0.5, the centre is 2.25 - 0.5 = 1.75 and the size 3.5, so it spans 0 to 3.5, where the
        // cap begins. The height must be greater than the cap.
        face.Add(new BoxCollider { Size = new Vec3(1f, 1f - cap / height, 1f), Centre = Vec3.Down * (cap / height), Friction = 0f });
        return face.Add(new Wall());
    });

    internal static HullCollider SlickSlope(float length, float rise)
    {
        // The underside stays level when the slope rises and drops with the far end when it falls:
        // a rise of -2 puts the last corner at -2 - Thickness, so the far end keeps its thickness.
        Vec2[] profile = [new(0f, -Thickness), Vec2.Zero, new(length, rise), new(length, MathF.Min(0f, rise) - Thickness)];
        return new HullCollider
        {
            Points = [.. profile.SelectMany(point => (Vec3[])[point.AtZ(-Width / 2f), point.AtZ(Width / 2f)])],
            Friction = 0f,
        };
    }

    private static void AddSlab(SceneObject root, float length)
    {
        root.Layer = GameLayers.Ground;
        root.AddModel(Slab).Transform.LocalScale = new Vec3(length, 1f, 1f);
    }

    private static MeshView AddStrip(SceneObject parent)
    {
        var pivot = parent.AddChild("Strip");
        // A quarter turn about y takes the strip's +z to the track's +x.
        pivot.Transform.LocalRotation = Quat.FromDegrees(0f, 90f, 0f);
        return pivot.Add(new MeshView { Mesh = Strip, Materials = StripPaints, CastsShadow = false });
    }

    // Two surfaces along +z: the kerbs, and between them the arrows, whose texture runs along the strip.
    private static Mesh BuildStrip()
    {
        const float length = AcceleratorRamp.StripLength;
        var kerbs = new Model().AddPair(Shapes.Box(0.24f, 0.16f, length), Palette.White, new(Width / 2f - 0.1f, 0.02f, length / 2f)).ToMesh();
        var arrows = new MeshDraft()
            .Sheet(1, 1, (along, across) => (new Vec3((across - 0.5f) * (Width - 0.4f), 0.02f, along * length), Vec3.Up, new Vec2(along, across)))
            .ToMesh();
        // The joined vertex list puts the arrows after the kerbs, so their indices must be shifted
        // by the number of kerb vertices.
        return new Mesh(
            [.. kerbs.Vertices, .. arrows.Vertices], kerbs.Surfaces[0], [.. arrows.Surfaces[0].Select(index => index + kerbs.Vertices.Length)]);
    }

    private static Mesh BuildBricks()
    {
        const int courses = 6;
        // The mortar is thinner than the bricks, 0.92 against 1, so they stand 0.04 proud on both
        // faces.
        var wall = new Model().Add(Shapes.Box(0.92f, 1f, 0.97f), Palette.Cream);
        for (var course = 0; course < courses; course++)
        {
            // Odd courses begin and end with a half brick, so that joints don't line up from one
            // course to the next.
            float[] joints = course % 2 == 0 ? [0f, 0.33f, 0.67f, 1f] : [0f, 0.17f, 0.5f, 0.83f, 1f];
            for (var i = 1; i < joints.Length; i++)
            {
                var brick = Shapes.Box(1f, 0.88f / courses, joints[i] - joints[i - 1] - 0.02f);
                var at = new Vec3(0f, (course + 0.5f) / courses - 0.5f, (joints[i] + joints[i - 1]) / 2f - 0.5f);
                // The shade steps through 0, 0.09 and 0.18. Neighbours in a course differ by 2
                // modulo 3, so they never share one.
                wall.Add(brick, Palette.Clay.Lighter((course + 2 * i) % 3 * 0.09f), at);
            }
        }

        return wall.ToMesh();
    }
}
