namespace Zephrad.Content;

/// <summary>The city's meshes and solids. They are built once, on the thread pool, when first asked for, and shared between games.</summary>
static class CityModel
{
    const float RoadChunkSize = 240, RimChunkSize = 120;

    static readonly Lazy<Task<Task<Site>[]>> work = new(() => Task.Run(StartSites));

    /// <summary>Draws the plan, and then answers the work on each of its sites.</summary>
    public static Task<Task<Site>[]> Sites => work.Value;

    static Task<Site>[] StartSites()
    {
        var plan = StreetPlan.City;
        return
        [
            Start(new Site(0, plan.Rim.Kerb, RoadChunkSize), Carriageways.Build),
            Start(new Site(0, plan.Rim.Kerb, RimChunkSize), BuildRim),
            .. plan.Blocks.Select((block, seed) => Start(new Site(seed, block.Kerb), site => Blocks.Build(site, block))),
        ];
    }

    static void BuildRim(Site site)
    {
        Pavements.Lay(site, StreetPlan.City.Rim);
        CityWall.Build(site);
    }

    static Task<Site> Start(Site site, Action<Site> build) => Task.Run(() =>
    {
        build(site);
        return site.Finish();
    });
}
