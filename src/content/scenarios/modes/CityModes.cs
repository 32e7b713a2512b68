namespace Zephrad.Content;

/// <summary>What the city holds for the speed, obstacle and free-roam missions.</summary>
static class CityModes
{
    const float CarHeight = 0.1f;

    static readonly Course SpeedRun = new("Speed Trap", "C10", "F10") { StartsAfter = 110, EndsBefore = 150 };
    static readonly Course ObstacleRun = new("Container Maze", "F1", "I1") { StartsAfter = 35, EndsBefore = 50 };

    /// <summary>Gives the modes to the scene, switched off until a mission asks for one.</summary>
    public static SceneObject Build(GameScene game)
    {
        RacingTrack speed = SoloTrack(SpeedRun, SpeedRun.Finish.Ahead(-12).Stand(SpeedCamera(), SpeedRun.Finish.HalfWidth + 1));
        RacingTrack obstacles = SoloTrack(ObstacleRun, Obstacles());
        return new SceneObject("Modes",
            game.speedMode = new SpeedCameraMode { racingTracks = [speed] },
            game.obstacleMode = new ObstacleMode { racingTracks = [obstacles] },
            game.freeMode = Playthings(),
            speed.Object,
            obstacles.Object);
    }

    /// <summary>A straight run against the clock, which needs neither waypoints nor a second place on the grid.</summary>
    static RacingTrack SoloTrack(Course course, SceneObject dressing)
    {
        float lane = course.Start.Arm.Road.LaneOffset(0);
        var finish = FinishGantry.Build(course.Finish);
        var track = new RacingTrack
        {
            startingGate = StartGantry.Build(course, lane, lane),
            startingPoint = course.Start.Stand(new SceneObject("Player's place"), lane, CarHeight),
            goalPointScript = finish,
            goalPoint = finish.Object,
        };
        new SceneObject(course.Name, track, track.startingPoint, track.startingGate.Object, finish.Object, dressing).Active = false;
        return track;
    }

    static SceneObject SpeedCamera()
    {
        const float Height = 4.6f;
        var mesh = new MeshBuilder();
        mesh.Cylinder(TrackFittings.Metal, Vector3.Zero, Vector3.UnitY * Height, 0.16f, 0.12f);
        mesh.Box(TrackFittings.Amber, Vector3.UnitY * Height, new Vector3(1.5f, 1.6f, 1.8f));
        mesh.Cylinder(TrackFittings.Black, new Vector3(0, Height + 0.2f, -1.2f), new Vector3(0, Height + 0.2f, 0), 0.42f, 0.42f, 14);
        mesh.Box(TrackFittings.White, new Vector3(0, Height - 0.52f, -0.9f), new Vector3(0.9f, 0.25f, 0.1f));
        return new SceneObject("Speed camera", new MeshRenderer(mesh.Build()));
    }

    /// <summary>A jump over a trench, a slalom between containers and a wall of crates, on a road that is closed to traffic.</summary>
    static SceneObject Obstacles()
    {
        const float Apart = 2.5f, WallSpacing = 52;
        const int Walls = 4, Abreast = 4;
        Color[] paints = [CityColors.Terracotta, CityColors.Teal, CityColors.Ochre];
        RoadSpot jump = ObstacleRun.Start.Ahead(110), slalom = new(ObstacleRun.Arms[1], 85);
        var course = new SceneObject("Obstacles",
            new WhenShown(() => TrafficSystem.Instance?.ResetTrafficVehicles()),
            jump.Stand(Stunts.Ramp(2 * jump.HalfWidth)),
            jump.Stand(Stunts.Trench(2 * jump.HalfWidth, 9, new CarFallingDetector())),
            ObstacleRun.Finish.Ahead(-35).Stand(Stunts.CrateWall(columns: 16, rows: 2)));

        for (int i = 0; i < Walls * Abreast; i++)
        {
            var (wall, place) = Math.DivRem(i, Abreast);
            float offset = (slalom.HalfWidth - (place + 0.5f) * Apart) * (wall % 2 == 0 ? 1 : -1);
            course.Add(slalom.Ahead(WallSpacing * wall).Stand(Stunts.Container(paints[(wall + place) % paints.Length]), offset));
        }

        return course;
    }

    /// <summary>Wherever a free drive starts, there is a ball ahead to push about.</summary>
    static SceneObject Playthings() => new("Free roam", [.. StreetPlan.City.LayBys.Select(bay =>
        Stunts.BeachBall(bay.Position + Shapes.Towards(bay.Heading + CityScene.PullingOutAngle) * 8).With(new ResetObject()))])
    {
        Active = false,
    };
}
