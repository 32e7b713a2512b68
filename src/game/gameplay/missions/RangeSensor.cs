using KV.Utils;

namespace GameObjectives;

/// <summary>A marker that stops the player's car as soon as it touches the marker's trigger.</summary>
public abstract class RangeSensor(bool isPickup) : Component
{
    protected readonly bool isPickup = isPickup;
    protected float senseRadius = 10;
    protected float speedTolerence = 15;
    protected PassengerMission? myMission;

    public abstract void missionSuccess(SceneObject car);

    public virtual void speedingWarn()
    {
    }

    public void setMission(PassengerMission mission) => myMission = mission;

    public void setSenseRadius(float radius) => senseRadius = radius;

    public void setSpeedTolerence(float speed) => speedTolerence = speed;

    protected override void OnTriggerStay(Collider other)
    {
        // Without a mission nobody would ever give the car its control back.
        if (myMission is null || other.Object.Tag != C.TAG_PLAYER || TargetGenerator.Instance.source is null)
            return;

        CarManager.Instance.StopCar(stopImmediately: true);
        missionSuccess(other.Object);
        GameplayManager.Instance.CarHitsPassengerPickupPoint();
    }
}
