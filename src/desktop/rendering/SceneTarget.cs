/*
 * Directs the world's drawing either straight to the window or to an offscreen framebuffer,
 * depending on the edge smoothing. Begin binds the target and rebuilds its storage when the size
 * or smoothing changes; End brings the result to the window, by a multisample resolve or through
 * EdgeFilter, and leaves the window bound.
 */
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>Where the world is drawn, and how it gets from there to the window with its edges smoothed.</summary>
sealed class SceneTarget(GL gl)
{
    const uint Samples = 4, Window = 0;

    readonly uint framebuffer = gl.GenFramebuffer(), depth = gl.GenRenderbuffer(), samples = gl.GenRenderbuffer();
    (int Width, int Height, EdgeSmoothing Edges) shape;
    EdgeFilter? filter;
    GpuTexture? picture;

    public void Begin(EdgeSmoothing edges)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, edges == EdgeSmoothing.None ? Window : framebuffer);
        if (shape != (Screen.Width, Screen.Height, edges))
        {
            shape = (Screen.Width, Screen.Height, edges);
            if (edges != EdgeSmoothing.None)
                Allocate();
        }

        gl.Viewport(0, 0, (uint)shape.Width, (uint)shape.Height);
    }

    public void End()
    {
        // Uses the shape that Begin stored, so the copy matches the storage drawn into.
        var (width, height, edges) = shape;
        // Only the draw side moves to the window: the blit still reads from the offscreen
        // framebuffer, and a new EdgeFilter inspects the window's depth.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Window);
        if (edges == EdgeSmoothing.Multisampled)
        {
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        else if (edges == EdgeSmoothing.Filtered)
        {
            picture!.Bind();
            (filter ??= new EdgeFilter(gl)).Draw(width, height);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
    }

    /// <summary>
    /// Needs the offscreen framebuffer bound, as Begin leaves it, because the attachments go to
    /// whichever is bound.
    /// </summary>
    void Allocate()
    {
        picture?.Dispose();
        picture = null;
        if (shape.Edges == EdgeSmoothing.Multisampled)
        {
            Attach(samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            picture = new GpuTexture(gl, shape.Width, shape.Height, InternalFormat.Rgba8);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
        }

        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // Colour and depth must agree in sample count; zero gives plain storage, to match the
        // single-sampled texture.
        uint count = shape.Edges == EdgeSmoothing.Multisampled ? Samples : 0;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, count, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
