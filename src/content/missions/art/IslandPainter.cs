/*
 * Paints a whole zone in three passes: the coast, then the ground of each tile, then whatever
 * stands on it. The ground has to be finished first, or a later tile's floor would cut into tall
 * things already painted behind it. Tiles are looked up through At, and world turns plan
 * coordinates into picture points for each pass.
 */
using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>Paints a zone as an island from a plan of one letter a tile. <see cref="PaintTile"/> is the plan's legend.</summary>
sealed partial class IslandPainter(SKCanvas canvas, ZoneArt zone)
{
    public const float Width = 960, Height = 640;

    /// <summary>
    /// Tiles that are sea: Land and PaintGround skip them, but PaintTile still visits them to place
    /// the boats.
    /// </summary>
    const string Afloat = " bB";
    const char Road = '#';

    static readonly Color Sand = Color.Hex(0xF4DFAE), Rock = Color.Hex(0xB98A68), Asphalt = Color.Hex(0x59617A);
    static readonly Color Paving = Color.Hex(0xE6D7BC), Water = Color.Hex(0x4FC3D9), Cream = Color.Hex(0xFBF0DA);

    readonly Isometric world = new(canvas, new Vector2(Width / 2, 92));
    /// <summary>
    /// Seeded from the name's length, so a zone repeats its own look, and names of equal length
    /// start from the same seed.
    /// </summary>
    readonly RandomSource random = new(zone.Name.Length);

    public void Paint()
    {
        PaintCoast();
        foreach (var (x, y) in Tiles())
            PaintGround(x, y);
        // x + y grows towards the viewer, so far tiles come first: (1, 1) is painted before (2,
        // 1).
        foreach (var (x, y) in Tiles().OrderBy(tile => tile.X + tile.Y))
            PaintTile(world.Moved(x + 0.5f, y + 0.5f), x, y);
    }

    /// <summary>
    /// Anything outside the plan reads as sea, so neighbour checks need no bounds test and rows may
    /// differ in length.
    /// </summary>
    char At(int x, int y) => y >= 0 && y < zone.Plan.Length && x >= 0 && x < zone.Plan[y].Length ? zone.Plan[y][x] : ' ';

    IEnumerable<(int X, int Y)> Tiles() => zone.Plan.SelectMany((row, y) => row.Select((_, x) => (x, y)));

    /// <summary>Each band of the shore is the land's outline drawn with a narrower pen than the one before.</summary>
    void PaintCoast()
    {
        const int CliffHeight = 14;
        canvas.Stroke(Land(CliffHeight), Color.Hex(0x5FE0DC).WithAlpha(0.5f), 70, blur: 14);
        canvas.Stroke(Land(CliffHeight), Color.White.WithAlpha(0.16f), 46);
        canvas.Stroke(Land(CliffHeight), Color.White.WithAlpha(0.7f), 22);
        // Seven strokes from drop 14 up to 2, each 2 units higher and less shaded, stack into a
        // cliff. The deepest must come first, as each covers part of the last.
        for (int drop = CliffHeight; drop > 0; drop -= 2)
            canvas.Stroke(Land(drop), Color.Lerp(Rock, Isometric.Shaded(Rock), (float)drop / CliffHeight), 14);
        canvas.Stroke(Land(0), Sand, 14);
    }

    SKPath Land(float drop)
    {
        using var land = new SKPathBuilder();
        // Each tile is added as its own square, so the pens also follow the edges between tiles;
        // the floors laid by PaintGround cover those.
        foreach (var (x, y) in Tiles().Where(tile => !Afloat.Contains(At(tile.X, tile.Y))))
        {
            // The drop comes in picture units and is turned into tiles: 14 / 36 is about 0.39
            // below ground.
            using var tile = Polygon(world.Square(x, y, 1, 1, -drop / Isometric.Unit));
            land.AddPath(tile);
        }

        return land.Detach();
    }

