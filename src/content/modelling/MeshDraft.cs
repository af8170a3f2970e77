namespace Content.Modelling;

/// <summary>Collects vertices and triangles, and winds each triangle to face the way of its normals.</summary>
public sealed class MeshDraft
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public int Vertex(Vec3 position, Vec3 normal, Vec2 uv = default)
    {
        vertices.Add(new MeshVertex(position, normal.Direction, uv, Rgba.White));
        return vertices.Count - 1;
    }

    /// <summary>A triangle without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vec3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var isOutward = Vec3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0f;
        indices.AddRange(a, isOutward ? b : c, isOutward ? c : b);
    }

    /// <summary>Covers a sheet of columns × rows cells, whose corners a function gives.</summary>
    public MeshDraft Sheet(int columns, int rows, Func<int, int, (Vec3 Position, Vec3 Normal, Vec2 Uv)> corner)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, uv) = corner(column, row);
                var index = Vertex(position, normal, uv);
                if (row == 0 || column == 0)
                    continue;

                var below = first + (row - 1) * (columns + 1) + column;
                Triangle(below - 1, below, index);
                Triangle(below - 1, index, index - 1);
            }
        }

        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
