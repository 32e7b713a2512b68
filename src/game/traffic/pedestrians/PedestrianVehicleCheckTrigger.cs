/// <summary>A crossing without lights: people wait at its node while a car is within its trigger.</summary>
public sealed class PedestrianVehicleCheckTrigger : Component
{
    public PedestrianNode? m_node;
    /// <summary>
    /// A count and not a flag, because several cars can be inside at once.
    /// </summary>
    public int m_vehiclesWithinReach;

    protected override void OnCreate()
    {
        // A node set in the scene wins over the one on the same object.
        m_node ??= Get<PedestrianNode>();
        Get<Body>()?.UsesGravity = false;
        Get<Collider>()?.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_node is null)
            return;

        if (other.Get<TrafficSystemVehicle>() is not null)
            m_vehiclesWithinReach++;
        m_node.m_waitAtNode = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (m_node is null)
            return;

        if (other.Get<TrafficSystemVehicle>() is not null)
            m_vehiclesWithinReach--;
        // When the first of two cars leaves, the count falls from 2 to 1 and people go on waiting.
        if (m_vehiclesWithinReach <= 0)
            m_node.m_waitAtNode = false;
    }
}
