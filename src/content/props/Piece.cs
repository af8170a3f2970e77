/*
 * Expands one line into painted meshes with their places. From builds a first piece, then sends it
 * through a chain of copying stages, each working on all that the stage before gave, so their
 * counts multiply: "row 3 …" with "mirrored" and "around 4" gives 3 * 2 * 4 = 24 pieces.
 */
namespace Content.Props;

/// <summary>A painted mesh in its place, and how it moves there if it does.</summary>
public sealed record Piece(Mesh Mesh, Vec3 At, Quat Turn, Habit? Habit)
{
    private static readonly Vec3 Mirror = new(-1f, 1f, 1f);

    public Mat4 Pose => Mat4.CreateFromQuaternion(Turn) * Mat4.CreateTranslation(At);

    /// <summary>The piece that a line describes, and all the copies that it asks for.</summary>
    public static IEnumerable<Piece> From(PieceLine line, Rgba propColor)
    {
        var first = new Piece(MeshOf(line, line.Paint?.On(propColor)), line.At, line.Turn, Habit.From(line));
        // The points of "also" move the first piece alone; they do not repeat the row.
        return Row(first, line)
            .Concat(line.Points("also").Select(at => first with { At = at }))
            .SelectMany(piece => line.Has("mirrored") ? [piece, piece.Mirrored()] : new[] { piece })
            .SelectMany(piece => piece.Around(Vec3.Up, line.Number("around")))
            .SelectMany(piece => piece.Around(Vec3.Forward, line.Number("fanned")));
    }

    private static Mesh MeshOf(PieceLine line, Rgba? color) => BasicShapes.Has(line.Name)
        ? new Model().Add(BasicShapes.Make(line), color ?? Palette.White).ToMesh()
        : new Model().Add(PropLibrary.Get(line.Name, color), Palette.White, scale: line.Size).ToMesh();

    private static IEnumerable<Piece> Row(Piece first, PieceLine line) => Enumerable
        .Range(0, (int)(line.Number("row") ?? 1))
        .Select(i => first with { At = first.At + (line.Vector("row") ?? Vec3.Zero) * i });

    /// <summary>
    /// Mirrors across the plane x = 0. Pose holds no scale, so the flip is baked into a new mesh,
    /// and the turn is mirrored by negating Y and Z: 90 degrees about the up axis become -90.
    /// </summary>
    private Piece Mirrored() => this with
    {
        Mesh = new Model().Add(Mesh, Palette.White, scale: Mirror).ToMesh(),
        At = At * Mirror,
        Turn = Turn with { Y = -Turn.Y, Z = -Turn.Z },
    };

    /// <summary>
    /// The place is turned along with the piece, so copies circle the model's origin, not the
    /// piece's own centre. A count of 4 gives 0, 90, 180 and 270 degrees.
    /// </summary>
    private IEnumerable<Piece> Around(Vec3 axis, float? count) => Enumerable
        .Range(0, (int)(count ?? 1))
        .Select(i => Quat.About(axis, 360f * i / (count ?? 1)))
        .Select(turn => this with { At = turn * At, Turn = turn * Turn });
}
