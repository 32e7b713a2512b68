using static TrafficSystem;
using static TrafficSystemTrafficLight;

public sealed partial class TrafficSystemVehicle
{
    /// <summary>Logged by a car that can never be released by its light.</summary>
    public const string MissingIntersection = "Traffic System Traffic Light is missing a parent intersection! See the example "
        + "traffic system intersection and the structure setup as this is what you need to mimic";

    /// <summary>Seconds since the car last had a light, and how many must pass before it takes another.</summary>
    public float m_trafficLightCoolDown, m_trafficLightCoolDownMax = 3;

    /// <summary>How long the car still enters under a yellow light.</summary>
    public float m_trafficLightYellowEnterDuration, m_trafficLightYellowEnterDurationTimer;

    /// <summary>The light that the car obeys, from the stop line until it drives through.</summary>
    public TrafficSystemTrafficLight? TrafficLight { get; set; }

    /// <summary>Held at a light, or let go by it less than the cool-down ago: not yet clear of the junction.</summary>
    public bool IsAtLight => TrafficLight is not null || m_trafficLightCoolDown <= m_trafficLightCoolDownMax;

    public void AssignTrafficLight(TrafficSystemTrafficLight a_trafficLight)
    {
        if (m_trafficLightCoolDown > m_trafficLightCoolDownMax)
            TrafficLight = a_trafficLight;
        m_trafficLightCoolDown = 0;
    }

    public bool IsTurning() => m_nextNode?.m_roadType == RoadType.CHANGE_LANE;

    public bool IsTurningLeft() => IsTurning() && m_nextNode?.m_driveSide == DriveSide.LEFT;

    public bool IsTurningRight() => IsTurning() && m_nextNode?.m_driveSide == DriveSide.RIGHT;

    public bool IsTurningIntoIncomingTraffic() => TrafficLight is { m_turnLeftAnytime: false } && IsTurningLeft();

    public void MoveThroughIntersection()
    {
        if (TrafficLight is not { } light)
            return;

        bool mayGo = light.m_status != Status.RED
            && (light.IgnoreCanFitAcrossIntersectionCheck() || (!CanSeeVehicleViaSphere(false) && CanFitAcrossIntersection()));
        if (mayGo && light.m_status == Status.YELLOW)
        {
            m_trafficLightYellowEnterDurationTimer += Clock.DeltaTime;
            mayGo = m_trafficLightYellowEnterDurationTimer <= m_trafficLightYellowEnterDuration;
        }

        if (mayGo)
            DriveThroughLights();
        else
            StopMoving = true;

        // A car that came to the line as its light's priority turn was ending has lost its place in the queue, and asks again.
        if (IsTurningIntoIncomingTraffic())
            light.m_intersection?.AddToPriorityLightQueue(light);
    }

    public void DriveThroughLights()
    {
        m_trafficLightYellowEnterDurationTimer = 0;
        if (TrafficLight?.m_intersection is not { } intersection)
        {
            Log.Warning(MissingIntersection);
            return;
        }

        StopMoving = intersection.m_intersectionSystem == TrafficSystemIntersection.IntersectionSystem.DUAL
            && IsTurningIntoIncomingTraffic();
        if (!StopMoving)
            TrafficLight = null;
    }
}
