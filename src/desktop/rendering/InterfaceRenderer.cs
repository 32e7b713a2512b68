using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>
/// Draws the interface over the world. Each picture and text is painted once at the window's scale and kept as a texture.
/// </summary>
sealed class InterfaceRenderer(GL gl, SpriteBatch batch)
{
    /// <summary>
    /// A screen that opens with many new pictures, such as a list of cars, would stop the game while they were painted. They
    /// are painted on other threads, and a frame waits this long for those it shows first; the rest show as soon as they are done.
    /// </summary>
    static readonly TimeSpan PaintingPerFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>How many windows' worth of large pictures are kept while they are not shown.</summary>
    const int KeptWindows = 6;

    static readonly Raster Blank = new(new Picture(1, 1, canvas => canvas.Clear(Color.White)), 1, 1);

    readonly GpuCache<Raster, GpuTexture> textures = new(raster => GpuTexture.From(gl, Paint(raster)));
    readonly RasterPainter painter = new();
    readonly KeptRasters large = new();

    /// <summary>The size at which each kept picture was last shown.</summary>
    readonly Dictionary<Picture, Raster> kept = [];

    Vector2 windowSize;
    bool paintsAll, hasDrawn;

    public int TextureCount => textures.Count;

    /// <param name="isWhole">Paints every picture before drawing, as a screenshot wants, however long it takes.</param>
    public void Draw(DrawList list, bool isWhole = false)
    {
        // The window's first picture has nothing before it to keep moving, and would otherwise show without its backdrop.
        paintsAll = isWhole || !hasDrawn;
        hasDrawn |= list.Shapes.Count > 0;
        StartPainting(list);
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, Screen.Height, 0, -1, 1));
        foreach (var shape in list.Shapes)
            Add(shape, list.Points);
        batch.Flush();
        large.EndFrame();

        // Dragging the window's edge makes a whole new set of textures every frame.
        if (windowSize != Screen.Size)
            Sweep();
        windowSize = Screen.Size;
    }

    public void Sweep()
    {
        foreach (var raster in kept.Values)
            textures.Keep(raster);
        large.Spare(KeptWindows * 4L * Screen.Width * Screen.Height, textures.Keep);
        textures.Sweep();
        painter.Sweep();
    }

    static SKBitmap Paint(Raster raster) => raster.Picture.Rasterise(raster.Width, raster.Height);

    /// <summary>Sets the frame's new pictures painting side by side, and gives them a moment.</summary>
    void StartPainting(DrawList list)
    {
        foreach (var shape in list.Shapes)
        {
            if (shape.Texture is { } raster && !textures.Contains(raster))
                painter.Start(raster);
        }

        painter.WaitForNew(PaintingPerFrame);
    }

    void Add(in DrawShape shape, List<DrawPoint> points)
    {
        if (TextureOf(shape.Texture ?? Blank) is not { } texture)
            return;

        uint tint = SpriteCorner.Pack(shape.Color);
        Span<SpriteCorner> polygon = stackalloc SpriteCorner[shape.PointCount];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (position, uv) = points[shape.FirstPoint + i];
            polygon[i] = new SpriteCorner(new Vector3(position, 0), uv, tint);
        }

        if (shape.Texture is { } raster)
        {
            if (raster.Picture.IsKept)
                kept[raster.Picture] = raster;
            large.Shown(raster);
        }

        batch.Add(texture, polygon);
    }

    /// <summary>Null while the picture is being painted elsewhere.</summary>
    GpuTexture? TextureOf(Raster raster)
    {
        if (textures.Contains(raster) || raster == Blank)
            return textures[raster];
        if (!painter.TryTake(raster, paintsAll, out var pixels))
            return null;

        // A picture that could not be painted away from the game's own thread is painted here after all.
        return pixels is null ? textures[raster] : textures.Add(raster, GpuTexture.From(gl, pixels));
    }
}
