using System.Globalization;
using System.Text.RegularExpressions;
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>Where passengers wait and where they are going, by the passengers delivered so far.</summary>
public sealed partial class PlacementTests : GameTest
{
    public PlacementTests()
    {
        Player.GoToGarage();
        Player.StartPickup();
    }

    /// <summary>What the street search is asked for: the first pair of numbers is the pick-up's, the second the drop-off's.</summary>
    [GeneratedRegex(@"Random point from .*, min = (?<min>[\d.]+), max = (?<max>[\d.]+),")]
    private static partial Regex Search { get; }

    [Fact]
    public void Each_delivery_sends_the_next_passenger_further_up_to_a_cap_on_the_longest_ride()
    {
        (MissionType Type, int Delivered, float PickUpFrom, float PickUpTo, float RideFrom, float RideTo)[] cases =
        [
            (MissionType.PickUp, 0, 300, 400, 500, 700), (MissionType.Taxi, 0, 50, 150, 300, 500),
            (MissionType.PickUp, 3, 300, 400, 800, 1000), (MissionType.PickUp, 15, 300, 400, 2000, 2000),
            (MissionType.PickUp, 16, 300, 400, 2100, 2000),
        ];
        foreach (var (type, delivered, pickUpFrom, pickUpTo, rideFrom, rideTo) in cases)
        {
            Player.Logged.Clear();
            var mission = PickDropOBJController.Instance.GetNewMission(type, delivered);
            var asked = Player.Logged.Select(line => Search.Match(line)).Where(match => match.Success)
                .Select(match => (Number(match, "min"), Number(match, "max")));

            Assert.Equal([(pickUpFrom, pickUpTo), (rideFrom, rideTo)], asked);
            Assert.True(Vector3.Distance(Game.currentCar!.Object.Position, mission.GetTargetPoint()) > pickUpFrom);

            // Longer rides than this may not fit in the city, and the search then settles for the farthest point it found.
            if (rideFrom <= 700)
                Assert.True(mission.GetMissionDistance() > rideFrom, $"A ride of {mission.GetMissionDistance()} m after {delivered}.");
            mission.CleanUp();
        }
    }

    static float Number(Match match, string group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
}
