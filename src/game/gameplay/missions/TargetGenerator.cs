/*
 * Picks a random point on the navigation mesh between two distances from a centre, then spawns a
 * randomly chosen marker template there. Pick-up points are centred on the player's car or ahead
 * of it, so they need a living car. Drop-off points take their centre from the caller.
 */
using GameObjectives;
using KV.Utils;

/// <summary>Puts pick-up and drop-off markers on the streets.</summary>
public sealed class TargetGenerator : Singleton<TargetGenerator>
{
    public List<Template> pickupPrefabs = [];
    public List<Template> dropoffPrefabs = [];

    /// <summary>The player's car, if there is one.</summary>
    public SceneObject? source => CarManager.Instance.currentCar is { } car && car.IsAlive() ? car.Object : null;

    public Vector3 GetRandomPointOffMesh(Vector3 center, float minDist, float maxDist) =>
        NavMeshController.instance.RandomNavmeshLocation(center, minDist, maxDist);

    /// <summary>
    /// The distances count from the centre worked out here, which is not the car itself while the
    /// tutorial is still to be shown.
    /// </summary>
    public Pickup GenerateRandomPickupTarget(float minDistance, float maxDistance)
    {
        // Fails at once with a clear message, as there is no position to search around.
        var car = source ?? throw new InvalidOperationException("A passenger cannot be placed before the player has a car.");
        var center = car.Position;
        // Until the tutorial has been shown, the search moves forward along the car's heading, so
        // that the passenger turns up ahead.
        if (!GameplayManager.Instance.IsTutorialShown)
            center += car.Forward * C.TUTORIAL_PICKUP_CENTER_VARIANCE;
        return GeneratePickupTarget(GetRandomPointOffMesh(center, minDistance, maxDistance));
    }

    public Dropoff GenerateRandomDropOffIndicator(Vector3 center, float minDistance, float maxDistance) =>
        GenerateDropOffIndicator(GetRandomPointOffMesh(center, minDistance, maxDistance));

    public Pickup GeneratePickupTarget(Vector3 position) => GenerateTarget<Pickup>(Rng.Pick(pickupPrefabs), position);

    public Dropoff GenerateDropOffIndicator(Vector3 position) => GenerateTarget<Dropoff>(Rng.Pick(dropoffPrefabs), position);

    /// <summary>Without a car there is nothing slow enough to stop at a marker.</summary>
    public bool CarWithinSpeed(float withinSpeed) => CarManager.Instance.currentCar is { } car && car.Speed < withinSpeed;

    /// <summary>
    /// The marker keeps the rotation of its template, and the template must carry a T.
    /// </summary>
    static T GenerateTarget<T>(Template template, Vector3 position) where T : RangeSensor
    {
        var marker = template();
        return marker.Spawn(position, marker.Rotation).Require<T>();
    }
}
