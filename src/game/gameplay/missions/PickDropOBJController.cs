using GameObjectives;
using KV.Utils;

/// <summary>Makes up passenger missions.</summary>
public sealed partial class PickDropOBJController : Singleton<PickDropOBJController>
{
    const float ShortestRide = 300;
    const float RideSpread = 200;
    const float LongestRide = 2000;
    const float RideGrowthPerLevel = 100;

    /// <summary>A lone passenger is a longer ride than a taxi fare by this many levels.</summary>
    const int PickUpHeadStart = 2;

    /// <summary>The parent of new markers.</summary>
    public SceneObject? missionHolder;

    static TargetGenerator Targets => TargetGenerator.Instance;

    /// <param name="level">Passengers delivered so far; each makes the next ride longer.</param>
    public PassengerMission GetNewMission(MissionType mType, int level)
    {
        bool isPickUp = mType == MissionType.PickUp;
        var pickup = isPickUp ? Targets.GenerateRandomPickupTarget(300, 400) : Targets.GenerateRandomPickupTarget(50, 150);

        float shortest = ShortestRide + (isPickUp ? level + PickUpHeadStart : level) * RideGrowthPerLevel;
        float longest = MathF.Min(LongestRide, shortest + RideSpread);
        var dropoff = Targets.GenerateRandomDropOffIndicator(pickup.Object.Position, shortest, longest);

        return Link(
            mType == MissionType.Taxi ? new TaxiMission(pickup, dropoff) : new PassengerMission(pickup, dropoff), pickup, dropoff);
    }

    /// <summary>A passenger straight ahead, with a short ride round one corner.</summary>
    public PassengerMission GetNewPickupTutorialMission()
    {
        const float Min = C.TUTORIAL_PICKUP_MIN_DISTANCE, Max = C.TUTORIAL_PICKUP_MAX_DISTANCE;
        var pickup = Targets.GenerateRandomPickupTarget(Min, Max);
        var ride = (pickup.Object.Right - pickup.Object.Forward / 3) * C.TUTORIAL_DROP_OFF_CENTER_VARIANCE;
        var dropoff = Targets.GenerateRandomDropOffIndicator(pickup.Object.Position + ride, Min, Max);
        return Link(new PassengerMission(pickup, dropoff), pickup, dropoff);
    }

    PassengerMission Link(PassengerMission mission, params ReadOnlySpan<RangeSensor> markers)
    {
        foreach (var marker in markers)
        {
            marker.Object.SetParent(missionHolder);
            marker.setMission(mission);
        }

        return mission;
    }
}
