using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>
/// Smooths the edges of the bound picture as it copies it to the window. Software GL pays for the blur at every pixel if it is
/// drawn at all, so where the window has a depth buffer the edges are marked in it first, and the blur is drawn only where marked.
/// </summary>
sealed class EdgeFilter
{
    readonly GL gl;
    readonly uint noVertices;
    readonly ShaderProgram? finder, smoother, whole;

    /// <summary>The depth test that the world is drawn with, given back once the edges are done.</summary>
    readonly DepthFunction worldsTest;

    public EdgeFilter(GL gl)
    {
        this.gl = gl;
        noVertices = gl.GenVertexArray();
        worldsTest = (DepthFunction)gl.GetInteger(GetPName.DepthFunc);
        if (WindowHasDepth())
            (finder, smoother) = (new ShaderProgram(gl, "smooth", "FINDS_EDGES"), new ShaderProgram(gl, "smooth", "SMOOTHS_EDGES"));
        else
            whole = new ShaderProgram(gl, "smooth");
    }

    /// <summary>Draws into the window, which must be bound.</summary>
    public void Draw(int width, int height)
    {
        gl.BindVertexArray(noVertices);
        if (whole is not null)
        {
            Pass(whole, width, height);
            return;
        }

        // An edge is marked nearer than the blur's triangle, which lies halfway into the depth, and every other pixel farther.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        Pass(finder!, width, height);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Greater);
        Pass(smoother!, width, height);
        gl.DepthMask(true);
        gl.DepthFunc(worldsTest);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Asks for the depth buffer's size only if there is one, since asking of a missing buffer is an error.</summary>
    bool WindowHasDepth()
    {
        var depth = (FramebufferAttachment)GLEnum.Depth;
        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, depth,
            FramebufferAttachmentParameterName.ObjectType, out int type);
        if (type == (int)GLEnum.None)
            return false;

        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, depth,
            FramebufferAttachmentParameterName.DepthSize, out int bits);
        return bits > 0;
    }

    void Pass(ShaderProgram shader, int width, int height)
    {
        shader.Use();
        shader.SetObject(new Vector4(1f / width, 1f / height, width, height));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
