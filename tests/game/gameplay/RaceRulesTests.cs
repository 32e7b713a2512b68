/*
 * Checks how a race ends and how a car's direction along the track is judged. The constructor
 * takes the player from the garage into a drive, builds a track with two waypoints, gives it to
 * the game as its racing mode and retries the mission so that it restarts on that track. Each test
 * therefore begins with the game in play. One test then feeds finish reports straight to the game,
 * while the other places the car and lets the autopilot drive it.
 */
using Zephrad.Content;
using Zephrad.Playtest;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

/// <summary>Races without an opponent, on a bare track up one street.</summary>
public sealed class RaceRulesTests : GameTest
{
    static readonly Arm Street = StreetPlan.City.Arm("F5", "F6");

    readonly RacingTrack track = new() { level = -1 };

    public RaceRulesTests()
    {
        Player.GoToGarage();
        Player.StartPickup();

        // The start lies 20 m up the street and the goal 140 m, with one more waypoint at 90 m
        // between them. The distance test relies on these numbers.
        var course = new SceneObject("Track", track,
            Place(20).As(out track.startingPoint),
            Place(140, new GoalLine(), new SphereCollider(10) { IsTrigger = true }).As(out track.goalPoint));
        track.wayPointsContainer = course.Add(new WaypointPath { Waypoints = [course.Add(Place(90)), track.goalPoint] });
        var mode = new SceneObject("Tracks", course).Spawn().Add(new RacingMode { racingTracks = [track] });
        Game.SetTracksParents(mode, null, null, null);

        Game.currentMissionData = LumvaneMissionHandler.GetMultiplayerMissionData();
        // With no ids left, no opponent can reach the goal first and decide the race before the
        // test does.
        Game.currentMissionData!.npcCarIds.Clear();
        Game.Retry(MissionPlayableReason.Playable);
        Player.WaitUntil(() => Game.gameState == GameState.IN_PLAYING);
    }

    [Theory]
    [InlineData(GameEndReason.Success, GameState.MISSION_SUCCESS)]
    [InlineData(GameEndReason.OpponentWon, GameState.MISSION_FAIL)]
    [InlineData(GameEndReason.Fallen, GameState.MISSION_FAIL)]
    [InlineData(GameEndReason.TutorialFailOffJump, GameState.MISSION_FAIL)]
    public void The_first_report_decides_a_race_and_only_the_goal_line_wins_it(GameEndReason first, GameState outcome)
    {
        Game.OnRaceFinished(first);
        // Read after the first report, so any reward for it is already counted. The win and the
        // loss reported next must then change neither the coins nor the state.
        int coins = Profile.Coin;
        Game.OnRaceFinished(GameEndReason.Success);
        Game.OnRaceFinished(GameEndReason.OpponentWon);
        Assert.Equal((outcome, coins), (Game.gameState, Profile.Coin));
    }

    [Fact]
    public void Facing_away_shows_the_wrong_way_sign_and_driving_on_reaches_the_goal()
    {
        // 140 m - 20 m = 120 m, give or take 1 m.
        Assert.Equal(120, ((RacingMission)Game.currentMission!).TotalDistance, 1f);
        Player.PutCarAt(track.startingPoint.Position, track.startingPoint.Heading + 180);
        Player.WaitToSee("WRONG WAY", 0.5f);

        Player.PutCarAt(track.startingPoint.Position, track.startingPoint.Heading);
        Player.WaitFrames();
        Assert.False(Player.Sees("WRONG WAY"));
        new Autopilot(Player).DriveMission();
        Assert.Equal(GameState.MISSION_SUCCESS, Game.gameState);
        Assert.True(Game.currentCar!.Require<WayPointTracker>().HasCoveredAllWayPoints);
    }

    /// <summary>
    /// Puts an object on the ground at a distance up the street, facing along it. The start's
    /// heading is therefore the racing direction, and adding 180 to it faces the car the wrong way.
    /// </summary>
    static SceneObject Place(float metres, params ReadOnlySpan<SceneNode> contents) => new($"{metres} m", contents)
    {
        LocalPosition = Street.At(metres).AtHeight(0),
        LocalRotation = Quaternion.LookAlong(Street.Direction.AtHeight(0)),
    };
}
