using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>
/// Draws the interface over the world. Each picture and text is painted once at the window's scale and kept as a texture.
/// </summary>
sealed class InterfaceRenderer(GL gl, SpriteBatch batch)
{
    static readonly Raster Blank = new(new Picture(1, 1, canvas => canvas.Clear(Color.White)), 1, 1);

    readonly GpuCache<Raster, GpuTexture> textures =
        new(raster => GpuTexture.From(gl, raster.Picture.Rasterise(raster.Width, raster.Height)));

    /// <summary>The size at which each kept picture was last shown.</summary>
    readonly Dictionary<Picture, Raster> kept = [];

    Vector2 windowSize;

    public int TextureCount => textures.Count;

    public void Draw(DrawList list)
    {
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

    void Add(in DrawShape shape, List<DrawPoint> points)
    {
        uint tint = SpriteCorner.Pack(shape.Color);
        Span<SpriteCorner> polygon = stackalloc SpriteCorner[shape.PointCount];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (position, uv) = points[shape.FirstPoint + i];
            polygon[i] = new SpriteCorner(new Vector3(position, 0), uv, tint);
        }

        if (shape.Texture is { Picture.IsKept: true } raster)
            kept[raster.Picture] = raster;
        batch.Add(textures[shape.Texture ?? Blank], polygon);
    }
}
