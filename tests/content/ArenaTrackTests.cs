/*
 * Walks each arena course at short steps and measures it against the city's navigation mesh. The
 * line under test runs from the start through the waypoints, and the mesh supplies both the
 * main-road check and the shortest path to compare with.
 */
using Zephrad.Content;

namespace Zephrad.Tests;

/// <summary>The courses as drawn, against the streets they were drawn on.</summary>
public class ArenaTrackTests
{
    public static TheoryData<string> Names => [.. ArenaTracks.All.Select(track => track.Course.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_course_keeps_to_the_main_roads_and_leaves_no_short_cut_to_its_finish(string name)
    {
        const float ShortestShare = 0.8f, FinishReach = 60;
        var course = ArenaTracks.All.Single(track => track.Course.Name == name).Course;
        var line = new Polyline([course.Start.Place, .. course.Waypoints().Select(waypoint => waypoint.Place)]);
        var roads = CityNavigation.Mesh;
        int mainArea = roads.AreaMask(StreetPlan.MainArea);

        for (float distance = 0; distance < line.Length; distance += 3)
        {
            var place = line.At(distance);
            Assert.True(roads.TryFindNearest(place.AtHeight(0), 0.1f, mainArea, out _), $"The line leaves the road at {place}.");
            // The last 120 of the line are exempt, since the course has to close in on its finish
            // there.
            Assert.True(distance > line.Length - 2 * FinishReach || Vector2.Distance(place, course.Finish.Place) > FinishReach,
                $"The line passes the finish early, at {place}.");
        }

        // All areas are open to this search, so a cut through ground that the course itself may
        // not use is found too.
        var shortest = roads.FindPath(course.Start.Place.AtHeight(0), course.Finish.Place.AtHeight(0), NavMesh.AllAreas);
        Assert.InRange(NavMeshController.LengthOf(shortest), ShortestShare * line.Length, line.Length);
    }
}
