/*
 * Passes the car's arrival to the mission, whose PickedUp calls back into PickupPassenger;
 * missionSuccess must store the car first, because the figure is sent to it there.
 */
namespace GameObjectives;

/// <summary>The marker at which a passenger waits.</summary>
public sealed class Pickup() : RangeSensor(isPickup: true)
{
    public Passenger? person;
    SceneObject carTransform = null!;

    public override void missionSuccess(SceneObject car)
    {
        if (myMission is null)
            return;

        carTransform = car;
        myMission.PickedUp();
    }

    public void PickupPassenger()
    {
        // Detached before the marker is switched off, so that the figure does not vanish with it.
        person?.Object.SetParent(null);
        person?.TakingIn(carTransform);
        Object.Active = false;
    }

    protected override void OnCreate() => person = Object.GetInChildren<Passenger>();
}
