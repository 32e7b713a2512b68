using KV.Utils;

namespace Zephrad.Content;

/// <summary>The scene in which every mission and race is driven.</summary>
public static class CityScene
{
    public const string Name = "game_newroadnetwork";

    const float StartHeight = 0.1f;

    /// <summary>Degrees towards the road, so that the gas alone takes a car out of its lay-by and not onto the pavement.</summary>
    const float PullingOutAngle = -5;

    public static IEnumerable<LoadStep> Build(Scene scene)
    {
        // The garage is loaded beside the city, so all that can be seen or heard hangs under the objects that the game switches.
        var game = new GameScene
        {
            inGameObjects = new("In-game objects"),
            directionalLight = new("Sunlight", CityScenery.Daylight()),
        };
        SceneObject sights = game.inGameObjects.Add(new SceneObject("Sights")), solids = new("Solids");
        var traffic = Task.Run(() => CityTraffic.Build(StreetPlan.City));
        var tracks = Task.Run(ArenaTracks.Build);
        foreach (var step in CityScenery.Build(sights, solids))
            yield return step;

        yield return new LoadStep(0.95f, Task.WhenAll(traffic, tracks, Task.Run(() => CityNavigation.Mesh)));
        game.inGameObjects.Add(traffic.Result.Sights);
        game.racingMode = tracks.Result;
        game.inGameObjects.Add(game.racingMode.Object);
        scene.Add(traffic.Result.Systems);
        scene.Add(new SceneObject("City", game, game.inGameObjects, game.directionalLight, solids, Ground(), StartPoints()));
        scene.Add(new SceneObject("Navigation", new NavMeshProvider(CityNavigation.Mesh), new NavMeshController()));
    }

    static SceneObject Ground() => new("Terrain", new Terrain(new Vector3(2, 0, 2) * StreetPlan.Extent))
    {
        Tag = "terrain",
        LocalPosition = new Vector3(-1, 0, -1) * StreetPlan.Extent,
    };

    /// <summary>The tutorial starts in a lay-by that has a long straight ahead of it, to the east.</summary>
    static SceneObject StartPoints() => new("Start points", [
        .. StreetPlan.City.LayBys.Select(bay => StartAt(bay, "startPoint", PullingOutAngle)),
        StartAt(StreetPlan.City.Arm("D1", "E1").LayBy!, C.TAG_TUTORIAL_TWO_SPAWN_POINT)]);

    static SceneObject StartAt(LayBy bay, string tag, float angle = 0) =>
        new($"Start on {bay.Arm.Road.Name}", new StartPoint(), new BoxCollider(new(2.5f, 2, 6), Vector3.UnitY) { IsTrigger = true })
        {
            Tag = tag,
            LocalPosition = bay.Position.AtHeight(StartHeight),
            LocalRotation = Quaternion.FromHeading(bay.Heading + angle),
        };
}
