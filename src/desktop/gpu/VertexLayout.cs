/*
 * Sets up vertex attributes by chained calls, each taking the next location and byte offset and
 * returning a copy of the struct that carries both on: Floats(3).Color() puts the colour at byte
 * 12.
 */
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>Describes the bound buffer's records to the bound vertex array, one field after the other.</summary>
internal unsafe struct VertexLayout(GL gl, int stride, uint firstLocation = 0, bool isPerInstance = false)
{
    private uint location = firstLocation;
    private int offset;

    public VertexLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    public VertexLayout Color() => Add(4, VertexAttribPointerType.UnsignedByte, sizeof(Rgba32));

    private VertexLayout Add(int count, VertexAttribPointerType type, int bytes)
    {
        gl.EnableVertexAttribArray(location);
        // Normalizing turns colour bytes of 0 to 255 into 0 to 1, and leaves floats alone.
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location++, isPerInstance ? 1u : 0u);
        offset += bytes;
        return this;
    }
}
