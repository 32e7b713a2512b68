/// <summary>The give-way line of a roundabout: it holds an arriving car until the ring is free beside it.</summary>
public sealed class TrafficSystemRoundaboutTrigger : Component
{
    public float m_timeToWaitBetweenCheckes = 1;
    public float m_checkRadius = 5;

    /// <summary>The middle of the area that must be free.</summary>
    public SceneObject m_checkPos = null!;

    public bool m_checkStarted;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_checkStarted || other.Get<TrafficSystemVehicle>() is not { } vehicle)
            return;

        m_checkStarted = true;
        StartRoutine(HoldUntilFree(vehicle));
    }

    IEnumerator<Wait> HoldUntilFree(TrafficSystemVehicle vehicle)
    {
        while (TrafficSensor.AnyWithin<TrafficSystemVehicle>(m_checkPos.Position, m_checkRadius))
        {
            vehicle.WaitingForTraffic = true;
            yield return Wait.Seconds(m_timeToWaitBetweenCheckes);
        }

        vehicle.WaitingForTraffic = false;
        yield return Wait.NextFrame;
        m_checkStarted = false;
    }
}
