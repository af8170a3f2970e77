/*
 * Builds a basketball hoop whose looks and physics are separate. The visible board, rim and net
 * hang on nested pivots that the hoop component receives, while the colliders are children of the
 * root and do not follow those pivots. Meshes are static and shared by all hoops.
 */
using Gameplay.LevelObjects.MultiplierGates;

namespace Content.Gates;

/// <summary>The basketball hoop. Its backboard stops a cube that is aimed at it, which then drops through.</summary>
public static class HoopTemplate
{
    public const float Radius = 1.15f;

    private const float BoardX = Radius + 0.2f;

    private static readonly Mesh Rim = Shapes.Torus(Radius, 0.18f, 20);

    /// <summary>
    /// Two sets of ten strands, mirrored in z, cross each other to form the net. Each narrows from
    /// 1.15 through about 0.86 to 0.76 from the axis.
    /// </summary>
    private static readonly Mesh Net = new Model()
        .AddAround(Vec3.Up, 10, Shapes.Tube([new(Radius, 0, 0), new(0.7f, -0.6f, 0.5f), new(0.25f, -1.2f, 0.72f)], 0.03f, sides: 3), Palette.White, Vec3.Zero)
        .AddAround(Vec3.Up, 10, Shapes.Tube([new(Radius, 0, 0), new(0.7f, -0.6f, -0.5f), new(0.25f, -1.2f, -0.72f)], 0.03f, sides: 3), Palette.White, Vec3.Zero)
        .ToMesh();

    /// <summary>
    /// The front faces step towards the rim, at x = 1.31, 1.27, 1.26 and 1.25, so that no two
    /// layers share a plane and each shows around the next.
    /// </summary>
    private static readonly Mesh Board = new Model()
        .Add(Shapes.Box(0.16f, 2.7f, 3.3f, 0.06f), Palette.Blue, new(BoardX + 0.04f, 1.1f, 0))
        .Add(Shapes.Box(0.16f, 2.4f, 3f, 0.04f), Palette.White, new(BoardX, 1.1f, 0))
        .Add(Shapes.Box(0.18f, 0.9f, 1.4f), Palette.Orange, new(BoardX, 0.45f, 0))
        .Add(Shapes.Box(0.2f, 0.64f, 1.14f), Palette.White, new(BoardX, 0.45f, 0))
        .ToMesh();

    private static readonly Mesh Pole = Shapes.Tube(
        [new(BoardX + 0.2f, 1f, 1f), new(BoardX + 0.3f, 0.9f, 1.6f), new(BoardX + 0.3f, 0.3f, 1.9f), new(BoardX + 0.3f, -18f, 1.9f)], 0.16f, sides: 8);

    /// <summary>The origin is the middle of the rim.</summary>
    public static Template<MultiplierBasketballHoop> Hoop(int value) => new("Basketball Hoop", root =>
    {
        root.AddModel(Pole, Palette.Blue);
        var boardPivot = root.AddModel(Board).Object;
        // The pivot sits where the rim meets the board, and the rim is shifted back by the same
        // radius. It therefore rests on the origin but swings about its edge, and tilting the
        // board carries it along.
        var basePivot = boardPivot.AddChild("Hoop Base", Vec3.Right * Radius);
        var rim = basePivot.AddModel(Rim, Palette.Orange, Vec3.Left * Radius);
        rim.Object.AddModel(Net);

        var label = boardPivot.AddWorldText("x1", 12f, new Vec3(BoardX - 0.5f, 1.6f, -0.2f));
        label.Transform.LocalRotation = Quat.FromDegrees(0f, 70f, 0f);
        label.Color = Palette.Lime;

        // Its front is at x = 1.2, just beyond the rim's radius of 1.15. Without friction a cube
        // can slide down it.
        root.AddChild("Backboard", new Vec3(BoardX, 1.1f, 0f)).Add(new BoxCollider { Size = new Vec3(0.3f, 2.6f, 3f), Friction = 0f });
        // Only the point of the rim farthest from the board is solid.
        var lip = root.AddChild("Rim", Vec3.Left * Radius);
        lip.Tag = ColliderTags.BasketballHoop;
        lip.Add(new SphereCollider { Radius = 0.1f, Friction = 0f });

        var mouth = root.AddChild("Mouth");
        mouth.Tag = ColliderTags.BasketballHoop;
        // The mouth has to exist before the hoop, which takes its trigger, and gets the reference
        // back afterwards. The trigger is thin and spans 0.575 to each side of the middle, well
        // inside the rim.
        var hoop = root.Add(new MultiplierBasketballHoop
        {
            value = value,
            trigger = mouth.Add(new BoxCollider { Size = new Vec3(Radius, 0.1f, Radius), IsTrigger = true }),
            infoText = label,
            hoopRenderer = rim,
            hoop = rim.Transform,
            hoopBasePivot = basePivot.Transform,
            boardPivot = boardPivot.Transform,
            hoopScoreColor = Palette.Green,
            particle = AddCheer(root),
        });
        mouth.Add(new MultiplierBasketballHoopRefHolder { multiplierBasketballHoop = hoop });
        return hoop;
    });

    private static SceneObject AddCheer(SceneObject root)
    {
        var cheer = root.AddChild("Cheer");
        // Kept inactive, so that the stars do not burst as soon as the hoop is built.
        cheer.Active = false;
        cheer.Add(new ParticleEmitter
        {
            Picture = FxPictures.Star,
            Burst = 28,
            Spray = Spray.Cone,
            Spread = 50f,
            Radius = 0.6f,
            Speed = (5f, 9f),
            Gravity = 12f,
            Lifetime = (0.7f, 1.1f),
            Size = (0.3f, 0.55f),
            Spin = (-300f, 300f),
            Colors = Palette.Confetti,
            SizeOverLife = new Curve((0.7f, 1f), (1f, 0f)),
        });
        return cheer;
    }
}
