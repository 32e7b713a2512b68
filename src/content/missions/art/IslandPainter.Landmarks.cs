/*
 * Paints the landmarks, many of which rise or reach far beyond their own tile. Parts are painted
 * from back to front and from the ground up, since later paint simply covers earlier paint, and
 * Box and Drum return the middle of their top for the next part to stand on. The static methods
 * draw nothing at random and so keep the same shape and colours, while Ship and Spire build on
 * Containers and Tower, which do pick at random.
 */
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

sealed partial class IslandPainter
{
    static readonly Color Signal = Color.Hex(0xE8504A);

    static void Fountain(Isometric here)
    {
        var basin = here.Drum(0.56f, 0.56f, 0.08f, Cream);
        basin.Disc(0.46f, Water);
        // The first drum widens upwards into a bowl, and the second narrows to a point as the jet.
        basin.Drum(0.05f, 0.2f, 0.22f, Cream).Drum(0.07f, 0, 0.3f, Color.White);
    }

    static void WaterTower(Isometric here)
    {
        here.Shadow(0.4f, 0.4f, 1.6f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            here.Line(here.Point(x * 0.24f, y * 0.24f), here.Point(x * 0.14f, y * 0.14f, 1.2f), Slate, 2.2f);
            // (-y, x) is the corner a quarter turn on, so each brace leans to the next leg. It
            // ends at 0.18 because that leg, running from 0.24 to 0.14 over a height of 1.2, is
            // about there at 0.7.
            here.Line(here.Point(x * 0.24f, y * 0.24f), here.Point(-y * 0.18f, x * 0.18f, 0.7f), Slate, 1);
        }

        // The tank starts at 1.15, just below the leg tops at 1.2, and so hides their ends.
        here.Moved(0, 0, 1.15f).Drum(0.46f, 0.46f, 0.2f, Cream).Drum(0.46f, 0.46f, 0.16f, Teal).Drum(0.46f, 0.46f, 0.2f, Cream)
            .Drum(0.52f, 0, 0.42f, Terracotta);
    }

    static void Lighthouse(Isometric here)
    {
        here.Shadow(0.4f, 0.4f, 2);
        var top = here.Drum(0.5f, 0.46f, 0.12f, Rock);
        // Each band's top radius equals the next band's foot (0.315, then 0.29), which keeps the
        // taper free of steps. Change both numbers together.
        for (int band = 0; band < 5; band++)
            top = top.Drum(0.34f - band * 0.025f, 0.315f - band * 0.025f, 0.32f, band % 2 == 0 ? Cream : Signal);

        top = top.Drum(0.32f, 0.32f, 0.05f, Slate).Drum(0.17f, 0.17f, 0.26f, Color.Yellow);
        // The point is taken 0.12 below the lantern's top, near the middle of its 0.26 height. The
        // glow goes on before the cap, so the cap stays untinted.
        var lamp = top.Point(0, 0, -0.12f);
        top.Canvas.Fill(Circle(lamp.X, lamp.Y, 16), Color.Yellow.WithAlpha(0.55f), blur: 8);
        top.Drum(0.24f, 0, 0.26f, Signal);
    }

    static void ClockTower(Isometric here)
    {
        var stone = Color.Hex(0xF1D3A0);
        here.Shadow(0.6f, 0.6f, 3);
        var belfry = here.Box(0.6f, 0.6f, 1.7f, stone);
        here.Windows(0.6f, 0.6f, 1.7f, 1, 4, Pane, 0.22f);
        belfry.Box(0.72f, 0.72f, 0.66f, Cream).Pyramid(0.8f, 1, Teal);
        // Half the belfry's width (0.36) and half its height (0.33) centre a dial on each of the
        // two walls that show. Dials and hands are sized in picture units, where negative y is up.
        foreach (var dial in (ReadOnlySpan<Vector2>)[belfry.Point(0, 0.36f, 0.33f), belfry.Point(0.36f, 0, 0.33f)])
        {
            here.Canvas.Fill(Circle(dial.X, dial.Y, 8), Slate);
            here.Canvas.Fill(Circle(dial.X, dial.Y, 6.6f), Color.White);
            here.Line(dial, dial + new Vector2(0, -5), Palette.Navy, 1.2f);
            here.Line(dial, dial + new Vector2(3, 2), Palette.Navy, 1.2f);
        }
    }

    static void Observatory(Isometric here)
    {
        here.Shadow(0.8f, 0.8f, 1);
        var roof = here.Box(0.9f, 0.9f, 0.4f, Cream);
        here.Windows(0.9f, 0.9f, 0.4f, 3, 1, Pane, 0.4f);
        var dome = roof.Drum(0.5f, 0.5f, 0.2f, Cream).Moved(0, 0, 0.14f);
        dome.Ball(0.44f, Teal);
        dome.Line(dome.Point(0, 0, 0.16f), dome.Point(-0.2f, 0.2f, 0.56f), Cream, 5);
    }

