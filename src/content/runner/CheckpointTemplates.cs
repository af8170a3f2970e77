using Gameplay.CheckpointStackBase;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.Mechanics;

namespace Content.Runner;

/// <summary>
/// A checkpoint's flag and the pile of blocks that goes with it. Both stand on the ground at their origin.
/// </summary>
public static class CheckpointTemplates
{
    private const float BlockSize = 0.62f;
    private const int PileRows = 4;

    // Well past the line, since the camera shows little behind the cube and the flag takes a second to go up.
    private static readonly Vec3 PoleTop = new(3.7f, 3.6f, 1.2f);

    private static readonly Mesh Post = new Model()
        .Add(Shapes.Cylinder(0.26f, 0.24f, 0.06f), Palette.Green, PoleTop with { Y = 0.12f })
        .Add(Shapes.Cylinder(0.07f, PoleTop.Y, sides: 8), Palette.White, PoleTop with { Y = PoleTop.Y / 2f })
        .Add(Shapes.Sphere(0.19f), Palette.Gold, PoleTop + Vec3.Up * 0.1f)
        .Add(Shapes.Box(0.5f, 0.04f, 2.8f), Palette.White)
        .ToMesh();

    private static readonly Vec2[] SwallowTail =
        [new(0f, -1.2f), new(1.8f, -1.2f), new(1.4f, -0.65f), new(1.8f, -0.1f), new(0f, -0.1f)];

    private static readonly Mesh Pennant = new Model()
        .Add(Shapes.Prism(SwallowTail, 0.08f), Palette.Green)
        .Add(Shapes.Prism(Outlines.Star(0.38f, 0.18f), 0.12f), Palette.White, new(0.7f, -0.67f, 0f))
        .ToMesh();

    private static readonly Mesh Block = Shapes.Box(BlockSize, BlockSize, BlockSize, bevel: 0.07f);
    private static readonly RenderMaterial[] RowPaints =
        [Materials.Painted(Palette.Cream), Materials.Painted(Palette.Pink)];

    /// <summary>Give each checkpoint of a level an index of its own.</summary>
    public static Template<Checkpoint> Flag { get; } = new("Checkpoint", root =>
    {
        root.AddModel(Post);

        // A little past upright, so that its swing around the pole's top is a full circle.
        var flag = root.AddModel(Pennant, at: PoleTop, turn: new Vec3(0f, 0f, 10f)).Object;
        AddSparkle(flag);
        flag.Active = false;
        return root.Add(new Checkpoint { flag = flag, index = 0 });
    });

    public static Template<CheckpointStack> Stack { get; } = new("Checkpoint Stack", root =>
    {
        List<CheckpointStackItem> blocks = [];
        for (var row = 0; row < PileRows; row++)
        {
            var count = PileRows - row;
            for (var i = 0; i < count; i++)
            {
                var at = new Vec3(0f, row + 0.5f, (i - (count - 1) / 2f) * 1.08f) * BlockSize;
                blocks.Add(AddBlock(root.AddChild("Block", at), RowPaints[row % RowPaints.Length]));
            }
        }

        return root.Add(new CheckpointStack { items = blocks });
    });

    // Stars fly off the pennant whenever it shows: as it goes up, and as a run begins again under it.
    private static void AddSparkle(SceneObject flag) => flag.AddChild("Sparkle", new Vec3(0.9f, -0.65f, 0f))
        .Add(new ParticleEmitter
        {
            Picture = FxPictures.Star,
            Burst = 24,
            Radius = 0.4f,
            Speed = (3f, 7f),
            Drag = 3.5f,
            Gravity = 2f,
            Lifetime = (0.6f, 1.1f),
            Size = (0.35f, 0.7f),
            Spin = (-240f, 240f),
            Colors = [Palette.Yellow, Palette.White, Palette.Lime],
            SizeOverLife = new Curve((0.4f, 1f), (1f, 0f)),
        });

    private static CheckpointStackItem AddBlock(SceneObject block, RenderMaterial paint)
    {
        block.Tag = ColliderTags.CheckpointStackShape;
        block.AddModel(Block, paint);

        // Light as cardboard: the pile is there to be burst through, and must never stop a run.
        var rb = block.Add(new PhysicsBody { IsKinematic = true, Mass = 0.03f });
        block.Add(new Gravity { rb = rb, fallAcceleration = 8f, limitFallVelocity = 16f });
        return block.Add(new CheckpointStackItem
        {
            rb = rb,
            col = block.Add(new BoxCollider
            {
                Size = new Vec3(BlockSize),
                IsTrigger = true,
                Friction = 0.2f,
                Bounce = 0.4f,
            }),
            destroyLineChecker = block.Add(new DestroyLineChecker { rb = rb }),
        });
    }
}
