using KV.Utils;

namespace Zephrad.Content;

/// <summary>The scene in which every mission and race is driven.</summary>
public static class CityScene
{
    public const string Name = "game_newroadnetwork";

    const float StartHeight = 0.1f;

    /// <summary>Degrees towards the road, so that the gas alone takes a car out of its lay-by and not onto the pavement.</summary>
    public const float PullingOutAngle = -5;

    public static IEnumerable<LoadStep> Build(Scene scene)
    {
        // The garage is loaded beside the city, so all that can be seen or heard hangs under the objects that the game switches.
        var game = new GameScene
        {
            inGameObjects = new("In-game objects"),
            directionalLight = new("Sunlight", CityScenery.Daylight()),
        };
        SceneObject sights = game.inGameObjects.Add(new SceneObject("Sights")), solids = new("Solids");
        Graphics.WearSoon(SignSheet.Picture);
        var traffic = Task.Run(() => CityTraffic.Build(StreetPlan.City));
        var tracks = Task.Run(ArenaTracks.Build);
        foreach (var step in CityScenery.Build(sights, solids))
            yield return step;

        yield return new LoadStep(0.95f, Task.WhenAll(traffic, tracks, Task.Run(() => CityNavigation.Mesh)));
        game.inGameObjects.Add(traffic.Result.Sights);
        game.racingMode = tracks.Result;
        game.inGameObjects.Add(game.racingMode.Object);
        game.inGameObjects.Add(CityModes.Build(game));
        scene.Add(traffic.Result.Systems);
        scene.Add(new SceneObject("City", game, game.inGameObjects, game.directionalLight, solids, Ground(), StartPoints()));
        scene.Add(new SceneObject("Navigation", new NavMeshProvider(CityNavigation.Mesh), new NavMeshController()));

        // All that was just made lives on in the young generations, and the runtime would copy it to the old one in a single
        // pause of 20 to 40 ms a minute later, in the drive or back in the garage. Taken now, it costs a frame of the loading;
        // a repeatable game keeps the frames it always had, since one more frame of game time before the start changes its runs.
        if (!Runtime.Current.Options.IsRepeatable)
            yield return 0.95f;
        GC.Collect(1, GCCollectionMode.Forced, blocking: false);
    }

    static SceneObject Ground() => new("Terrain", new Terrain(new Vector3(2, 0, 2) * StreetPlan.Extent))
    {
        Tag = "terrain",
        LocalPosition = new Vector3(-1, 0, -1) * StreetPlan.Extent,
    };

    static SceneObject StartPoints() => new("Start points", [
        .. StreetPlan.City.LayBys.Select(bay => StartAt(bay.Arm, bay.Position, bay.Heading + PullingOutAngle, "startPoint")),
        TutorialStart(StreetPlan.City.Arm("E3", "F3"))]);

    /// <summary>The first fare waits 100 m east of here, and rides 150 m east and 50 m south: both places must be road.</summary>
    static SceneObject TutorialStart(Arm arm) =>
        StartAt(arm, arm.At(110, arm.Road.LaneOffset(0)), arm.Direction.Heading, C.TAG_TUTORIAL_TWO_SPAWN_POINT);

    static SceneObject StartAt(Arm arm, Vector2 place, float heading, string tag) =>
        new($"Start on {arm.Road.Name}", new StartPoint(), new BoxCollider(new(2.5f, 2, 6), Vector3.UnitY) { IsTrigger = true })
        {
            Tag = tag,
            LocalPosition = place.AtHeight(StartHeight),
            LocalRotation = Quaternion.FromHeading(heading),
        };
}
