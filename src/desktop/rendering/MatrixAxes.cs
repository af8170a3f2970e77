using System.Numerics;

namespace Desktop.Rendering;

/// <summary>An object's axes as its world matrix scales and turns them.</summary>
internal static class MatrixAxes
{
    extension(in Mat4 matrix)
    {
        public Vec3 Right => matrix.X.AsVector3();
        public Vec3 Up => matrix.Y.AsVector3();
        public Vec3 Forward => matrix.Z.AsVector3();
    }
}
