namespace Content.Modelling;

/// <summary>Makes new meshes out of old ones, and puts meshes on stage.</summary>
public static class MeshExtensions
{
    private const float NormalProbe = 0.01f;

    extension(Mesh mesh)
    {
        /// <summary>Paints each vertex by where it is: gradients, bellies, snow caps.</summary>
        public Mesh Painted(Func<Vec3, Rgba> paint) =>
            new([.. mesh.Vertices.Select(vertex => vertex with { Color = paint(vertex.Position) })], mesh.Surfaces);

        /// <summary>Moves every point of the mesh, and lets the normals follow.</summary>
        public Mesh Bent(Func<Vec3, Vec3> bend) => new([.. mesh.Vertices.Select(vertex => Bend(vertex, bend))], mesh.Surfaces);

        /// <summary>Gives every triangle a flat face, for rocks and gems.</summary>
        public Mesh Faceted()
        {
            var corners = mesh.Surfaces.SelectMany(surface => surface).Select(index => mesh.Vertices[index]);
            MeshVertex[] vertices = [.. corners.Chunk(3).SelectMany(triangle =>
            {
                var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
                var normal = Vec3.Normalize(Vec3.Cross(b - a, c - a));
                return triangle.Select(vertex => vertex with { Normal = normal });
            })];
            return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        }

        /// <summary>
        /// Turns the mesh inside out, so that only its far side is drawn: a bubble then lies behind what it holds
        /// instead of veiling it.
        /// </summary>
        public Mesh InsideOut() => new(
            [.. mesh.Vertices.Select(vertex => vertex with { Normal = -vertex.Normal })],
            [.. mesh.Surfaces.Select(surface => surface.Chunk(3).SelectMany(triangle => triangle.Reverse()).ToArray())]);

        /// <summary>Gives the mesh a blend shape for each of the other forms, which must be bent copies of it.</summary>
        public Mesh WithBlendShapes(params Mesh[] forms) => new(mesh.Vertices, mesh.Surfaces)
        {
            BlendShapes = [.. forms.Select(form => new BlendShape(
                [.. form.Vertices.Zip(mesh.Vertices, (bent, plain) => bent.Position - plain.Position)],
                [.. form.Vertices.Zip(mesh.Vertices, (bent, plain) => bent.Normal - plain.Normal)]))],
        };
    }

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that shows a mesh in its own colours, or in a material.</summary>
        public MeshView AddModel(Mesh mesh, RenderMaterial? material = null, Vec3 at = default, Vec3 turn = default, float scale = 1f)
        {
            var child = parent.AddChild("Model", at);
            child.Transform.LocalRotation = Quat.FromDegrees(turn);
            child.Transform.LocalScale = new Vec3(scale);
            return child.Add(new MeshView { Mesh = mesh, Materials = [material ?? Materials.Matte] });
        }

        /// <summary>Adds a child that shows a mesh in one paint.</summary>
        public MeshView AddModel(Mesh mesh, Rgba paint, Vec3 at = default, Vec3 turn = default, float scale = 1f) =>
            parent.AddModel(mesh, Materials.Painted(paint), at, turn, scale);
    }

    private static MeshVertex Bend(MeshVertex vertex, Func<Vec3, Vec3> bend)
    {
        var frame = Quat.Facing(vertex.Normal);
        var position = bend(vertex.Position);
        var right = bend(vertex.Position + frame * Vec3.Right * NormalProbe) - position;
        var up = bend(vertex.Position + frame * Vec3.Up * NormalProbe) - position;
        var normal = Vec3.Cross(right / NormalProbe, up / NormalProbe).Direction;
        return vertex with { Position = position, Normal = normal == Vec3.Zero ? vertex.Normal : normal };
    }
}
