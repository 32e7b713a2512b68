/*
 * Paints the buildings, stalls, containers, cars and sailboats that stand on a tile, each around
 * an Isometric placed by the caller and measured in tiles. Nothing here tests depth: what is
 * painted later covers what came before, so shadows go down before solids and far parts before
 * near ones. Box returns the middle of its top, which lets one solid be stacked on the last. The
 * methods draw from one shared random source, so adding or reordering a draw also changes what is
 * painted afterwards.
 */
namespace Zephrad.Content;

sealed partial class IslandPainter
{
    static readonly Color Terracotta = Color.Hex(0xD9694A), Slate = Color.Hex(0x5E7398);
    static readonly Color Teal = Color.Hex(0x3A9C9C), Pane = Color.Hex(0x4C76A8);
    /// <summary>
    /// The first plaster is listed twice, which gives it two chances in five.
    /// </summary>
    static readonly Color[] Plasters = Colors(0xFBF0DA, 0xF6D9A0, 0xF3C2A5, 0xFBF0DA, 0xCFE6DC);
    static readonly Color[] Glazings = Colors(0x5FB4D9, 0x4A8FC4, 0x63C4C4, 0x8AA6D6);

    void House(Isometric here)
    {
        var (wall, plot) = (random.Pick(Plasters), here.Moved(-0.06f, -0.1f));
        float height = random.Chance(0.3f) ? 0.56f : 0.34f;
        // The path runs from y = 0.1 to the tile's edge at 0.5. The house front stands at 0.15, so
        // the box painted next hides the path's inner end.
        here.Floor(-0.14f, 0.1f, 0.16f, 0.4f, Paving);
        plot.Shadow(0.62f, 0.5f, height + 0.15f);
        var eaves = plot.Box(0.62f, 0.5f, height, wall);
        plot.Windows(0.62f, 0.5f, height, 2, height > 0.5f ? 2 : 1, Pane, 0.42f);
        eaves.Roof(0.62f, 0.5f, 0.28f, random.Pick([Terracotta, Terracotta, Slate, Teal]), wall);
        // The roof at y = 0.06 is 0.28 × (1 - 0.06 / 0.29), about 0.22 high, so a chimney foot at
        // 0.2 meets the slope. It has to follow the roof, which would otherwise paint over it.
        eaves.Moved(-0.16f, 0.06f, 0.2f).Box(0.08f, 0.08f, 0.16f, Cream);
        here.Moved(0.32f, 0.34f, 0.1f).Ball(0.13f, random.Pick(Leaves));
    }

    void TownHouse(Isometric here)
    {
        var wall = random.Pick(Plasters);
        int storeys = random.Range(2, 4);
        here.Shadow(0.8f, 0.7f, storeys * 0.3f);
        var eaves = here.Box(0.8f, 0.7f, storeys * 0.3f, wall);
        here.Windows(0.8f, 0.7f, storeys * 0.3f, 3, storeys, Pane, 0.42f);
        eaves.Roof(0.8f, 0.7f, 0.36f, Terracotta.Shaded(random.Range(0.88f, 1.08f)), wall);
        eaves.Moved(0.2f, 0.08f, 0.26f).Box(0.09f, 0.09f, 0.18f, wall);
        // Hangs on the front wall (y = 0.35, half the depth) at 0.3, the top of the ground floor.
        Awning(here.Moved(0, 0.35f, 0.3f), 0.66f, 0.16f);
    }

    /// <summary>
    /// The given point is the middle of the upper edge; the cloth reaches forward along y and drops
    /// 0.08 on the way.
    /// </summary>
    void Awning(Isometric top, float width, float reach)
    {
        const int Stripes = 6;
        // Leaves out the last of Brights, a near-white that would hardly show beside the cream
        // stripes.
        var cloth = random.Pick(Brights[..^1]);
        for (int i = 0; i < Stripes; i++)
        {
            float left = width * i / Stripes - width / 2, right = left + width / Stripes;
            top.Face(i % 2 == 0 ? cloth : Cream, top.Point(left, 0), top.Point(right, 0), top.Point(right, reach, -0.08f),
                top.Point(left, reach, -0.08f));
        }
    }

    void Market(Isometric here)
    {
        // The back stall comes first so that the front one can overlap it.
        foreach (float y in (float[])[-0.24f, 0.24f])
        {
            here.Moved(0, y).Shadow(0.5f, 0.24f, 0.3f);
            here.Moved(0, y).Box(0.5f, 0.22f, 0.14f, Bark);
            Awning(here.Moved(0, y - 0.16f, 0.38f), 0.6f, 0.32f);
        }
    }

    void Block(Isometric here)
    {
        int storeys = random.Range(3, 6);
        here.Shadow(0.78f, 0.78f, storeys * 0.25f);
        var roof = here.Box(0.78f, 0.78f, storeys * 0.25f, random.Pick(Plasters));
        here.Windows(0.78f, 0.78f, storeys * 0.25f, 3, storeys, Pane, 0.62f);
        // A panel of 0.64 on a roof of 0.78 leaves a rim of 0.07 all round. The box on it moves at
        // most 0.14 each way and so stays inside the panel.
        roof.Floor(-0.32f, -0.32f, 0.64f, 0.64f, random.Pick([zone.Grass, Color.Hex(0xB7B4BE)]));
        Near(roof, 0.14f).Box(0.22f, 0.2f, 0.14f, Cream);
    }

