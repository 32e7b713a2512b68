/*
 * Keeps every text in one picture, a grid of cells, and puts a text on a wall by mapping its cell
 * onto a quad. A text's index in Texts decides its cell in both Paint and Show, so the two must
 * use the same column and row sums. Texts is built from the arrays above it and has to stay below
 * them, because static fields are initialised in the order they are written.
 */
using SkiaSharp;

namespace Zephrad.Content;

/// <summary>All the lettering in the city, light on grey, so that the colour of a sign's vertices tints its board.</summary>
static class SignSheet
{
    /// <summary>A sign's width over its height.</summary>
    public const float Aspect = 8;

    /// <summary>
    /// The grid has 2 * 20 = 40 cells of 512 by 64 pixels and the lists hold 39 texts, so adding
    /// more than one needs another row.
    /// </summary>
    const int Columns = 2, Rows = 20, CellHeight = 64, CellWidth = (int)(CellHeight * Aspect);

    public static readonly string[] Shops =
    [
        "BAKERY", "CAFÉ LUNA", "BOOKS", "GELATO", "FLOWERS", "TRATTORIA", "PHARMACY", "BARBER", "RECORDS", "FISH & LEMON", "GROCER",
        "TAILOR", "ESPRESSO", "BICYCLES", "NOODLE BAR", "ANTIQUES", "OPTICIAN", "TOY BOX", "WINE & OLIVES", "SURF SHOP", "GALLERY",
        "PIZZERIA",
    ];

    public static readonly string[] Firms = ["TIDEWELL BANK", "ORRIN & VALE", "HELIORA", "NORTHQUILL", "THE EXCHANGE", "CALDERINE"];
    public static readonly string[] Hotels = ["HOTEL ZEPHRAD", "THE SEAGLASS", "HOTEL CORAL", "THE SANDPIPER"];
    public static readonly string[] Freight = ["GULLWAY FREIGHT", "PORT OF ZEPHRAD", "COLD STORE", "BRINE & CO"];

    public const string Exit = "EXIT  ·  CITY CENTRE", Onward = "CAPE  ·  SEAFRONT", Westward = "OLD TOWN";

    static readonly string[] Texts = [.. Shops, .. Firms, .. Hotels, .. Freight, Exit, Onward, Westward];

    public static Picture Picture { get; } = new(Columns * CellWidth, Rows * CellHeight, Paint);

    /// <summary>A board on a wall, <paramref name="proud"/> of it, with its middle at a place.</summary>
    public static void Show(Site site, Facade wall, string text, Color board, float x, float y, float height, float proud)
    {
        var mesh = site.Signs;
        var size = new Vector2(1f / Columns, 1f / Rows);
        // The text must match an entry of Texts exactly, since IndexOf returns -1 for others and
        // that has no cell.
        int index = Array.IndexOf(Texts, text), first = mesh.VertexCount;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
        {
            // Corner Y runs downwards as in the picture, hence the flipped sign for height: the
            // first corner, (0, 1), is the lower left.
            var position = wall.At(x + (corner.X - 0.5f) * height * Aspect, y + (0.5f - corner.Y) * height, proud);
            // Index 5 is column 1, row 2, so its first corner maps to (0.5, 3 / 20).
            var uv = (new Vector2(index % Columns, index / Columns) + corner) * size;
            mesh.AddVertex(new(position, wall.Outward, new Surface(board, Glow: 0.6f), uv));
        }

        mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(64, 68, 76));
        using var font = Fonts.Create(FontStyle.Bold, CellHeight * 0.74f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (index, text) in Texts.Index())
        {
            // MeasureText depends on ScaleX, so the stretch left by the previous text has to be
            // cleared first. Then a text measuring 600 is squeezed to 471 / 600 = 0.785, while a
            // short one stops at 1.15.
            font.ScaleX = 1;
            font.ScaleX = MathF.Min(1.15f, CellWidth * 0.92f / font.MeasureText(text));
            canvas.DrawText(text, (index % Columns + 0.5f) * CellWidth, (index / Columns + 0.77f) * CellHeight, SKTextAlign.Center, font, ink);
        }
    }
}
