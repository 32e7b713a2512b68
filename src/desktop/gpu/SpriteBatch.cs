/*
 * Turns convex polygons into triangles in a fixed array on the CPU and uploads them when a batch
 * ends. Begin sets the shader and blending, Add and AddQuad collect corners, and Flush draws what
 * is waiting. Add flushes by itself when the texture changes or room runs short, so the caller's
 * last Flush is what draws the remainder.
 */
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>Gathers textured polygons with premultiplied alpha, and draws each run that shares a texture in one call.</summary>
sealed class SpriteBatch
{
    const int MostCorners = 6 * 1024;

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint layout, buffer;
    readonly SpriteCorner[] corners = new SpriteCorner[MostCorners];
    GpuTexture? texture;
    int count;

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "sprite");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The parts follow the order of SpriteCorner's fields: 12 bytes of position, 8 of uv and 4
        // of tint.
        VertexLayout.Describe<SpriteCorner>(gl, VertexLayout.ThreeFloats, VertexLayout.TwoFloats, VertexLayout.FourBytes);
    }

    public void Begin(in Matrix4x4 toScreen)
    {
        shader.Use();
        shader.SetObject(toScreen);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by alpha, so they are added whole; a tint with zero
        // alpha only brightens what lies behind.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>A convex polygon.</summary>
    public void Add(GpuTexture picture, params ReadOnlySpan<SpriteCorner> polygon)
    {
        // Flush must run before the texture is replaced, since the waiting corners belong to the
        // old one.
        if (picture != texture || count + polygon.Length * 3 > MostCorners)
            Flush();

        texture = picture;
        // A fan around the first corner: five corners give triangles 0-1-2, 0-2-3 and 0-3-4.
        for (int i = 2; i < polygon.Length; i++)
        {
            corners[count++] = polygon[0];
            corners[count++] = polygon[i - 1];
            corners[count++] = polygon[i];
        }
    }

    /// <summary>The whole of a picture, from its middle and half of each side.</summary>
    public void AddQuad(GpuTexture picture, Vector3 middle, Vector3 right, Vector3 up, uint color) => Add(picture,
        new(middle - right + up, new(0, 0), color), new(middle + right + up, new(1, 0), color),
        new(middle + right - up, new(1, 1), color), new(middle - right - up, new(0, 1), color));

    public void Flush()
    {
        if (count == 0)
            return;

        texture!.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<SpriteCorner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        count = 0;
    }
}