    void PaintGround(int x, int y)
    {
        char tile = At(x, y);
        if (Afloat.Contains(tile))
            return;

        // A letter without an arm gets paving, so a new kind of tile that should stand on grass,
        // sand or water has to be added here as well as in PaintTile.
        world.Floor(x, y, 1, 1, tile switch
        {
            '~' or 'd' => Water,
            's' or 'L' => Sand,
            '.' or 't' or 'p' or 'h' or 'f' or 'M' or 'W' or 'O' or 'F' => zone.Grass.Shaded(random.Range(0.96f, 1.02f)),
            _ => Paving.Shaded(random.Range(0.97f, 1)),
        });
        if (tile == Road)
            PaintRoad(world.Moved(x + 0.5f, y + 0.5f), x, y);
    }

    void PaintRoad(Isometric middle, int x, int y)
    {
        const float Half = 0.34f;
        (int X, int Y)[] arms =
            [.. new[] { (X: 1, Y: 0), (X: -1, Y: 0), (X: 0, Y: 1), (X: 0, Y: -1) }.Where(arm => At(x + arm.X, y + arm.Y) == Road)];
        // Shifting the square by 0.5 - Half takes it exactly to the tile's edge: for the arm (1,
        // 0), x runs from -0.18 to 0.5.
        foreach (var arm in arms)
            middle.Floor(arm.X * (0.5f - Half) - Half, arm.Y * (0.5f - Half) - Half, 2 * Half, 2 * Half, Asphalt);
        middle.Floor(-Half, -Half, 2 * Half, 2 * Half, Asphalt);

        foreach (var (dx, dy) in arms)
        {
            // Up to two arms make a plain stretch, bend or end with a centre dash; three or four
            // make a junction with crossings.
            if (arms.Length <= 2)
                middle.Line(middle.Point(dx * 0.14f, dy * 0.14f), middle.Point(dx * 0.36f, dy * 0.36f), Cream, 1.2f);
            // Four stripes, at -0.24, -0.08, 0.08 and 0.24. The arm count in the condition keeps
            // the loop from running on plain road.
            for (float across = -0.24f; arms.Length > 2 && across < Half; across += 0.16f)
                middle.Line(Across(0.36f, across), Across(0.5f, across), Cream.WithAlpha(0.8f), 1.8f);

            // Swaps the axes for arms along y, so along always runs outwards and side across the
            // road.
            Vector2 Across(float along, float side) => middle.Point(dx * along + dy * side, dy * along + dx * side);
        }
    }

    void PaintTile(Isometric here, int x, int y)
    {
        switch (At(x, y))
        {
            // When the chance fails, no other case takes a road tile and it stays empty.
            case Road when random.Chance(0.24f): Car(here, alongX: At(x + 1, y) == Road); break;
            case '.': Flowers(here); break;
            case 't': Grove(here, Tree); break;
            case 'p': Grove(here, Pine); break;
            case 'f': Field(here); break;
            case 's': Beach(here); break;
            case '~': Ripple(here); break;
            case 'M': Hill(here); break;
            case 'h': House(here); break;
            case 'o': TownHouse(here); break;
            case 'm': Block(here); break;
            case 'T': Tower(here, random.Range(1.7f, 2.9f)); break;
            case 'k': Market(here); break;
            case 'w': Warehouse(here); break;
            case 'c': Containers(here); break;
            case 'u': Fountain(here); break;
            case 'd': Sailboat(here); break;
            // Equal steps in x and y move the boat straight down the picture, and -0.35 lowers it
            // to about the foot of the 0.39 cliff, where the sea is.
            case 'b': Sailboat(here.Moved(0.9f, 0.9f, -0.35f)); break;
            case 'B': Ship(here.Moved(0, 0, -0.35f)); break;
            case 'C': Crane(here); break;
            case 'K': ClockTower(here); break;
            case 'L': Lighthouse(here); break;
            case 'W': WaterTower(here); break;
            case 'F': BigWheel(here); break;
            case 'O': Observatory(here); break;
            case 'S': Spire(here); break;
        }
    }
}
