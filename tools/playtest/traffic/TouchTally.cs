using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>Rides on a traffic car, and tells the watch of each touch that begins between it and another car.</summary>
sealed class TouchTally(TrafficWatch watch) : Component
{
    /// <summary>Seconds within which cars that part and touch again are still in the same scrape or shove.</summary>
    const float SameTouch = 1;

    readonly Dictionary<SceneObject, float> parted = [];
    TrafficSystemVehicle vehicle = null!;

    protected override void OnCreate() => vehicle = Require<TrafficSystemVehicle>();

    protected override void OnContactBegin(Contact contact)
    {
        if (parted.TryGetValue(contact.Object, out float time) && Clock.Time - time < SameTouch)
            return;

        if (contact.Object.Get<TrafficSystemVehicle>() is { } other)
        {
            // Both cars hear of the touch, and the one whose name comes first tells of it.
            if (string.CompareOrdinal(vehicle.Object.Name, other.Object.Name) < 0)
                watch.TouchedTraffic(vehicle);
        }
        else if (contact.Object.Get<CarController>() is not null)
        {
            watch.TouchedDrivenCar(vehicle);
        }
    }

    protected override void OnContactEnd(Contact contact) => parted[contact.Object] = Clock.Time;
}
