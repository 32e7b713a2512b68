using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

static unsafe class VertexLayout
{
    /// <summary>Tells the bound vertex array that a vertex is some vectors of floats and then some groups of four bytes.</summary>
    public static void Describe<T>(GL gl, ReadOnlySpan<int> floats, int colors) where T : unmanaged
    {
        int offset = 0;
        for (int i = 0; i < floats.Length + colors; i++)
        {
            bool isColor = i >= floats.Length;
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, isColor ? 4 : floats[i], type, normalized: isColor, (uint)sizeof(T), (void*)offset);
            offset += isColor ? 4 : floats[i] * sizeof(float);
        }
    }
}
