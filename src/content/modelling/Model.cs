using System.Runtime.CompilerServices;

namespace Content.Modelling;

/// <summary>Puts painted shapes together into one mesh, which draws in one go however many colours it has.</summary>
public sealed class Model
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a shape: scaled, then turned by Euler angles, then moved. The paint multiplies its own colours.</summary>
    public Model Add(Mesh shape, Rgba paint, Vec3 at = default, Vec3 turn = default, Vec3? scale = null) => Add(
        shape,
        paint,
        Mat4.CreateScale(scale ?? Vec3.One) * Mat4.CreateFromQuaternion(Quat.FromDegrees(turn)) * Mat4.CreateTranslation(at));

    /// <summary>Adds an already painted mesh.</summary>
    public Model Place(Mesh part, Vec3 at = default, Vec3 turn = default, float scale = 1f) =>
        Add(part, Rgba.White, at, turn, new Vec3(scale));

    /// <summary>Adds a shape and its mirror image across x = 0: ears, legs, wheels.</summary>
    public Model AddPair(Mesh shape, Rgba paint, Vec3 at, Vec3 turn = default, Vec3? scale = null) =>
        AddMirrored(new Vec3(-1, 1, 1), new Model().Add(shape, paint, at, turn, scale).ToMesh());

    /// <summary>Adds a shape and its mirror image across z = 0: the two sides of the track.</summary>
    public Model AddPairInDepth(Mesh shape, Rgba paint, Vec3 at, Vec3 turn = default, Vec3? scale = null) =>
        AddMirrored(new Vec3(1, 1, -1), new Model().Add(shape, paint, at, turn, scale).ToMesh());

    /// <summary>Adds copies of a shape, spaced evenly around an axis through the origin: spokes, spikes, petals.</summary>
    public Model AddAround(Vec3 axis, int count, Mesh shape, Rgba paint, Vec3 at, Vec3 turn = default, Vec3? scale = null)
    {
        var first = new Model().Add(shape, paint, at, turn, scale).ToMesh();
        for (var i = 0; i < count; i++)
            Add(first, Rgba.White, Mat4.CreateFromQuaternion(Quat.About(axis, 360f * i / count)));
        return this;
    }

    [OverloadResolutionPriority(-1)]
    public Model Add(Mesh shape, Rgba paint, Mat4 pose)
    {
        Mat4.Invert(pose, out var inverse);
        var normalPose = Mat4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var (position, normal, uv, color) in shape.Vertices)
        {
            vertices.Add(new MeshVertex(
                Vec3.Transform(position, pose), Vec3.TransformNormal(normal, normalPose).Direction, uv, paint * color));
        }

        var isMirrored = pose.GetDeterminant() < 0f;
        foreach (var surface in shape.Surfaces)
        {
            for (var i = 0; i < surface.Length; i++)
                indices.Add(first + surface[isMirrored ? surface.Length - 1 - i : i]);
        }

        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    private Model AddMirrored(Vec3 mirror, Mesh half) => Place(half).Add(half, Rgba.White, scale: mirror);
}
