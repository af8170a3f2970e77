using CurvedText;
using Gameplay.MergeShapes;
using Gameplay.MergeShapes.Core;

namespace Content.Items;

/// <summary>The meshes and number labels that track cubes, split cubes and the player share.</summary>
public static class CubeLooks
{
    public const float BallRadius = 0.56f;

    // Value displays set sizes around 50 points, that is five units, and measure their rings in those units too.
    private const float FaceTextScale = 0.155f;
    private const float RingRadius = 5f;

    public static Mesh Cube { get; } = Shapes.RoundedBox(Vec3.One, 0.13f);

    public static Mesh Ball { get; } = Shapes.Sphere(BallRadius, sides: 18);

    public static Mesh FootBall { get; } = StitchFootBall();

    /// <summary>White; each body tints its own copy.</summary>
    public static RenderMaterial Plastic { get; } = new() { Gloss = 0.45f };

    public static Mesh MeshOf(MergeShapeType shape) => shape switch
    {
        MergeShapeType.Cube => Cube,
        MergeShapeType.Ball => Ball,
        _ => FootBall,
    };

    extension(SceneObject body)
    {
        /// <summary>
        /// Writes the value where the runner's camera sees it: on the -z and -x sides of an unturned body.
        /// </summary>
        public ValueDisplayer AddValue(MergeShapeType shape) => shape == MergeShapeType.Cube
            ? body.Add(new ValueDisplayer { valueText = body.AddFaceText(0f), echoes = [body.AddFaceText(90f)] })
            : body.AddRingValue();

        private WorldLabel AddFaceText(float yaw)
        {
            var turn = Quat.About(Vec3.Up, yaw);
            var label = body.AddWorldText("2", 50f, turn * Vec3.Back * 0.512f, room: new Vec2(0.8f / FaceTextScale));
            label.Transform.LocalRotation = turn;
            label.Transform.LocalScale = new Vec3(FaceTextScale);
            return label;
        }

        private RoundValueDisplayer AddRingValue()
        {
            var label = body.AddWorldText("2", 50f);
            label.Transform.LocalScale = new Vec3((BallRadius + 0.03f) / RingRadius);
            var ring = label.Object.Add(new TextOnARing { m_radius = RingRadius, m_angularOffset = -135f });
            return body.Add(new RoundValueDisplayer { valueText = label, textOnARing = ring });
        }
    }

    // Twelve dark pentagons, one at each corner of an icosahedron.
    private static Mesh StitchFootBall()
    {
        const float ringLatitude = 26.57f;
        var patch = Shapes.Lathe(Outlines.Arc(Vec2.Zero, BallRadius + 0.012f, 68f, 90f, 2), sides: 5);
        var shade = Palette.Ink.Lighter(0.15f);
        var half = new Model()
            .Add(patch, shade)
            .AddAround(Vec3.Up, 5, patch, shade, Vec3.Zero, new Vec3(0f, 0f, 90f - ringLatitude))
            .ToMesh();
        return new Model().Place(Ball).Place(half).Place(half, turn: new Vec3(0f, 0f, 180f)).ToMesh();
    }
}
