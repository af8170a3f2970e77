using System.Numerics;
using System.Runtime.InteropServices;
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// The masks in force. A box of pixels cuts everything; round corners and holes cut only what is flat.
/// </summary>
internal sealed class MaskStack(GpuDevice gpu)
{
    // As many as the shader knows; the innermost count.
    private const int MostShapes = 3;

    private readonly Stack<(Box2? Window, int ShapeCount)> outer = [];
    private readonly List<MaskShape> shapes = [];

    /// <summary>In pixels: nothing outside it is drawn.</summary>
    public Box2? Window { get; private set; }

    public bool HasShapes => shapes.Count > 0;

    public void Push(UiMask mask, in Viewpoint view)
    {
        outer.Push((Window, shapes.Count));
        var (area, model) = (mask.Object.Rect.Area, mask.Transform.DrawnMatrix);
        var middle = Vec3.Transform(area.Centre.AtZ(), model);
        var half = Vec2.Max(area.Size / 2f, new Vec2(1e-3f));
        var centre = view.ToPixels(middle);
        var across = view.ToPixels(middle + model.Right * half.X) - centre;
        var up = view.ToPixels(middle + model.Up * half.Y) - centre;

        var isTurned = MathF.Abs(across.Y) > 0.5f;
        if (mask.IsHole || mask.CornerRadius > 0f || isTurned)
            shapes.Add(MaskShape.Of(mask, half, new Matrix3x2(across.X, across.Y, up.X, up.Y, centre.X, centre.Y)));
        if (!mask.IsHole)
            Narrow(Box2.Around(centre, 2f * (Vec2.Abs(across) + Vec2.Abs(up))));
    }

    public void Pop()
    {
        var (window, shapeCount) = outer.Pop();
        CollectionsMarshal.SetCount(shapes, shapeCount);
        Cut(window);
    }

    public void SendShapes(uint program)
    {
        Span<MaskShape> sent = stackalloc MaskShape[MostShapes];
        CollectionsMarshal.AsSpan(shapes)[Math.Max(0, shapes.Count - MostShapes)..].CopyTo(sent);
        gpu.Gl.Uniform4(gpu.Gl.GetUniformLocation(program, "masks\0"u8), MemoryMarshal.Cast<MaskShape, float>(sent));
    }

    private void Narrow(Box2 box)
    {
        var (min, max) = Window is { } wide
            ? (Vec2.Max(wide.Min, box.Min), Vec2.Min(wide.Max, box.Max))
            : (box.Min, box.Max);
        Cut(new Box2(Vec2.Round(min), Vec2.Round(Vec2.Max(min, max))));
    }

    private void Cut(Box2? window)
    {
        Window = window;
        gpu.Switch(EnableCap.ScissorTest, window is not null);
        if (window is { } box)
            gpu.Gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Size.X, (uint)box.Size.Y);
    }

    /// <summary>A rounded rectangle as the flat shader reads it. All zero, it hides nothing.</summary>
    private readonly record struct MaskShape(
        Vec4 ToLocalX, Vec4 ToLocalY, Vec2 HalfSize, float Radius, float PixelsOutwards)
    {
        /// <param name="mask">Gives the corners and the side that shows.</param>
        /// <param name="half">Half its size in its own units.</param>
        /// <param name="toPixels">Takes the square from -1 to 1 to the mask's place in the picture.</param>
        public static MaskShape Of(UiMask mask, Vec2 half, Matrix3x2 toPixels)
        {
            toPixels = Matrix3x2.CreateScale(Vec2.One / half) * toPixels;
            if (!Matrix3x2.Invert(toPixels, out var local))
                return default;

            return new MaskShape(
                new Vec4(local.M11, local.M21, local.M31, 0f),
                new Vec4(local.M12, local.M22, local.M32, 0f),
                half,
                MathF.Min(mask.CornerRadius, MathF.Min(half.X, half.Y)),
                MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())) * (mask.IsHole ? -1f : 1f));
        }
    }
}
