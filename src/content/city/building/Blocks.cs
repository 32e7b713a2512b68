/*
 * Lays the pavement, the ground inside it and a kerb-high solid to drive on, then, except in a
 * park, blocks the plot and raises a plain box on each lot.
 */
namespace Zephrad.Content;

/// <summary>Builds a block after the fashion of its district.</summary>
static class Blocks
{
    public static void Build(Site site, Block block)
    {
        Pavements.Lay(site.MoveTo(block.Middle), block);
        site.MoveTo(block.Middle).Ground.Fill(Pavements.FootwayOf(block.District), Road.KerbHeight - 0.01f, block.Outline(5.9f).Simplified(0.05f));
        site.Solids.AddRange(Solid.Filling(block.Kerb, Road.KerbHeight));
        if (block.District == District.Park)
            return;

        // One height serves the whole plot, whatever heights its boxes draw below.
        site.Solids.AddRange(Solid.Filling(block.Plot, 12));
        foreach (var lot in Lot.Divide(block, 20, 16, site.Random))
            site.MoveTo(lot.Middle).Shell.Prism(CityColors.Cream.Shaded(site.Random.Range(0.7f, 1)), lot.Outline, 0, site.Random.Range(8f, 20f), 0.8f);
    }
}
