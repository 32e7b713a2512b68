/// <summary>Holds a car that arrives while another stands in this area or a linked one, and lets them go in turn.</summary>
public sealed class TrafficSystemAwarenessTrigger : Component
{
    public List<TrafficSystemAwarenessTrigger> m_linkedTriggers = [];
    public readonly List<TrafficSystemVehicle> m_vehiclesInTrigger = [];

    public bool IsAnyVehicleStopped(TrafficSystemVehicle a_vehicle) =>
        m_vehiclesInTrigger.Exists(other => other != a_vehicle && other.IsStopped());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<TrafficSystemVehicle>() is not { } vehicle)
            return;

        if (IsAnyVehicleStopped(vehicle) || m_linkedTriggers.Exists(linked => linked.IsAnyVehicleStopped(vehicle)))
            Hold(vehicle, true);
        m_vehiclesInTrigger.Add(vehicle);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<TrafficSystemVehicle>() is not { } vehicle || !m_vehiclesInTrigger.Remove(vehicle))
            return;

        Hold(vehicle, false);
        var occupied = m_linkedTriggers.FindAll(linked => linked.m_vehiclesInTrigger.Count > 0);
        foreach (var trigger in occupied.Count > 0 ? occupied : [this])
            trigger.ReleaseFirst();
    }

    /// <summary>Links may run one way only, and then no leaving car would ever release the cars held here.</summary>
    protected override void OnFrame()
    {
        if (m_vehiclesInTrigger.Count > 0 && m_linkedTriggers.TrueForAll(linked => linked.m_vehiclesInTrigger.Count == 0))
            ReleaseFirst();
    }

    void ReleaseFirst()
    {
        if (m_vehiclesInTrigger.Count > 0)
            Hold(m_vehiclesInTrigger[0], false);
    }

    // A car works StopMoving out afresh in each step, so only WaitingForTraffic makes the hold last.
    static void Hold(TrafficSystemVehicle vehicle, bool held) => vehicle.StopMoving = vehicle.WaitingForTraffic = held;
}
