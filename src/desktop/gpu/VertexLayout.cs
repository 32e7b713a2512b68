/*
 * Describes vertex structs to OpenGL as a run of tightly packed parts, numbering the attributes
 * from zero in the order given.
 */
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

static unsafe class VertexLayout
{
    public static readonly Part TwoFloats = new(VertexAttribPointerType.Float, 2, 8);
    public static readonly Part ThreeFloats = new(VertexAttribPointerType.Float, 3, 12);
    public static readonly Part TwoHalves = new(VertexAttribPointerType.HalfFloat, 2, 4);
    public static readonly Part FourBytes = new(VertexAttribPointerType.UnsignedByte, 4, 4);
    /// <summary>
    /// Four components share one 32-bit word, three of ten bits and one of two.
    /// </summary>
    public static readonly Part PackedNormal = new(VertexAttribPointerType.Int2101010Rev, 4, 4);

    /// <summary>Tells the bound vertex array what a vertex is made of. Whole numbers are read as fractions of their range.</summary>
    public static void Describe<T>(GL gl, params ReadOnlySpan<Part> parts) where T : unmanaged
    {
        int offset = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            // The attribute also remembers the buffer bound now, so that must be bound first. For
            // SpriteCorner the offsets are 0, 12 and 20, with a stride of 24.
            gl.VertexAttribPointer((uint)i, parts[i].Count, parts[i].Type, normalized: true, (uint)sizeof(T), (void*)offset);
            offset += parts[i].Bytes;
        }
    }

    public readonly record struct Part(VertexAttribPointerType Type, int Count, int Bytes);
}
