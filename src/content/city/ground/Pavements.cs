/*
 * Lays the pavement of a block as nested outlines of its kerb, joined in pairs by quads: gutter,
 * kerb face, kerb top, verge and footway, from the road inwards. Lay walks the corners, Join fills
 * one side of one strip, and Joints then adds darker slabs along the roads. The colours come from
 * ColorsOf, which Blocks also reaches through FootwayOf so that inner ground and footway match.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The kerb, the strip where the lamps and trees stand, and the footway behind it.</summary>
static class Pavements
{
    const float Level = Road.KerbHeight, KerbWidth = 0.35f, VergeWidth = 2.3f, SlabLength = 2.4f, JointLift = 0.012f;

    public static void Lay(Site site, Block block)
    {
        // The outlines are joined index by index, so they must have the same number of corners in
        // the same order. A negative distance reaches out over the road.
        Vector2[] gutter = block.Outline(-0.45f), foot = block.Kerb, top = block.Outline(0.06f);
        Vector2[] kerbBack = block.Outline(KerbWidth), verge = block.Outline(VergeWidth), back = block.Outline(Road.PavementWidth);
        bool isRim = block == StreetPlan.City.Rim;
        for (int i = 0; i < foot.Length; i++)
        {
            // The rim passes through several districts, so each corner moves the site and takes
            // the colours of that point. The move comes before site.Paint is read, because that
            // follows the site too.
            var mesh = (isRim ? site.MoveTo(foot[i]) : site).Ground;
            var (vergeColor, footway) = ColorsOf(isRim ? Shore.DistrictAt(foot[i]) : block.District);
            Join(site.Paint, Asphalt.Shaded(1.22f), i, gutter, 0.015f, foot, 0.015f);
            Join(mesh, Kerb.Shaded(0.85f), i, foot, 0, top, Level);
            Join(mesh, Kerb, i, top, Level, kerbBack, Level);
            Join(mesh, vergeColor, i, kerbBack, Level, verge, Level);
            Join(mesh, footway, i, verge, Level, back, Level);
        }

        foreach (var arm in block.Sides.Where(arm => arm.Road.HasPavements))
            Joints(site, arm, isRim ? Shore.DistrictAt(arm.At(arm.Road.Length / 2)) : block.District);
    }

    public static Color FootwayOf(District district) => ColorsOf(district).Footway;

    static (Color Verge, Color Footway) ColorsOf(District district) => district switch
    {
        District.OldTown => (Color.Hex(0xC49A7C), WarmPaving),
        District.Seafront or District.Cape => (Color.Hex(0xD8A88A), Color.Hex(0xE6D8BE)),
        District.Suburbs or District.Park => (Grass, Color.Hex(0xD5CBB8)),
        District.Greenbelt => (Grass, Color.Hex(0xBDB98A)),
        District.Harbour => (Concrete.Shaded(0.92f), Concrete),
        _ => (Color.Hex(0xBDB2A4), Paving),
    };

    /// <summary>
    /// Corner wraps round past the last index, which closes the strip.
    /// </summary>
    static void Join(MeshBuilder mesh, Color color, int i, Vector2[] outer, float outerHeight, Vector2[] inner, float innerHeight) =>
        mesh.Face(color, outer[i].AtHeight(outerHeight), outer.Corner(i + 1).AtHeight(outerHeight),
            inner.Corner(i + 1).AtHeight(innerHeight), inner[i].AtHeight(innerHeight));

    /// <summary>Every other slab is a shade darker, which stays calm at a distance where thin joints would shimmer.</summary>
    static void Joints(Site site, Arm arm, District district)
    {
        var tone = FootwayOf(district);
        float kerb = arm.Road.HalfWidth, from = kerb + VergeWidth + 0.5f,
            to = kerb + Road.PavementWidth - 0.3f, middle = (from + to) / 2;
        int slab = 0;
        // Only whole slabs are laid: a length of 10 gives slabs at 0, 2.4, 4.8 and 7.2, and the
        // last 0.4 stays bare. Even ones fill the half next to the verge and odd ones the half
        // behind it, like a chequer.
        for (float at = arm.SetBack; at < arm.FarSetBack - SlabLength; at += SlabLength)
        {
            var (left, right) = slab++ % 2 == 0 ? (from, middle) : (middle, to);
            site.MoveTo(arm.At(at, middle)).Trim.Flat(tone.Shaded(site.Random.Range(0.92f, 0.97f)), Level + JointLift,
                arm.At(at, left), arm.At(at + SlabLength, left), arm.At(at + SlabLength, right), arm.At(at, right));
        }
    }
}
