using GameObjectives;

/// <summary>One of several fares that wait at the same time.</summary>
public sealed class TaxiMission : PassengerMission
{
    public const string FindFareObjective = "Drive to the <color=#46A8EE>Pickup Point</color>";

    public TaxiMission(Pickup startPoint, Dropoff goalPoint) : base(startPoint, goalPoint) => MissionObjective = FindFareObjective;

    public override void DroppedOff()
    {
        base.DroppedOff();
        MissionObjective = "";
    }
}
