/*
 * Fences the block's edge, scatters planting over its plot and sets up those wind turbines whose
 * fixed places lie inside it. The site is moved to each place before anything is drawn there.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Woods, fields and wind turbines behind the highway's guard rail.</summary>
static class Greenbelt
{
    const float TreeSpacing = 19;

    static readonly Vector2[] Turbines = [new(-720, 700), new(-560, 760), new(-170, 770), new(180, 750), new(320, 745)];

    public static void Build(Site site, Block block)
    {
        foreach (var lot in Lot.Divide(block, 12, 2, site.Random))
            Fences.Round(site.MoveTo(lot.Middle), lot, Fences.GuardRail);

        foreach (var place in Groves.Scatter(site, block.Plot, TreeSpacing, 6))
        {
            site.MoveTo(place);
            // Clearance is the distance inward from the plot's edge. Full trees and bushes keep to
            // a strip 28 deep; farther in there are distant trees and hay bales.
            bool isNearRoad = block.Plot.Clearance(place) < 28;
            if (Groves.Density(place) > 0.5f)
                site.Plant(isNearRoad ? site.Pick(Trees.Pine, site.Pick(Trees.Broadleaves)) : site.Pick(Trees.Distant), place, 1.35f);
            else if (isNearRoad)
                site.Plant(site.Pick(Trees.Bushes[0], Trees.Bushes[1]), place, 1.5f);
            else if (site.Random.Chance(0.2f))
                HayBale(site, place);
        }

        // A turbine whose place lies in no greenbelt plot is not built.
        foreach (var place in Turbines.Where(block.Plot.Encloses))
            WindTurbine.Build(site.MoveTo(place), place.AtHeight(0));
    }

    static void HayBale(Site site, Vector2 place) =>
        site.Props.Cylinder(Ochre, place.AtHeight(1),
            (place + Shapes.Towards(site.Random.Range(0f, 360f)) * 1.7f).AtHeight(1), 1, 1, 7);
}
