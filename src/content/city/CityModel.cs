namespace Zephrad.Content;

/// <summary>
/// The city's meshes and solids. They are built once, on the thread pool, when first asked for, and shared between games.
/// </summary>
static class CityModel
{
    /// <summary>
    /// Metres. The renderer shades every vertex of a chunk that it cannot leave out, so a chunk is kept small enough that little
    /// of it lies beside or behind the camera, and large enough that the draws stay few.
    /// </summary>
    const float RoadChunkSize = 120, RimChunkSize = 80, BlockChunkSize = 50;

    static readonly Lazy<Task<Task<Site>[]>> work = new(() => Task.Run(StartSites));

    /// <summary>Draws the plan, and then answers the work on each of its sites.</summary>
    public static Task<Task<Site>[]> Sites => work.Value;

    /// <summary>Start-up keeps only one core busy, so the others can have the city ready before the player asks for it.</summary>
    public static void StartBuilding() => _ = Sites;

    static Task<Site>[] StartSites()
    {
        var plan = StreetPlan.City;
        Task<Site>[] sites =
        [
            Start(new Site(0, plan.Rim.Kerb, RoadChunkSize), BuildRoads),
            Start(new Site(0, plan.Rim.Kerb, RimChunkSize), BuildRim),
            Start(new Site(0, plan.Rim.Kerb, RoadChunkSize), Hills.Build),
            Start(new Site(0, plan.Rim.Kerb, RoadChunkSize), BuildWaterfront),
            .. plan.Blocks.Select((block, seed) => Start(new Site(seed, block.Kerb, BlockChunkSize), site => Blocks.Build(site, block))),
        ];

        // Building leaves scrap behind. Handing it back now spares the drive that work, and a collection in the background does
        // it without stopping the consent's or the garage's frames for as long as a blocking, compacting one.
        Task.WhenAll(sites).ContinueWith(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
        return sites;
    }

    static void BuildRoads(Site site)
    {
        var roundabout = StreetPlan.City[StreetLayout.Roundabout].Position;
        Carriageways.Build(site);
        Gantries.Build(site);
        Landmarks.Monument(site.MoveTo(roundabout), roundabout);
    }

    static void BuildWaterfront(Site site)
    {
        Coast.BuildSea(site);
        Coast.BuildShore(site);
        Quay.Build(site);
        Pier.Build(site.MoveTo(Shore.Pier), Shore.Pier);
        Landmarks.Lighthouse(site.MoveTo(Shore.Lighthouse), Shore.Lighthouse);
    }

    static void BuildRim(Site site)
    {
        Pavements.Lay(site, StreetPlan.City.Rim);
        CityWall.Build(site);
        foreach (var arm in StreetPlan.City.Rim.Sides)
            StreetDressing.Line(site, arm, Shore.DistrictAt);
    }

    static Task<Site> Start(Site site, Action<Site> build) => Task.Run(() =>
    {
        build(site);
        return site.Finish();
    });
}
