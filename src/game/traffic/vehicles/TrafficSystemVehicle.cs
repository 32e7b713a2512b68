using System.Diagnostics;

/// <summary>One traffic car, driving from node to node. The update manager steps it, while the player is near.</summary>
public sealed partial class TrafficSystemVehicle : Component, TrafficAgent
{
    public enum VehicleState { NoNodeAssigned, Moving }

    public VehicleState vehicleState;
    public TrafficSystemNode? m_nextNode;

    /// <summary>Moved by its velocity; without one the object itself is moved.</summary>
    public Body? m_rigidbody;

    /// <summary>The pause after a blocking car was found.</summary>
    public float m_waitTimer, m_waitTime;

    public float m_waitTimeMin = 0.05f, m_waitTimeMax = 0.25f;
    public bool m_killOnEmptyPath;

    /// <summary>Held for this step.</summary>
    public bool StopMoving { get; set; }

    /// <summary>Held from outside, by a roundabout's entry or an awareness trigger.</summary>
    public bool WaitingForTraffic { get; set; }

    /// <summary>Spread while off, and not yet seen by the update manager, which wakes it if it is in range.</summary>
    public bool IsSpreadAsleep { get; internal set; }

    public void RegisterTrafficAgent()
    {
        if (TrafficAgentUpdateManager.Instance.IsAlive())
            TrafficAgentUpdateManager.Instance.AddAgent(this);
    }

    public void UnregisterTrafficAgent() => TrafficAgentUpdateManager.Instance?.RemoveAgent(this);

    public bool IsVisible() => false;

    public SceneObject? GetGameObject() => this.IsAlive() ? Object : null;

    public VehicleState GetVehicleState() => vehicleState;

    /// <summary>Takes the car off the road until the next spreading.</summary>
    public void Kill() => ReturnToPool();

    public void CommonUpdate()
    {
        if (m_calculatingPathToTake)
            return;

        if (TrafficLight is null)
            m_trafficLightCoolDown += Clock.DeltaTime;
        StopMoving = WaitingForTraffic;
        if (CrashDetected)
        {
            m_timetoWaitAfterCrashTimer += Clock.DeltaTime;
            CrashOverCheck();
        }

        RunTimers();
        if (VehicleHit is not null && (m_waitTimer += Clock.DeltaTime) < m_waitTime)
            return;

        if (m_nextNode is not null)
            Sense(m_nextNode);

        // A crashed car is left to the physics.
        if (!CrashDetected)
            Drive();

        if (m_killOnEmptyPath && m_nextNode is null)
            KillFor("No path node");
    }

    internal void EnterRoad()
    {
        vehicleState = VehicleState.Moving;
        Object.SetActive(true);
    }

    /// <summary>Puts the car on the road still switched off, for the update manager to wake at its next pass if it is in range.</summary>
    internal void EnterRoadAsleep()
    {
        vehicleState = VehicleState.Moving;
        IsSpreadAsleep = true;
    }

    internal void ReturnToPool()
    {
        vehicleState = VehicleState.NoNodeAssigned;
        IsSpreadAsleep = false;
        Object.SetActive(false);
    }

    /// <summary>A car that is spread anew must not obey the light, or wait for the crash, that it left in another street.</summary>
    internal void ForgetLastTrip()
    {
        StopMoving = WaitingForTraffic = false;
        TrafficLight = null;
        VehicleHit = VehicleInSights = null;
        m_trafficLightCoolDown = m_trafficLightCoolDownMax + 1;
        m_velocity = m_waitingDestroyTimer = m_stuckDestroyTimer = 0;
        ForgetRoute();
        if (CrashDetected)
            SetCrashed(false);
    }

    protected override void OnCreate()
    {
        const float ShortestYellow = 0.1f, LongestYellow = 0.5f;

        RegisterTrafficAgent();
        ForgetLastTrip();
        Accelerate = true;
        m_audioSource ??= Get<AudioSource>();
        UseCrashCollider(false);
        m_trafficLightYellowEnterDuration = Rng.Range(ShortestYellow, LongestYellow);
        if (TrafficSystem.Instance.IsAlive())
        {
            TrafficSystem.Instance.RegisterVehicle(this);
            Object.SetParent(TrafficSystem.Instance.Object);
        }
    }

    protected override void OnEnable()
    {
        RestartWait();
        StartUp();
        StartEngine();
    }

    protected override void OnFirstFrame() => StartUp();

    /// <summary>The routines stop with the object, and must not leave their flags behind.</summary>
    protected override void OnDisable()
    {
        m_playHornOnCrashProcessing = false;
        if (m_calculatingPathToTake)
            ForgetRoute();
    }

    protected override void OnDestroy() => UnregisterTrafficAgent();

    void StartUp()
    {
        if (TrafficSystem.Instance is var system && system.IsAlive())
        {
            m_speedVariation = Rng.Range(0, system.m_globalSpeedVariation);
            m_lanePosVariation = Rng.Range(-system.m_globalLanePosVariation, system.m_globalLanePosVariation);
        }

        m_velocityMaxOriginal = m_velocityMax + m_speedVariation;
        if (m_useNodeToPathToOnStart && m_nodeToPathTo is not null)
            CalculatePathToTake(m_nodeToPathTo);
    }

    void Drive()
    {
        if (!StopMoving)
            MoveThroughIntersection();

        // A car whose lane ends with no way on stops in every sense, as a held one does: otherwise it would keep a speed that it
        // does not drive, and never count as waiting, light its brake lamps or be taken off the road by its waiting limit.
        if (StopMoving || m_nextNode is null)
            Stop();
        else
            MoveToNextNode(m_nextNode);
    }

    void KillFor(string reason)
    {
        WarnInDebugBuild($"Vehicle Destroyed - {reason}");
        Kill();
    }

    [Conditional("DEBUG")]
    static void WarnInDebugBuild(string message) => Log.Warning(message);
}
