using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>Dresses a course as a track: grid, gantries, waypoints, turn signs, boost zones and props.</summary>
public static class TrackBuilder
{
    const float CarHeight = 0.1f;
    const int BoostZones = 3;

    /// <summary>The junctions' rounded kerbs leave room for a deep cut.</summary>
    const float CutShare = 0.52f;

    /// <param name="pace">How hard an opponent drives it; see <see cref="WaypointPath.Pace"/>.</param>
    /// <returns>A track whose object is switched off, and named after the course.</returns>
    public static RacingTrack Build(Course course, int level, float pace = 1)
    {
        var (playerOffset, opponentOffset) = GridOffsets(course.Start.Arm.Road);
        var start = StartGantry.Build(course, playerOffset, opponentOffset);
        var finish = FinishGantry.Build(course.Finish);
        var path = new WaypointPath { Pace = pace, CutShare = CutShare, Waypoints = [.. course.Waypoints().Select(Waypoint)] };
        var track = new RacingTrack
        {
            level = level,
            startingGate = start,
            goalPointScript = finish,
            startingPoint = course.Start.Stand(new SceneObject("Player's place"), playerOffset, CarHeight),
            npcStartPoints = [course.Start.Stand(new SceneObject("Opponent's place"), opponentOffset, CarHeight)],
            goalPoint = finish.Object,
            wayPointsContainer = path,
            nosZoneParent = new SceneObject("Boost zones", [.. LongestStraights(course).Select(BoostZone)]),
            dynamicTrackObjects = [.. TrackProps.Along(course)],
        };

        new SceneObject(course.Name, track, track.startingPoint, track.npcStartPoints[0]) { Active = false }
            .With(start.Object, finish.Object)
            .With(new SceneObject("Waypoints", [path, .. path.Waypoints]), track.nosZoneParent, TurnSigns.Build(course))
            .With([.. track.dynamicTrackObjects.Select(props => props.Object)]);
        return track;
    }

    /// <summary>Side by side, and both on their own side of the road where it has the lanes.</summary>
    static (float Player, float Opponent) GridOffsets(Road road) =>
        road.LanesEachWay > 1 ? (road.LaneOffset(0), road.LaneOffset(1)) : (road.LaneOffset(0), -road.LaneOffset(0));

    static SceneObject Waypoint((Vector2 Place, RoadSpot? Gate) point) =>
        point.Gate is { } spot ? WaypointGate.Build(spot) : new SceneObject("Waypoint") { LocalPosition = point.Place.AtHeight(0) };

    /// <summary>Where the longest runs without a turn begin, in the order in which they are driven.</summary>
    static IEnumerable<RoadSpot> LongestStraights(Course course)
    {
        const float RunUp = 40;
        List<(RoadSpot Start, float Length)> runs = [(course.Start.Ahead(RunUp), -course.StartsAfter)];
        foreach (var arm in course.Arms)
        {
            if (course.Turns.Any(turn => turn.To == arm))
                runs.Add((new RoadSpot(arm, arm.SetBack + RunUp / 2), 0));
            runs[^1] = (runs[^1].Start, runs[^1].Length + arm.Road.Length);
        }

        var longest = runs.OrderByDescending(run => run.Length).Take(BoostZones).ToList();
        return runs.Where(longest.Contains).Select(run => run.Start);
    }

    /// <summary>Unseen, since it is the opponent's cue and gives the player nothing.</summary>
    static SceneObject BoostZone(RoadSpot spot) =>
        spot.Stand(new SceneObject("Boost zone", TrackFittings.TriggerAcross(spot, depth: 6)) { Tag = AiDriver.BoostZoneTag });
}
