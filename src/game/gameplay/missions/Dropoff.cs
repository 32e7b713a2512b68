namespace GameObjectives;

/// <summary>The marker at which a passenger gets out.</summary>
public sealed class Dropoff() : RangeSensor(isPickup: false)
{
    public SceneObject? passenger;

    /// <summary>Stands in when no figure was picked up.</summary>
    public Template audiencePrefab = null!;

    SceneObject carTransform = null!;

    public override void missionSuccess(SceneObject car)
    {
        if (myMission is null)
            return;

        carTransform = car;
        myMission.DroppedOff();
    }

    public void DropOffPassenger()
    {
        if (!passenger.IsAlive())
            passenger = audiencePrefab().Spawn(carTransform.Position, Quaternion.Identity);

        passenger.Position = carTransform.Position;
        passenger.Active = true;
        passenger.Require<Passenger>().TakingOff(carTransform);
        Object.Active = false;
    }
}
