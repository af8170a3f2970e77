using Content.Data;

namespace Content.Areas;

/// <summary>A cube of a drawing: where its centre is, and its degree.</summary>
public readonly record struct Voxel(Vec3 Centre, int Degree);

/// <summary>A structure's cubes, centred on the origin and standing on y = 0.</summary>
/// <param name="Voxels">From the ground up, which is the order in which they are filled.</param>
/// <param name="Size">In cubes.</param>
public sealed record VoxelDrawing(IReadOnlyList<Voxel> Voxels, Vec3 Size)
{
    public const int HighestDegree = 6;

    private const char Gap = '.';

    /// <summary>
    /// Reads upright layers drawn side by side, the front one first. A digit is a cube of that degree.
    /// </summary>
    public static VoxelDrawing Read(DataNode node)
    {
        var rows = node.Text().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Reverse()
            .ToArray();
        var marks = string.Concat(rows.SelectMany(row => row));
        node.Check(marks.Any(char.IsDigit), "A structure needs at least one cube.");

        var (width, depth) = (rows[0][0].Length, rows[0].Length);
        node.Check(
            rows.All(row => row.Length == depth && row.All(layer => layer.Length == width)),
            $"Every row must have {depth} layers of {width} marks.");
        node.Check(
            marks.All(mark => mark == Gap || mark - '0' is >= 1 and <= HighestDegree),
            $"A mark is \"{Gap}\" or a degree from 1 to {HighestDegree}.");

        var corner = new Vec3(1 - width, 1f, 1 - depth) / 2f;
        var voxels =
            from y in Enumerable.Range(0, rows.Length)
            from z in Enumerable.Range(0, depth).Reverse()
            from x in Enumerable.Range(0, width)
            where rows[y][z][x] != Gap
            select new Voxel(corner + new Vec3(x, y, z), rows[y][z][x] - '0');
        return new VoxelDrawing([.. voxels], new Vec3(width, rows.Length, depth));
    }
}
