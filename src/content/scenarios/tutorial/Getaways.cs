/*
 * Builds the two getaway tracks of the tutorial, switched off. The public methods choose the
 * streets, the milestones and the point where the chase ends; Build joins these into a RacingTrack
 * with its start, goal and waypoints. A Police component on the same object then watches the
 * track's drivers and sends them along a short path of their own.
 */
using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>The courses of the tutorial's two first steps: from the police to a yellow ring, past numbered milestones.</summary>
static class Getaways
{
    const float CarHeight = 0.1f, HeadStart = 16;

    /// <summary>Dead straight as far as the jump, since the steering comes only after it, and then one turn to the right.</summary>
    public static RacingTrack OverTheRoadworks(int level)
    {
        var course = new Course("Over the roadworks", "E3", "G3", "G2") { StartsAfter = 40 };
        // The lip is 105 from the start, so the ramp's foot is at 92 and the chase ends 5 before
        // that, at 87. The second milestone, 14 past the lip, lies 5 beyond the trench, which is 9
        // long.
        var lip = course.Start.Ahead(105);
        return Build(course, level, chaseEnds: lip.Ahead(-Stunts.RampLength - 5),
            lip.Stand(Stunts.Ramp(2 * lip.HalfWidth)),
            lip.Stand(Stunts.Trench(2 * lip.HalfWidth, 9, new CarOffJumpDetector())),
            Milestones(lip.Ahead(-Stunts.RampLength), lip.Ahead(14), new(course.Arms[1], 10), new(course.Arms[1], 60),
                new(course.Arms[1], 125)));
    }

    public static RacingTrack RoundTheBlock(int level)
    {
        var course = new Course("Round the block", "E3", "F3", "F4", "G4") { StartsAfter = 40 };
        var beforeTurn = course.Start.Ahead(90);
        return Build(course, level, chaseEnds: beforeTurn, Milestones(beforeTurn, new(course.Arms[1], 30), new(course.Arms[2], 30)));
    }

    static RacingTrack Build(Course course, int level, RoadSpot chaseEnds, params ReadOnlySpan<SceneNode> dressing)
    {
        var road = course.Start.Arm.Road;
        var goal = new GoalLine();
        var path = Path(course.Waypoints().Select(point => point.Place));
        var track = new RacingTrack
        {
            level = level,
            startingGate = new StartingGate(),
            goalPointScript = goal,
            goalPoint = course.Finish.Stand(MissionMarkers.Marker("Safe house", MissionColors.DropOff, goal)),
            startingPoint = course.Start.Stand(new SceneObject("Player's place"), road.LaneOffset(0), CarHeight),
            npcStartPoints = [course.Start.Ahead(-HeadStart).Stand(new SceneObject("Police's place"), road.LaneOffset(1), CarHeight)],
            wayPointsContainer = path,
        };

        // A path with a single point, in the lane where the police start. It also serves as the
        // mark by which Police knows the drivers it has dealt with.
        var chase = Path([chaseEnds.Arm.At(chaseEnds.Distance, road.LaneOffset(1))]);
        // No variable keeps this object; it is reached through the track returned below. The line
        // reads path.Object and chase.Object, which exist because Path has already put both
        // components on objects.
        new SceneObject(course.Name, track, track.startingGate, new Police(track, chase), path.Object, chase.Object) { Active = false }
            .With(track.goalPoint, track.startingPoint, track.npcStartPoints[0], TurnSigns.Build(course))
            .With(dressing);
        return track;
    }

    static WaypointPath Path(IEnumerable<Vector2> places)
    {
        var path = new WaypointPath
        {
            Waypoints = [.. places.Select(place => new SceneObject("Waypoint") { LocalPosition = place.AtHeight(0) })],
        };
        new SceneObject("Waypoints", [path, .. path.Waypoints]);
        return path;
    }

    /// <summary>
    /// Numbers count from 0 in the order of the arguments, so the spots must be listed as the
    /// player meets them.
    /// </summary>
    static SceneObject Milestones(params RoadSpot[] spots) => new("Milestones", [.. spots.Select((spot, number) =>
        spot.Stand(new SceneObject("Milestone", new TutorialMilestone { milestone = number },
            TrackFittings.TriggerAcross(spot, depth: 3))))]);

    /// <summary>Makes police of the track's opponents: they get a light bar, and give up long before the finish.</summary>
    sealed class Police(RacingTrack track, WaypointPath chase) : Component
    {
        const float RoofHeight = 1.4f, FlashSeconds = 0.5f;

        protected override void OnFrame()
        {
            // Checked on each frame, since drivers may join later. One that is not alive is passed
            // over and looked at again next time. The path comparison lets the change happen once,
            // so lamps do not pile up.
            foreach (var driver in track.carAIControllers)
            {
                if (!driver.IsAlive() || driver.Path == chase)
                    continue;

                driver.Path = chase;
                driver.Object.GetInChildren<OpponentMarker>()?.Object.SetActive(false);
                driver.Object.With(Lamp(Palette.Red, -1), Lamp(Palette.Sky, 1));
            }
        }

        /// <summary>
        /// Each lamp has its own material, because the flash switches the emission of the whole
        /// material. The boxes are 0.58 wide at -0.3 and 0.3, which leaves a gap of 0.02.
        /// </summary>
        static SceneObject Lamp(Color color, int side)
        {
            var mesh = new MeshBuilder();
            mesh.Box(Color.White, new Vector3(side * 0.3f, RoofHeight, -0.4f), new Vector3(0.58f, 0.16f, 0.3f));
            var glass = new Material { Color = color.Shaded(0.5f), Emission = color };
            // The < comparisons bind before ==, so side -1 glows while t is below 0.5 and side 1
            // from there on: the two alternate.
            var flash = new AnimationClip("Flash", FlashSeconds, t => glass.IsEmitting = t < 0.5f == side < 0) { Loops = true };
            return new SceneObject("Light bar", new MeshRenderer(mesh.Build(), glass), new Animator(flash));
        }
    }
}
