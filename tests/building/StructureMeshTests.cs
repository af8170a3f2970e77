/*
 * Tests the mesh that VoxelMeshes.Blocks builds from unit cubes, in two ways. One counts its
 * triangles and checks that a solid block draws nothing of its middle cube. The other shoots rays
 * at the seams where four cubes meet and asks that the first triangle hit faces the ray. Block
 * makes the shapes, FlatSeamsOnTheOutside finds the seams, InwardsAtSlant aims the rays and
 * FirstHit traces them.
 */
using Content.Areas;

namespace Tests.Building;

public sealed class StructureMeshTests
{
    private static readonly Dictionary<int, Rgba> White = new() { [1] = Rgba.White };

    /// <summary>
    /// For one cube, 6 faces and 12 bevels of two triangles each and 8 corners of one make 44. In
    /// the block of side 2 a cube keeps 9 of its 12 bevels and 7 of its 8 corners, hence 72 and 56,
    /// and each of the 6 grooves has a stopper of 4 * 2 + 4 triangles.
    /// </summary>
    [Theory]
    // Only what touches the outside of the block stays: its faces, the bevels and corners that meet there, and a
    // stopper at the inner end of each groove that runs in from the outside between four cubes.
    [InlineData(1, 44)]
    [InlineData(2, 24 * 2 + 72 * 2 + 56 + 6 * 4 * 2 + 6 * 4)]
    [InlineData(3, 54 * 2 + 180 * 2 + 152 + 24 * 4 * 2 + 24 * 4)]
    public void A_structure_is_drawn_without_what_its_cubes_shut_in(int side, int triangles)
    {
        var blocks = VoxelMeshes.Blocks(Block(side, side, side, (_, _, _) => true), White);

        Assert.Equal(triangles, blocks.Surfaces.Single().Length / 3);
        var middle = new Vec3(0f, side / 2f, 0f);
        // Takes the largest of the three axis distances, so a value below 0.5 means a vertex
        // inside the middle cube, which is shut in only from side 3 on.
        var nearestToMiddle = blocks.Vertices.Select(vertex => Vec3.Abs(vertex.Position - middle))
            .Min(away => MathF.Max(away.X, MathF.Max(away.Y, away.Z)));
        Assert.True(side < 3 || nearestToMiddle >= 0.5f, "The middle cube of a solid block is drawn.");
    }

    [Theory]
    [InlineData("slab")]
    [InlineData("steps")]
    [InlineData("wall")]
    public void Every_ray_into_the_seams_between_cubes_meets_a_face_that_looks_at_it(string shape)
    {
        var drawing = shape switch
        {
            "slab" => Block(4, 3, 4, (_, _, _) => true),
            "steps" => Block(4, 3, 4, (x, y, _) => y < 2 || x < 2),
            _ => Block(3, 3, 2, (_, _, _) => true),
        };
        var triangles = Triangles(VoxelMeshes.Blocks(drawing, White));
        var random = new Random(5);
        var (rays, lost) = (0, new List<string>());
        foreach (var (seam, outwards) in FlatSeamsOnTheOutside(drawing))
        {
            for (var i = 0; i < 300; i++)
            {
                // Just under the surface where four cubes meet, looking in at up to 75 degrees, some nearly straight
                // down the groove between the cubes. A ray that skims the surface may run out along a groove.
                var into = Tangent(random, outwards, 0.1f) - outwards * (float)random.NextDouble() * 0.1f;
                var direction = InwardsAtSlant(random, outwards, i % 3 == 0 ? 10f : 75f);
                // Backs off 20 units along the ray, well outside shapes that are at most 4 wide,
                // so that whatever lies in front is hit first.
                var start = seam + into - direction * 20f;
                rays++;
                // A miss gives null and a hit from behind gives IsFront false; either way the ray
                // has seen into the block.
                if (FirstHit(triangles, start, direction) is not { IsFront: true })
                    lost.Add($"from {start} towards {direction}");
            }
        }

        // Guards against passing for want of seams: more than 3000 rays need over 10 seams. The
        // wall has 16, which gives 4800.
        Assert.True(rays > 3000, $"Only {rays} rays were cast.");
        Assert.True(lost.Count == 0, $"{lost.Count} of {rays} rays see through: {string.Join("; ", lost.Take(3))}");
    }

