/*
 * Streams vertices into a single GPU buffer read through one vertex array. Fill binds the array,
 * has Grow replace the buffer if needed, then overwrites it from the start.
 */
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>The one vertex buffer, refilled for every pass and grown when it is too small.</summary>
internal sealed unsafe class GlVertexBuffer
{
    private const int LeastBytes = 1 << 20;

    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    /// <summary>Also leaves it bound for drawing.</summary>
    public void Fill(ReadOnlySpan<DrawVertex> vertices)
    {
        Rlgl.EnableVertexArray(array);
        var bytes = vertices.Length * sizeof(DrawVertex);
        // Doubling leaves headroom, so slowly rising sizes do not reallocate each time: 600,000
        // bytes gets 1,200,000, while 1,000 gets the floor of 1,048,576.
        if (bytes > capacity)
            Grow(Math.Max(LeastBytes, 2 * bytes));
        if (bytes == 0)
            return;

        fixed (DrawVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, bytes, 0);
    }

    private static void Describe(uint location, int components, int type, int offset)
    {
        // Byte components are normalized, so 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(location, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(DrawVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void Grow(int bytes)
    {
        if (capacity > 0)
            Rlgl.UnloadVertexBuffer(buffer);

        capacity = bytes;
        buffer = Rlgl.LoadVertexBuffer(null, capacity, true);
        // A vertex array remembers the buffer each attribute was described with, so a new buffer
        // needs all three again, at offsets 0, 8 and 16.
        Describe(0, 2, Rlgl.FLOAT, 0);
        Describe(1, 2, Rlgl.FLOAT, sizeof(Vector2));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2));
    }
}
