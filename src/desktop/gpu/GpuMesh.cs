/*
 * Keeps one mesh on the graphics card: the constructor uploads it once, Draw replays it, and
 * Dispose frees its three GL objects.
 */
using Silk.NET.OpenGL;
using static Zephrad.Desktop.VertexLayout;

namespace Zephrad.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertices, indices, indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)mesh.Indices.Length);
        IsGlossy = IsGlossyMesh(mesh);

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array that is bound records this binding, so the layout must be bound first,
        // and Draw need bind nothing else.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Describe<Vertex>(gl, ThreeFloats, PackedNormal, TwoHalves, FourBytes, FourBytes);
    }

    public bool IsGlossy { get; }

    /// <summary>
    /// One vertex is enough: the integer division gives 85, so a gloss of 86 makes the whole mesh
    /// glossy and 85 does not.
    /// </summary>
    public static bool IsGlossyMesh(Mesh mesh) => Array.Exists(mesh.Vertices, vertex => vertex.Gloss > byte.MaxValue / 3);

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedShort, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
