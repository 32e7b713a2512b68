/*
 * Draws the parts that buildings are dressed with, placed either on a Facade, by distance along
 * the wall and height, or round an outline. The Site methods spread each part over layers by how
 * far off it must still be seen: panes and doors go to Skin, while frames and bars go to Trim,
 * which vanishes much sooner. They write into the chunk last chosen with MoveTo. Panes and
 * blossoms are picked with the site's random source, so the number and order of calls affect later
 * choices.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Windows, doors, balconies, cornices and roofs, which all kinds of building share.</summary>
static class Fittings
{
    /// <summary>
    /// The order matters: a frame is a whole panel behind the glass, of which only the rim shows,
    /// and the bar lies in front of both.
    /// </summary>
    const float FrameProud = 0.05f, GlassProud = 0.1f, BarProud = 0.13f;

    static readonly Color[] Panes = Set(0x4F7898, 0x466A88, 0x5E8CA8, 0x52809A, 0x84A9BE);
    static readonly Color[] Blossoms = Set(0xD9707E, 0xE8A0A8, 0xE6C25E, 0x6E9C58, 0x6E9C58);

    extension(Site site)
    {
        /// <summary>Darker under its head, as a pane set back in a wall is.</summary>
        public void Glaze(Facade wall, float x, float width, float bottom, float top)
        {
            var glass = new Surface(site.Pick(Panes), Gloss: 0.6f);
            wall.Panel(site.Skin, glass.Shaded(1.15f), glass.Shaded(0.7f), x, width, bottom, top, GlassProud);
        }

        public void Window(Facade wall, float x, float width, float bottom, float top, Color frame, Color? shutters = null)
        {
            site.Glaze(wall, x, width, bottom, top);
            // The rim is 0.17 wide at each side and 0.24 high above; the sill covers the foot, so
            // the frame adds nothing there.
            wall.Panel(site.Trim, frame, x, width + 0.34f, bottom, top + 0.24f, FrameProud);
            wall.Panel(site.Trim, frame, x, 0.09f, bottom, top, BarProud);
            wall.Sill(site.Trim, frame, x, width + 0.55f, bottom - 0.16f, bottom, 0.26f);
            if (shutters is not { } paint)
                return;

            // Each shutter is half as wide as the window and starts 0.1 beyond the glass: for a
            // width of 1 it runs from 0.6 to 1.1 off the middle.
            wall.Panel(site.Trim, paint, x - width * 0.75f - 0.1f, width / 2, bottom, top, BarProud);
            wall.Panel(site.Trim, paint, x + width * 0.75f + 0.1f, width / 2, bottom, top, BarProud);
        }

        public void Door(Facade wall, float x, Color paint, Color frame, float width = 1.4f, float height = 2.9f)
        {
            // Growing the half-width and the height by the same 0.25 keeps both arches springing
            // at one level: 2.2 for the default door.
            wall.Arch(site.Trim, frame, x, width + 0.5f, 0, height + 0.25f, FrameProud);
            wall.Arch(site.Skin, paint.Shaded(0.8f), x, width, 0, height, GlassProud);
            wall.Panel(site.Trim, paint.Shaded(0.55f), x, 0.06f, 0, height - 0.05f, BarProud);
        }

        public void FlowerBox(Facade wall, float x, float width, float sill) =>
            wall.Ledge(site.Trim, site.Pick(Blossoms), x, width, sill, sill + 0.34f, 0.36f);

        /// <summary>A slab with an iron railing.</summary>
        public void Balcony(Facade wall, float x, float width, float floor, Color slab)
        {
            const float Depth = 0.85f, Rail = 1, Baluster = 0.45f;
            wall.Ledge(site.Props, slab, x, width, floor - 0.2f, floor, Depth);
            wall.Pier(site.Trim, Iron, x, width, floor + Rail - 0.08f, floor + Rail, Depth);
            // A width of 2.7 gives 6 gaps and 7 balusters, the outer ones flush with the slab's
            // ends. The width must be at least Baluster, or bars is 0 and the division below has
            // no result.
            int bars = (int)(width / Baluster);
            for (int i = 0; i <= bars; i++)
                wall.Panel(site.Trim, Iron, x + (width - 0.08f) * ((float)i / bars - 0.5f), 0.08f, floor, floor + Rail, Depth);
        }

        public void Chimney(Vector2 place, Vector2 facing, float bottom, float top, Color color)
        {
            // The walls have no lid of their own; the cap, 0.1 wider all round, closes them.
            site.Shell.Walls(color, Shapes.Rectangle(place, facing, 0.8f, 1.3f), bottom, top);
            site.Props.Prism(Terracotta.Shaded(0.8f), Shapes.Rectangle(place, facing, 1, 1.5f), top, top + 0.25f);
        }

        /// <summary>Two slopes over a four-sided outline, with the ridge along its first side, and a gable at each end.</summary>
        public void GabledRoof(Vector2[] outline, float eaves, float rise, Color tiles, Color wall, float overhang = 0.6f)
        {
            var edge = outline.Inset(-overhang);
            // The overhang carries the slope on below the eaves, so that it still crosses the wall
            // line at eaves height. With 10 between corners 0 and 3, a rise of 3 and an overhang
            // of 0.6, the edge drops 3 * 0.6 / 5 = 0.36.
            float ridge = eaves + rise, drop = eaves - rise * overhang / (Vector2.Distance(outline[0], outline[3]) / 2);
            // Sides 0 and 2 carry the slopes, and each turn also closes the gable on the side
            // after it, 1 or 3; the outline needs exactly four corners in that order.
            for (int side = 0; side < 4; side += 2)
            {
                Vector3 near = edge[side].AtHeight(drop), far = edge.Corner(side + 1).AtHeight(drop);
                var nearTop = ((edge[side] + edge.Corner(side - 1)) / 2).AtHeight(ridge);
                var farTop = ((edge.Corner(side + 1) + edge.Corner(side + 2)) / 2).AtHeight(ridge);
                // Thickness of the roof: tiles on the lifted face, a soffit below, and three
                // strips to close the edges.
                var lift = new Vector3(0, 0.25f, 0);
                site.Shell.Blend(tiles.Shaded(0.9f), tiles.Shaded(1.06f), far + lift, farTop + lift, nearTop + lift, near + lift);
                site.Skin.Face(Cream.Shaded(0.9f), near, nearTop, farTop, far);
                site.Skin.Face(tiles.Shaded(0.85f), far, far + lift, near + lift, near);
                site.Skin.Face(tiles.Shaded(0.85f), near, near + lift, nearTop + lift, nearTop);
                site.Skin.Face(tiles.Shaded(0.85f), farTop, farTop + lift, far + lift, far);

                // The gable uses the outline itself, not the widened edge, so it stays flush with
                // the walls under the overhang.
                Vector2 from = outline[side + 1], to = outline.Corner(side + 2);
                site.Shell.Face(wall, to.AtHeight(eaves), ((from + to) / 2).AtHeight(ridge), from.AtHeight(eaves));
            }
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A moulding all round an outline.</summary>
        public void Cornice(Color color, Vector2[] outline, float bottom, float top, float proud)
        {
            var edge = outline.Inset(-proud);
            float middle = (bottom + top) / 2;
            // The lower half flares out from the wall and the upper half stands upright; the
            // prism's lid also covers the outline at top, which must therefore be convex.
            mesh.Band(color.Shaded(0.92f), outline, bottom, edge, middle);
            mesh.Prism(color, edge, middle, top);
        }

        /// <summary>Slopes on every side, up to the outline shrunk to a share of its size.</summary>
        public void HippedRoof(Color tiles, Vector2[] outline, float eaves, float rise, float share)
        {
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            // A share of 0 brings the slopes to a point, and a larger one leaves a flat top, which
            // the last call closes.
            var top = Array.ConvertAll(outline, corner => Vector2.Lerp(middle, corner, share));
            mesh.Band(tiles, outline, eaves, top, eaves + rise, 0.86f);
            mesh.Flat(tiles, eaves + rise, top);
        }
    }
}
