using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

sealed unsafe class GpuTexture : IDisposable
{
    const float Anisotropy = 8;

    readonly GL gl;

    /// <summary>A smoothly filtered texture that is clamped at its edges. It is left bound.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format, nint pixels = 0)
    {
        this.gl = gl;
        (Handle, Width, Height) = (gl.GenTexture(), width, height);
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Uploads premultiplied RGBA pixels, and disposes of them.</summary>
    public static GpuTexture From(GL gl, SKBitmap bitmap)
    {
        using (bitmap)
            return new GpuTexture(gl, bitmap.Width, bitmap.Height, InternalFormat.Rgba8, bitmap.GetPixels());
    }

    /// <summary>One texel to each of the picture's units.</summary>
    public static GpuTexture From(GL gl, Picture picture) =>
        From(gl, picture.Rasterise((int)MathF.Ceiling(picture.Size.X), (int)MathF.Ceiling(picture.Size.Y)));

    /// <summary>Makes the texture fit for a surface in the world: repeating, and calm from afar.</summary>
    public GpuTexture ForSurfaces(bool isAnisotropic)
    {
        Set(GLEnum.TextureWrapS, GLEnum.Repeat);
        Set(GLEnum.TextureWrapT, GLEnum.Repeat);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        if (isAnisotropic)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return this;
    }

    public void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);
}
