public sealed partial class TrafficSystemVehicle
{
    public bool m_enableWaitingDestroyTimer = true;
    public float m_waitingDestroyTimerMax = 50, m_waitingDestroyTimer;
    public float m_stuckDestroyTimerMax = 5, m_stuckDestroyTimer;

    /// <summary>Leaves a lowered top speed as it is until the next node.</summary>
    public bool m_useRoadSpeedLimits;

    public float m_returnToOriginalVelocityTimer, m_returnToOriginalVelocityTimerMax = 10;

    Vector3 m_previousPos;
    bool m_hasNotMovedSinceLastCheck;

    /// <summary>At full speed, yet getting nowhere. Known only after <see cref="GameStarted"/>.</summary>
    public bool IsStuck() => m_velocityMax <= m_velocity && m_hasNotMovedSinceLastCheck;

    /// <summary>Starts checking the car's progress, until it is switched off.</summary>
    public void GameStarted() => StartRoutine(TrackPosition());

    IEnumerator<Wait> TrackPosition()
    {
        const float Interval = 1, LeastProgress = 1;
        while (true)
        {
            yield return Wait.Seconds(Interval);
            m_hasNotMovedSinceLastCheck = Vector3.Distance(Object.Position, m_previousPos) <= LeastProgress;
            if (!m_hasNotMovedSinceLastCheck)
                m_previousPos = Object.Position;
        }
    }

    void RunTimers()
    {
        if (IsStuck())
        {
            if (RunsOut(ref m_stuckDestroyTimer, m_stuckDestroyTimerMax))
                KillFor("m_stuckDestroyTimerMax - Vehicle had unusual behaviour");
        }
        else if (IsStopped() && m_enableWaitingDestroyTimer)
        {
            if (RunsOut(ref m_waitingDestroyTimer, m_waitingDestroyTimerMax))
            {
                KillFor("m_waitingDestroyTimerMax - (m_enableWaitingDestroyTimer = true) - "
                    + "Vehicle was waiting too long in the one position");
            }
        }
        else
        {
            m_stuckDestroyTimer = m_waitingDestroyTimer = 0;
        }

        if (!m_useRoadSpeedLimits && m_velocityMaxOriginal != m_velocityMax
            && RunsOut(ref m_returnToOriginalVelocityTimer, m_returnToOriginalVelocityTimerMax))
        {
            m_velocityMax = m_velocityMaxOriginal;
            m_returnToOriginalVelocityTimer = 0;
        }
    }

    /// <summary>
    /// The street goes on while a car is out of range: the queue or the crossing traffic that held it when it fell asleep is not
    /// what holds it when it wakes. Added together, two ordinary waits would pass for a jam and take the car off the road.
    /// </summary>
    void RestartWait() => m_waitingDestroyTimer = 0;

    static bool RunsOut(ref float timer, float limit) => (timer += Clock.DeltaTime) >= limit;
}
