/*
 * Builds one city block from the ground up: pavement, inner ground, collision solids, street
 * dressing along its sides, then whatever its district calls for. Most districts go through the
 * local function Line, which cuts the block into lots and offers each one to Landmarks before the
 * district's own builder. Park and Greenbelt lay out the whole block themselves. Drawing lands
 * wherever the shared site was last moved, so the move comes before the work on a lot.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Builds a block after the fashion of its district.</summary>
static class Blocks
{
    /// <summary>
    /// Every block but the park is closed along its building line, to a height that neither car nor camera gets over.
    /// </summary>
    const float PlotHeight = 14;

    static readonly Vector2 HeartOfDowntown = new(220, 0);

    public static void Build(Site site, Block block)
    {
        var district = block.District;
        Pavements.Lay(site.MoveTo(block.Middle), block);
        // The fill lies 0.01 below the footway and runs 0.1 in under its back edge, so no gap
        // shows and the two surfaces do not flicker.
        site.MoveTo(block.Middle).Ground.Fill(GroundOf(district),
            Road.KerbHeight - 0.01f, block.Outline(Road.PavementWidth - 0.1f).Simplified(0.05f));
        site.Solids.AddRange(Solid.Filling(block.Kerb, Road.KerbHeight));
        if (district != District.Park)
            site.Solids.AddRange(Solid.Walling(block.Plot, PlotHeight));
        foreach (var arm in block.Sides)
            StreetDressing.Line(site, arm, _ => district);

        void Line(float width, float depth, Action<Site, Lot> build)
        {
            foreach (var lot in Lot.Divide(block, width, depth, site.Random))
            {
                // MoveTo changes the site itself, so the ordinary builder below also draws at this
                // lot.
                if (!Landmarks.TryBuild(site.MoveTo(lot.Middle), lot))
                    build(site, lot);
            }
        }

        switch (district)
        {
            case District.Downtown: Line(31, 32, Office); break;
            case District.Midtown: Line(21, 16, ApartmentHouse.Build); break;
            case District.OldTown: Line(13, 13, Townhouse.Build); break;
            case District.Seafront: Line(25, 16, SeasideHotel.Build); break;
            case District.Suburbs: Line(25, 22, House.BuildSuburban); break;
            case District.Cape: Line(28, 22, House.BuildVilla); break;
            case District.Harbour: Line(36, 30, Harbour.BuildYard); break;
            case District.Park: Park.Build(site, block); break;
            case District.Greenbelt: Greenbelt.Build(site, block); break;
        }
    }

    static Color GroundOf(District district) => district switch
    {
        District.Suburbs or District.Park => Grass,
        District.Greenbelt or District.Cape => Meadow,
        _ => Pavements.FootwayOf(district),
    };

    /// <summary>Towers grow towards the heart of downtown, with low buildings between them to let the sun into the streets.</summary>
    static void Office(Site site, Lot lot)
    {
        // Falls from 1 at a distance of 60 to 0 at 480. Halfway, at 270, Lerp gives 20, which the
        // random factor turns into 12 to 24.
        float centrality = Maths.InverseLerp(480, 60, Vector2.Distance(lot.Middle, HeartOfDowntown));
        if (site.Random.Chance(lot.IsCorner ? 0.5f : 0.26f))
            new Tower(site, lot).Build((int)(Maths.Lerp(10, 30, centrality) * site.Random.Range(0.6f, 1.2f)));
        else if (site.Random.Chance(0.3f))
            ApartmentHouse.Build(site, lot);
        else
            new Tower(site, lot).Build(0);
    }
}
