namespace Content.Modelling;

/// <summary>The white building blocks of every model, centred on the origin. Round ones stand along y.</summary>
public static partial class Shapes
{
    private static readonly (Vec3 Out, Vec3 Right, Vec3 Up)[] Faces =
    [
        (Vec3.Back, Vec3.Right, Vec3.Up), (Vec3.Forward, Vec3.Left, Vec3.Up),
        (Vec3.Right, Vec3.Forward, Vec3.Up), (Vec3.Left, Vec3.Back, Vec3.Up),
        (Vec3.Up, Vec3.Right, Vec3.Forward), (Vec3.Down, Vec3.Right, Vec3.Back),
    ];

    /// <summary>A box with soft edges (44 triangles), or sharp ones (12) without a bevel.</summary>
    public static Mesh Box(float width, float height, float depth, float bevel = 0f)
    {
        var half = new Vec3(width, height, depth) / 2f;
        var inner = half - new Vec3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var draft = new MeshDraft();
        foreach (var (outwards, right, up) in Faces)
        {
            draft.Sheet(1, 1, (x, y) =>
                (outwards * half + (right * (2 * x - 1) + up * (2 * y - 1)) * inner, outwards, new Vec2(x, y)));
        }

        if (bevel > 0f)
            AddBevels(draft, half, inner);
        return draft.ToMesh();
    }

    /// <summary>A box with truly round edges, for things seen up close. Each face shows the whole texture.</summary>
    /// <param name="size">Of the whole box.</param>
    /// <param name="radius">Of its edges.</param>
    /// <param name="steps">Facets in each half of an edge: 1 gives 108 triangles, 2 gives 300.</param>
    /// <param name="cells">Divisions of each flat face, for meshes that will be bent.</param>
    public static Mesh RoundedBox(Vec3 size, float radius, int steps = 1, int cells = 1)
    {
        var half = size / 2f;
        var inner = half - new Vec3(radius);
        var count = 2 * steps + cells;
        var draft = new MeshDraft();
        foreach (var (outwards, right, up) in Faces)
        {
            draft.Sheet(count, count, (column, row) =>
            {
                var (across, leanAcross) = Station(column);
                var (along, leanAlong) = Station(row);
                var normal = (outwards + right * leanAcross + up * leanAlong).Direction;
                var position = (outwards + right * across + up * along) * inner + normal * radius;
                var uv = new Vec2(Vec3.Dot(position / size, right), Vec3.Dot(position / size, up)) + new Vec2(0.5f);
                return (position, normal, uv);
            });
        }

        return draft.ToMesh();

        // Where on the flat face a line of vertices lies, from -1 to 1, and how far its normal leans outwards.
        (float Place, float Lean) Station(int index)
        {
            var cell = Math.Clamp(index - steps, 0, cells);
            return (2f * cell / cells - 1f, MathF.Tan((index - steps - cell) * MathF.PI / 4f / steps));
        }
    }

    /// <summary>A rectangle that faces -z and shows the whole texture.</summary>
    public static Mesh Quad(float width, float height) => new MeshDraft()
        .Sheet(1, 1, (x, y) => (new Vec3((x - 0.5f) * width, (y - 0.5f) * height, 0f), Vec3.Back, new Vec2(x, y)))
        .ToMesh();

    /// <summary>A smooth pipe through points, open at its ends, that may taper.</summary>
    public static Mesh Tube(IReadOnlyList<Vec3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var last = path.Count - 1;
        var (along, across) = (new Vec3[path.Count], new Vec3[path.Count]);
        for (var i = 0; i <= last; i++)
        {
            along[i] = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Direction;

            // Each ring starts where the one before did, so that the pipe does not twist.
            var hint = i > 0 ? across[i - 1] : Quat.Facing(along[0]) * Vec3.Right;
            across[i] = (hint - along[i] * Vec3.Dot(hint, along[i])).Direction;
        }

        return new MeshDraft().Sheet(sides, last, (side, i) =>
        {
            var uv = new Vec2((float)side / sides, (float)i / last);
            var normal = Quat.About(along[i], 360f * uv.X) * across[i];
            return (path[i] + normal * Scalar.Mix(radius, endRadius ?? radius, uv.Y), normal, uv);
        }).ToMesh();
    }

    private static void AddBevels(MeshDraft draft, Vec3 half, Vec3 inner)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vec3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2f - Vec3.One;
            draft.Triangle(At(signs, Vec3.UnitX), At(signs, Vec3.UnitY), At(signs, Vec3.UnitZ));
            Edge(signs, Vec3.UnitX, Vec3.UnitY, Vec3.UnitZ);
            Edge(signs, Vec3.UnitY, Vec3.UnitZ, Vec3.UnitX);
            Edge(signs, Vec3.UnitZ, Vec3.UnitX, Vec3.UnitY);
        }

        int At(Vec3 signs, Vec3 face) => draft.Vertex(signs * (inner + face * (half - inner)), signs * face);

        void Edge(Vec3 from, Vec3 along, Vec3 face, Vec3 otherFace)
        {
            if (Vec3.Dot(from, along) > 0f)
                return;

            var to = from + 2f * along;
            var (a, b, c, d) = (At(from, face), At(to, face), At(to, otherFace), At(from, otherFace));
            draft.Triangle(a, b, c);
            draft.Triangle(a, c, d);
        }
    }
}
