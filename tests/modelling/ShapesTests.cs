/*
 * Checks the shape builders by comparing the volume that each mesh encloses with the volume known
 * from geometry.
 */
using Content.Modelling;

namespace Tests.Modelling;

public sealed class ShapesTests
{
    /// <summary>
    /// The L-shaped prism has area 3 and depth 1. The two wedges hold 1 each; if mirroring left the
    /// second one inside out, they would cancel to 0 instead of 2.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3), 6f),
        ["bevelled box"] = (Shapes.Box(1, 2, 3, 0.02f), 6f),
        ["rounded box"] = (Shapes.RoundedBox(new Vec3(1, 2, 3), 0.05f, 2, 2), 6f),
        ["sphere"] = (Shapes.Sphere(1, 48), 4.19f),
        ["cylinder"] = (Shapes.Cylinder(1, 2, 0.02f, 48), 6.28f),
        ["concave prism"] = (Shapes.Prism([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, 0.01f), 3f),
        ["mirrored pair"] = (new Model().AddPair(Shapes.Wedge(2, 1, 1), Rgba.White, new Vec3(3, 1, 2)).ToMesh(), 2f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (mesh, expected) = Solids[name];

        var volume = mesh.Surfaces[0].Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vec3.Dot(corners[0], Vec3.Cross(corners[1], corners[2])) / 6f);

        // Two percent leaves room for bevels and for flat facets on round shapes.
        Assert.Equal(expected, volume, tolerance: expected * 0.02f);
    }
}
