namespace Platform.Graphics;

/// <summary>A corner of a mesh. Texture coordinates run from (0, 0) at the bottom left of the image.</summary>
public readonly record struct MeshVertex(Vec3 Position, Vec3 Normal, Vec2 Uv, Rgba32 Color);

/// <summary>Another form of a mesh, as the change of each vertex at full weight.</summary>
public sealed record BlendShape(Vec3[] PositionOffsets, Vec3[] NormalOffsets);

/// <summary>Triangles, clockwise seen from outside, that never change. Make a mesh once and share it.</summary>
public sealed class Mesh
{
    /// <param name="vertices">The corners of all surfaces.</param>
    /// <param name="surfaces">For each material slot, three vertex indices a triangle.</param>
    public Mesh(MeshVertex[] vertices, params int[][] surfaces)
    {
        Vertices = vertices;
        Surfaces = surfaces;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vec3.Zero;
        foreach (var vertex in vertices)
            (Min, Max) = (Vec3.Min(Min, vertex.Position), Vec3.Max(Max, vertex.Position));
    }

    public MeshVertex[] Vertices { get; }
    public int[][] Surfaces { get; }
    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>The corners of the box around the mesh.</summary>
    public Vec3 Min { get; }

    public Vec3 Max { get; }
}
