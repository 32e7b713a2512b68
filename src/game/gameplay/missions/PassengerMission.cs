/*
 * Runs a ride through READY, STARTED and ENDED, in that order only. The pick-up marker calls
 * PickedUp, which calls back into the marker to load the figure and turns the navigator to the
 * goal. DroppedOff then hands the figure to the goal marker and reports the delivery.
 */
using GameObjectives;
using KV.Utils;

/// <summary>Fetch a passenger from one marker and take them to another.</summary>
public class PassengerMission : Mission
{
    readonly Pickup start;
    readonly Dropoff goal;
    public MissionState missionState = MissionState.READY;

    /// <summary>
    /// The base gets the pick-up position, so that navigation leads to the passenger first.
    /// </summary>
    public PassengerMission(Pickup startPoint, Dropoff goalPoint) : base(startPoint.Object.Position)
    {
        start = startPoint;
        goal = goalPoint;
        MissionObjective = C.PICK_UP_MISSION_OBJECTIVE_PICK_UP;
    }

    public override Vector3 GetTargetPoint() => navigator.getTargetPoint();

    /// <summary>
    /// The straight length of the ride between the markers, wherever the player is.
    /// </summary>
    public override float GetMissionDistance() => Vector3.Distance(start.Object.Position, goal.Object.Position);

    public bool isCloseEnough(Vector3 source, float enough) => navigator.closeEnough(source, enough);

    public MissionNavigate getNavigate() => navigator;

    /// <summary>
    /// At most one marker is active, and neither once the ride has ended.
    /// </summary>
    public override void Show(bool show)
    {
        start.Object.Active = show && missionState == MissionState.READY;
        goal.Object.Active = show && missionState == MissionState.STARTED;
    }

    public override void CleanUp()
    {
        base.CleanUp();
        start.Object.Destroy();
        goal.Object.Destroy();

        // A passenger on board no longer hangs under a marker; one who was delivered walks off unaided.
        if (missionState == MissionState.STARTED)
            start.person?.Object.Destroy();
    }

    public virtual void PickedUp()
    {
        // The marker's trigger can report again while the car stays in it, and only the first
        // report may count.
        if (missionState != MissionState.READY)
            return;

        missionState = MissionState.STARTED;
        start.PickupPassenger();
        navigator.setDest(goal.Object.Position);
        MissionObjective = C.PICK_UP_MISSION_OBJECTIVE_DROP_OFF;
        GameplayManager.Instance.OnMissionPicked(this);
    }

    public virtual void DroppedOff()
    {
        if (missionState != MissionState.STARTED)
            return;

        missionState = MissionState.ENDED;
        goal.passenger = start.person?.Object;
        goal.DropOffPassenger();
        GameplayManager.Instance.OnDelivered();
    }
}
