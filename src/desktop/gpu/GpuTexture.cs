using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

sealed unsafe class GpuTexture : IDisposable
{
    const float Anisotropy = 8;

    /// <summary>How much sharper than its size would have it lettering read at a slant is drawn, in halvings.</summary>
    const float LetteringSharpening = 0.6f;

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

    /// <summary>
    /// A texture fit for a surface in the world: repeating, and calm from afar. A picture painted ahead brings its smaller
    /// levels along, since making them here would hold up the frame.
    /// </summary>
    public static GpuTexture ForSurface(GL gl, Picture picture, bool isAnisotropic)
    {
        var texture = picture.PaintedAhead is { } levels ? FromLevels(gl, levels) : From(gl, picture);
        if (picture.PaintedAhead is null)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        return texture.DressedForSurface(picture, isAnisotropic);
    }

    /// <summary>Room on the card for a picture painted ahead and its halvings, to be filled later; it is left bound.</summary>
    public static GpuTexture EmptyFor(GL gl, SKBitmap[] levels)
    {
        var texture = new GpuTexture(gl, levels[0].Width, levels[0].Height, InternalFormat.Rgba8);
        for (int level = 1; level < levels.Length; level++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)levels[level].Width, (uint)levels[level].Height,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        return texture;
    }

    /// <summary>Fills rows of one level, top row first, from the same rows of its picture; it is left bound.</summary>
    public void Fill(int level, SKBitmap pixels, int firstRow, int rows)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, firstRow, (uint)pixels.Width, (uint)rows, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)(pixels.GetPixels() + firstRow * pixels.RowBytes));
    }

    /// <summary>Repeating, and calm from afar; it is left bound.</summary>
    public GpuTexture DressedForSurface(Picture picture, bool isAnisotropic)
    {
        Bind();
        Set(GLEnum.TextureWrapS, GLEnum.Repeat);
        Set(GLEnum.TextureWrapT, GLEnum.Repeat);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        if (isAnisotropic)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        if (picture.IsReadAtAngles)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -LetteringSharpening);
        return this;
    }

    static GpuTexture FromLevels(GL gl, SKBitmap[] levels)
    {
        var texture = new GpuTexture(gl, levels[0].Width, levels[0].Height, InternalFormat.Rgba8, levels[0].GetPixels());
        for (int level = 1; level < levels.Length; level++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)levels[level].Width, (uint)levels[level].Height,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)levels[level].GetPixels());
        }

        return texture;
    }

    public void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);
}
