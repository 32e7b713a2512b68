using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>
/// Draws the interface over the world. Each picture and text is painted once at the window's scale and kept as a texture.
/// </summary>
sealed class InterfaceRenderer(GL gl, SpriteBatch batch)
{
    /// <summary>
    /// A screen that opens with many new pictures, such as a list of cars, would stop the game while they were painted. Past
    /// this much painting in one frame the rest is painted on other threads, and each shows as soon as it is done.
    /// </summary>
    const double PaintingMsPerFrame = 6;

    static readonly Raster Blank = new(new Picture(1, 1, canvas => canvas.Clear(Color.White)), 1, 1);

    readonly GpuCache<Raster, GpuTexture> textures = new(raster => GpuTexture.From(gl, Paint(raster)));
    readonly Dictionary<Raster, Task<SKBitmap>> painting = [];

    /// <summary>The size at which each kept picture was last shown.</summary>
    readonly Dictionary<Picture, Raster> kept = [];

    Vector2 windowSize;
    TimeSpan paintedThisFrame;
    bool paintsAll;

    public int TextureCount => textures.Count;

    /// <param name="isWhole">Paints every picture before drawing, as a screenshot wants, however long it takes.</param>
    public void Draw(DrawList list, bool isWhole = false)
    {
        (paintedThisFrame, paintsAll) = (TimeSpan.Zero, isWhole);
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, Screen.Height, 0, -1, 1));
        foreach (var shape in list.Shapes)
            Add(shape, list.Points);
        batch.Flush();

        // Dragging the window's edge makes a whole new set of textures every frame.
        if (windowSize != Screen.Size)
            Sweep();
        windowSize = Screen.Size;
    }

    public void Sweep()
    {
        foreach (var raster in kept.Values)
            textures.Keep(raster);
        textures.Sweep();
    }

    static SKBitmap Paint(Raster raster) => raster.Picture.Rasterise(raster.Width, raster.Height);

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

        if (shape.Texture is { Picture.IsKept: true } raster)
            kept[raster.Picture] = raster;
        batch.Add(texture, polygon);
    }

    /// <summary>Null while the picture is being painted elsewhere.</summary>
    GpuTexture? TextureOf(Raster raster)
    {
        if (textures.Contains(raster))
            return textures[raster];

        if (painting.TryGetValue(raster, out var paint))
        {
            if (!paint.IsCompleted && !paintsAll)
                return null;

            Task.WaitAny(paint);

            // A picture that could not be painted away from the game's own thread is painted here after all.
            painting.Remove(raster);
            return paint.IsCompletedSuccessfully ? textures.Add(raster, GpuTexture.From(gl, paint.Result)) : textures[raster];
        }

        if (paintsAll || paintedThisFrame.TotalMilliseconds < PaintingMsPerFrame)
        {
            long start = Stopwatch.GetTimestamp();
            var texture = textures[raster];
            paintedThisFrame += Stopwatch.GetElapsedTime(start);
            return texture;
        }

        PaintElsewhere(raster);
        return null;
    }

    /// <summary>
    /// A method of its own because its lambda holds on to the raster: the closure for a captured parameter is made as the method
    /// is entered, and a method that looks up every shape of every frame would make one each time.
    /// </summary>
    void PaintElsewhere(Raster raster) => painting[raster] = Task.Run(() => Paint(raster));
}
