using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>A test track on a headland: a long straight beside a wall, corners of every kind, a kerbed island and a ramp.</summary>
public static partial class ProvingGround
{
    public const string SceneName = "ProvingGround";

    const float RoadWidth = 15;

    /// <summary>The corners of the circuit, in driving order from the start line at the origin.</summary>
    static readonly Vector2[] Corners =
        [new(0, 380), new(90, 380), new(130, 300), new(90, 220), new(170, 130), new(170, -20), new(100, -20), new(100, -90), new(0, -90)];

    static readonly Bounds Land = new(new Vector3(-60, -6, -150), new Vector3(230, 0, 440));
    static readonly Bounds Apron = new(new Vector3(RoadWidth / 2, 0, 10), new Vector3(70, 0, 190));

    /// <summary>The ground with the player's car on the start line.</summary>
    public static void Build(Scene scene, string carName = "Pipit")
    {
        scene.Add(Ground());
        var car = scene.Add(CarTemplates.Build(carName)).Require<CarController>();
        car.EnableBoost();
        var camera = new ChaseCamera { SwitchesOnKey = true };
        scene.Add(new SceneObject("Chase Camera", camera));
        camera.Follow(car);
    }

    /// <summary>The track and all that stands by it; its <see cref="WaypointPath"/> is one lap.</summary>
    public static SceneObject Ground()
    {
        var ground = new SceneObject("Proving Ground", new Lighting(), new BoxCollider(Land.Size, Land.Center));
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        PaintLand(flat);
        PaintRoad(flat);
        AddWalls(ground, standing);
        AddApron(ground, flat, standing);
        AddGantry(ground, standing);
        AddTrees(ground, standing);

        var lap = Corners.Append(Vector2.Zero).Select(corner => ground.Add(new SceneObject("Waypoint") { Position = corner.AtHeight(0) }));
        return ground.With(
            new WaypointPath { Waypoints = [.. lap] },
            new MeshRenderer(flat.Build()) { CastsShadow = false },
            new MeshRenderer(standing.Build()));
    }
}