    private static VoxelDrawing Block(int width, int height, int depth, Func<int, int, int, bool> isFilled) => new(
        [
            .. from y in Enumerable.Range(0, height)
            from x in Enumerable.Range(0, width)
            from z in Enumerable.Range(0, depth)
            where isFilled(x, y, z)
            select new Voxel(new Vec3(x - (width - 1) / 2f, y + 0.5f, z - (depth - 1) / 2f), 1),
        ],
        new Vec3(width, height, depth));

    // Corners of cubes where the surface is flat all around: four cubes behind, four empty cells in front.
    private static IEnumerable<(Vec3 Seam, Vec3 Outwards)> FlatSeamsOnTheOutside(VoxelDrawing drawing)
    {
        // Centres and corners are multiples of a half, which floats hold exactly, so looking them
        // up by equality works.
        var filled = drawing.Voxels.Select(voxel => voxel.Centre).ToHashSet();
        Vec3[] axes = [Vec3.UnitX, Vec3.UnitY, Vec3.UnitZ, -Vec3.UnitX, -Vec3.UnitY, -Vec3.UnitZ];
        var corners = drawing.Voxels
            .SelectMany(voxel => Signs().Select(signs => voxel.Centre + signs * 0.5f))
            .Distinct();
        foreach (var corner in corners)
        {
            foreach (var outwards in axes)
            {
                var around = Signs().Select(signs => corner + signs * 0.5f).ToList();
                // The < binds tighter than the ==, so a cell must be filled exactly when it lies
                // behind the corner. A corner on an edge of the block fails, as some cells behind
                // it are empty.
                if (around.All(cell => filled.Contains(cell) == Vec3.Dot(cell - corner, outwards) < 0f))
                    yield return (corner, outwards);
            }
        }

        static IEnumerable<Vec3> Signs() =>
            from x in new[] { -1f, 1f } from y in new[] { -1f, 1f } from z in new[] { -1f, 1f } select new Vec3(x, y, z);
    }

    private static Vec3 Tangent(Random random, Vec3 normal, float reach)
    {
        var offset = new Vec3(Next(random), Next(random), Next(random)) * reach;
        return offset - normal * Vec3.Dot(offset, normal);
    }

    private static Vec3 InwardsAtSlant(Random random, Vec3 outwards, float widestDegrees)
    {
        var slant = (float)random.NextDouble() * widestDegrees * MathF.PI / 180f;
        // The tiny second tangent all but rules out a zero vector, which has no direction to
        // normalise.
        var across = Vec3.Normalize(Tangent(random, outwards, 1f) + Tangent(random, outwards, 1f) * 1e-3f);
        return Vec3.Normalize(-outwards * MathF.Cos(slant) + across * MathF.Sin(slant));
    }

    private static float Next(Random random) => (float)random.NextDouble() * 2f - 1f;

    private static (Vec3 A, Vec3 B, Vec3 C)[] Triangles(Mesh mesh) =>
    [
        .. mesh.Surfaces.Single().Chunk(3).Select(corners =>
            (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position,
                mesh.Vertices[corners[2]].Position)),
    ];

    // The nearest triangle that the ray crosses, from either side.
    private static (float Distance, bool IsFront)? FirstHit((Vec3 A, Vec3 B, Vec3 C)[] triangles, Vec3 start, Vec3 ray)
    {
        (float Distance, bool IsFront)? nearest = null;
        foreach (var (a, b, c) in triangles)
        {
            var (edge1, edge2) = (b - a, c - a);
            var across = Vec3.Cross(ray, edge2);
            var determinant = Vec3.Dot(edge1, across);
            // A determinant near zero means that the ray runs parallel to the triangle, and the
            // divisions below would blow up.
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            var fromA = start - a;
            var u = Vec3.Dot(fromA, across) / determinant;
            var up = Vec3.Cross(fromA, edge1);
            var v = Vec3.Dot(ray, up) / determinant;
            var distance = Vec3.Dot(edge2, up) / determinant;
            // u and v are the shares of the two edges at the crossing point; inside the triangle
            // both are at least 0 and their sum is at most 1. The small tolerance keeps a ray from
            // slipping between two triangles that share an edge.
            if (u < -1e-5f || v < -1e-5f || u + v > 1f + 1e-5f || distance <= 0f)
                continue;

            // Triangles wind clockwise seen from outside, so that this cross product points outwards.
            if (nearest is null || distance < nearest.Value.Distance)
                nearest = (distance, Vec3.Dot(Vec3.Cross(edge1, edge2), ray) < 0f);
        }

        return nearest;
    }
}
