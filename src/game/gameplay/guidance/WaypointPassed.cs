/*
 * Keeps hold of the player's car, looked up on the first frame and again whenever a car is loaded,
 * so that its speed is at hand when the trigger fires. A pass switches the collider off, so the
 * waypoint plays once until resetWaypoint arms it again.
 */
using Kestrove;
using Zephrad.Vehicles;

/// <summary>A waypoint that plays its animations, faster for a faster car, as the player drives through.</summary>
public sealed class WaypointPassed : PlayerTrigger, IEventNotifiable
{
    public const string PassedTrigger = "Passed";
    const float SpeedForNormalPlayback = 250;

    public Animator waypointAnim = null!, waypointAnimMaterial = null!;
    public MeshRenderer waypointRenderer = null!;
    CarController? currentCar;

    public void OnEventHappend(EventType eType)
    {
        if (eType == EventType.CarLoaded)
            currentCar = CarManager.Instance.currentCar;
    }

    public void resetWaypoint()
    {
        waypointRenderer.Enabled = Require<Collider>().Enabled = true;
        waypointAnim.Speed = waypointAnimMaterial.Speed = 1;
    }

    protected override void OnFirstFrame()
    {
        currentCar = CarManager.Instance.currentCar;
        EventManager.Instance.AddListener(this);
    }

    protected override void OnPlayerEnter(SceneObject car)
    {
        // A speed of 125 plays at half pace and 500 at double; without a car the pace is 0.
        waypointAnim.Speed = waypointAnimMaterial.Speed = (currentCar?.Speed ?? 0) / SpeedForNormalPlayback;
        Require<Collider>().Enabled = false;
        waypointAnim.SetTrigger(PassedTrigger);
        waypointAnimMaterial.SetTrigger(PassedTrigger);
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);
}
