/// <summary>The signal of one approach to a junction. Its trigger lies at the stop line.</summary>
public sealed class TrafficSystemTrafficLight : Component
{
    public enum Status { GREEN, YELLOW, RED }

    public Status m_status;
    public float m_greenDuration = 5;
    public SceneObject? m_lightRed, m_lightYellow, m_lightGreen;
    public SceneObject? m_lightRedArrow, m_lightYellowArrow, m_lightGreenArrow;
    public TrafficSystemIntersection? m_intersection;
    public float m_timeSinceGreen;

    /// <summary>Cars turn left on the ordinary green, without waiting for a turn of their own.</summary>
    public bool m_turnLeftAnytime;

    /// <summary>The pieces before the line, from the farthest to the one at it, and the limit of their road.</summary>
    public TrafficSystemPiece[] m_approach = [];

    public int m_approachSpeedLimit;

    bool wasGreen = true;

    public void SetStatus(Status a_status, bool a_useLightArrows = false)
    {
        m_status = a_status;
        if (m_lightRed is null || m_lightYellow is null || m_lightGreen is null)
            return;

        Show(a_status, m_lightRed, m_lightYellow, m_lightGreen);
        if (a_useLightArrows)
            Show(a_status, m_lightRedArrow, m_lightYellowArrow, m_lightGreenArrow);
    }

    public bool IgnoreCanFitAcrossIntersectionCheck() => m_intersection?.m_ignoreCanFitAcrossIntersectionCheck ?? false;

    protected override void OnCreate()
    {
        m_intersection ??= Object.GetInParents<TrafficSystemIntersection>();
        Show(Status.RED, m_lightRedArrow, m_lightYellowArrow, m_lightGreenArrow);
    }

    protected override void OnFrame()
    {
        m_timeSinceGreen = m_status == Status.GREEN ? m_timeSinceGreen + Clock.DeltaTime : 0;
        PaceApproach();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<TrafficSystemVehicle>() is not { } vehicle)
            return;

        vehicle.AssignTrafficLight(this);
        if (vehicle.IsTurningIntoIncomingTraffic() && !m_turnLeftAnytime)
            m_intersection?.AddToPriorityLightQueue(this);
    }

    /// <summary>
    /// A traffic car learns of a light only at the line, and stops on the spot. So the speed limits before the line fall away
    /// while the light is not green, and the car is seen to brake for it.
    /// </summary>
    void PaceApproach()
    {
        bool isGreen = m_status == Status.GREEN;
        if (isGreen != wasGreen)
            ApproachPacing.SlowDown(m_approach, m_approachSpeedLimit, floor: isGreen ? m_approachSpeedLimit : 0);
        wasGreen = isGreen;
    }

    static void Show(Status status, SceneObject? red, SceneObject? yellow, SceneObject? green)
    {
        red?.SetActive(status == Status.RED);
        yellow?.SetActive(status == Status.YELLOW);
        green?.SetActive(status == Status.GREEN);
    }
}