    /// <summary>Glass in two stages with a setback; the result is its roof.</summary>
    Isometric Tower(Isometric here, float height)
    {
        var glass = random.Pick(Glazings);
        here.Shadow(0.8f, 0.8f, height);
        // The inner Stage call runs first and is the lower one. For a height of 2 the stages rise
        // 1.4 and 0.6; the base, two ledges and roof block bring the top to 2.38.
        var roof = Stage(Stage(here.Box(0.86f, 0.86f, 0.2f, Cream), 0.76f, height * 0.7f), 0.56f, height * 0.3f);
        return roof.Box(0.26f, 0.26f, 0.1f, Slate);

        Isometric Stage(Isometric foot, float side, float rise)
        {
            var top = foot.Box(side, side, rise, glass);
            // Rounding up keeps a storey at 0.2 or less: a rise of 0.5 gives 3 rows of about 0.17.
            foot.Windows(side, side, rise, 3, (int)MathF.Ceiling(rise / 0.2f), Color.Lerp(glass, Cream, 0.5f), 0.8f);
            return top.Box(side + 0.03f, side + 0.03f, 0.04f, Cream);
        }
    }

    void Warehouse(Isometric here)
    {
        var wall = random.Pick([Color.Hex(0xC9775C), Cream, Color.Hex(0xA9BBCB)]);
        here.Shadow(0.88f, 0.8f, 0.5f);
        var eaves = here.Box(0.88f, 0.8f, 0.44f, wall);
        here.FrontWall(-0.3f, 0.4f, 0, 0.24f, 0.3f, Slate);
        here.FrontWall(0.06f, 0.4f, 0, 0.24f, 0.3f, Slate);
        // With eaves, each roof is 0.46 deep but their middles are only 0.4 apart, so the front
        // one must come second to cover the valley.
        eaves.Moved(0, -0.2f).Roof(0.86f, 0.38f, 0.18f, Slate, wall);
        eaves.Moved(0, 0.2f).Roof(0.86f, 0.38f, 0.18f, Slate, wall);
    }

    void Containers(Isometric here)
    {
        for (int row = -1; row <= 1; row++)
        {
            var stack = here.Moved(0, row * 0.28f);
            stack.Shadow(0.72f, 0.24f, 0.3f);
            // The count is drawn once, as the loop starts; counting down avoids a fresh draw at
            // each test.
            for (int i = random.Range(1, 4); i > 0; i--)
            {
                var paint = random.Pick(Brights);
                var top = stack.Box(0.72f, 0.24f, 0.2f, paint);
                // Seven ribs, from -0.27 to 0.27. The limit of 0.3 lies between the last rib and
                // the next step, so rounding can't change the count. They are drawn from the box's
                // foot at y = 0.12, the plane of its front wall.
                for (float rib = -0.27f; rib < 0.3f; rib += 0.09f)
                    stack.Line(stack.Point(rib, 0.12f, 0.03f), stack.Point(rib, 0.12f, 0.17f), paint.Shaded(0.78f), 0.7f);
                stack = top;
            }
        }
    }

    void Car(Isometric here, bool alongX)
    {
        var (lane, size) =
            alongX ? (here.Moved(0, 0.16f), new Vector2(0.42f, 0.19f)) : (here.Moved(0.16f, 0), new Vector2(0.19f, 0.42f));
        // Capping both sides at 0.22 shortens only the long one, so the same line serves both
        // directions: 0.42 by 0.19 becomes about 0.20 by 0.17.
        var cabin = Vector2.Min(size, new Vector2(0.22f)) * 0.92f;
        var paint = random.Pick(Brights);
        lane.Shadow(size.X, size.Y, 0.12f);
        lane.Box(size.X, size.Y, 0.1f, paint).Box(cabin.X, cabin.Y, 0.07f, Palette.Steel).Box(cabin.X, cabin.Y, 0.01f, paint);
    }

    void Sailboat(Isometric here)
    {
        here.Disc(0.5f, Color.White.WithAlpha(0.18f));
        here.Face(Bark, here.Point(-0.3f, 0.1f), here.Point(0.2f, 0.1f), here.Point(0.45f, 0, 0.1f),
            here.Point(-0.34f, 0.12f, 0.1f));
        here.Face(Cream, here.Point(-0.34f, 0.12f, 0.1f), here.Point(0.2f, 0.12f, 0.1f), here.Point(0.45f, 0, 0.1f),
            here.Point(-0.3f, -0.12f, 0.1f));
        here.Face(Color.White, here.Point(0.02f, 0, 0.16f), here.Point(0.02f, 0, 0.95f), here.Point(-0.34f, 0, 0.18f));
        here.Face(random.Pick(Brights[..2]), here.Point(0.07f, 0, 0.16f), here.Point(0.07f, 0, 0.8f), here.Point(0.38f, 0, 0.16f));
    }
}