    static void Crane(Isometric here)
    {
        const float Deck = 1.5f;
        here.Shadow(0.6f, 0.6f, Deck);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.3f, -0.3f), (0.3f, -0.3f), (-0.3f, 0.3f), (0.3f, 0.3f)])
        {
            here.Moved(x, y).Box(0.07f, 0.07f, Deck, Palette.Amber);
            here.Line(here.Point(x, y, 0.6f), here.Point(-x, y, Deck), Palette.Amber.Shaded(0.85f), 1.4f);
        }

        // Cable and load come before the boom, which then covers the cable's upper end. The load's
        // top is 0.62 + 0.18 = 0.8, just where the cable stops.
        here.Line(here.Point(0, 1.3f, Deck), here.Point(0, 1.3f, 0.8f), Palette.Navy, 0.8f);
        here.Moved(0, 1.3f, 0.62f).Box(0.6f, 0.22f, 0.18f, Teal);
        var deck = here.Moved(0, 0, Deck).Box(0.7f, 0.7f, 0.06f, Palette.Amber);
        deck.Moved(0, -0.36f).Box(0.34f, 0.4f, 0.26f, Cream);
        deck.Moved(0, 0.75f).Box(0.16f, 1.8f, 0.1f, Palette.Amber);
        // Keeps the picture point of the mast's top, from which the two stays run to the boom and
        // to the cabin roof.
        var mast = deck.Box(0.07f, 0.07f, 0.75f, Palette.Amber).Point(0, 0);
        deck.Line(mast, deck.Point(0, 1.55f, 0.1f), Cream, 1);
        deck.Line(mast, deck.Point(0, -0.5f, 0.26f), Cream, 1);
    }

    void Ship(Isometric here)
    {
        const float Half = 1.7f, Beam = 0.42f, Side = 0.4f;
        here.Canvas.Stroke(Polygon(here.Square(-Half, -Beam, 2 * Half + 0.3f, 2 * Beam)), Color.White.WithAlpha(0.5f), 8, blur: 2);
        // The two boxes make a red strip of 0.08 under a navy side, and together they put the deck
        // at Side.
        var deck = here.Box(2 * Half, 2 * Beam, 0.08f, Signal).Box(2 * Half, 2 * Beam, Side - 0.08f, Palette.NavyLight);
        deck.Face(Palette.Navy, here.Point(Half, Beam), here.Point(Half + 0.5f, 0), deck.Point(Half + 0.8f, 0),
            deck.Point(Half, Beam));
        // Covers the box's own top and carries the deck on to the bow in one piece.
        deck.Face(Paving, deck.Point(-Half, -Beam), deck.Point(Half, -Beam), deck.Point(Half + 0.8f, 0), deck.Point(Half, Beam),
            deck.Point(-Half, Beam));

        var bridge = deck.Moved(0.36f - Half, 0);
        var top = bridge.Box(0.5f, 0.72f, 0.7f, Color.White);
        bridge.Windows(0.5f, 0.72f, 0.7f, 3, 3, Pane, 0.7f);
        top.Drum(0.13f, 0.12f, 0.26f, Signal);
        // Bays start at -0.55, 0.25 and 1.05. They run towards the bow, which is nearer the
        // viewer, so later stacks overlap earlier ones properly.
        for (float bay = -0.55f; bay < Half - 0.3f; bay += 0.8f)
            Containers(deck.Moved(bay, 0));
    }

    void BigWheel(Isometric here)
    {
        const int Cabins = 12;
        // The hub is 0.3 higher than the radius, so the lowest cabin, hung 0.2 below the rim,
        // clears the ground by 0.1.
        const float Radius = 1.05f, Hub = 1.35f;
        here.Shadow(1, 0.3f, 1);
        // This leg stands behind the wheel and is painted first; the two front legs wait until the
        // cabins are done.
        here.Line(here.Point(-0.45f, -0.15f), here.Point(0, 0, Hub), Slate, 3);
        for (int i = 0; i < Cabins; i++)
        {
            here.Line(here.Point(0, 0, Hub), Rim(i).Point(0, 0), Cream, 1.1f);
            // For the last cabin, Rim(i + 1) is a full turn and lands on cabin 0, which closes the
            // circle.
            here.Line(Rim(i).Point(0, 0), Rim(i + 1).Point(0, 0), Color.White, 2.4f);
        }

        for (int i = 0; i < Cabins; i++)
            Rim(i).Moved(0, 0.06f, -0.2f).Box(0.15f, 0.13f, 0.14f, Brights[i % 4]);
        here.Line(here.Point(-0.4f, 0.25f), here.Point(0, 0, Hub), Cream, 3);
        here.Line(here.Point(0.45f, 0.2f), here.Point(0, 0, Hub), Cream, 3);
        here.Moved(0, 0, Hub).Ball(0.13f, Signal);

        // The wheel stands in the plane of x and z: cabin 0 is at the right, cabin 3 at the top,
        // at 1.35 + 1.05 = 2.4.
        Isometric Rim(int cabin) =>
            here.Moved(Radius * MathF.Cos(cabin * MathF.Tau / Cabins), 0, Hub + Radius * MathF.Sin(cabin * MathF.Tau / Cabins));
    }

    void Spire(Isometric here) => Tower(here, 4.3f).Drum(0.16f, 0.1f, 0.3f, Palette.Amber).Drum(0.06f, 0, 0.9f, Cream);
}
