using static TrafficSystemTrafficLight;

/// <summary>Runs the lights under it through their cycle, with turns for cars that go left and for people on foot.</summary>
public sealed class TrafficSystemIntersection : Component
{
    public enum IntersectionSystem
    {
        /// <summary>One light at a time.</summary>
        SINGLE,

        /// <summary>Two groups of facing lights in turn.</summary>
        DUAL,
    }

    /// <summary>Without it, each activation runs one cycle.</summary>
    public bool m_automatic = true;

    /// <summary>A dual junction is single for the length of a priority turn.</summary>
    public IntersectionSystem m_intersectionSystem;

    public List<TrafficSystemTrafficLight> m_lights = [];
    public List<TrafficSystemTrafficLight> m_lightsA = [], m_lightsB = [];

    /// <summary>The lights at which a car waits to turn left.</summary>
    public readonly List<TrafficSystemTrafficLight> m_priorityLightQueue = [];

    public bool m_lightsAGreen = true;
    public int m_lightIndex;
    public bool m_activateOnStart = true;
    public bool m_active;
    public float m_yellowDuration = 2, m_redDuration = 2;
    public bool m_ignoreCanFitAcrossIntersectionCheck = true;
    public List<PedestrianNode?> m_pedestrianNodes = [];
    public float m_walkDuration = 6;

    /// <summary>The share of the walk phase in which people may step off the kerb.</summary>
    public float m_dontWalkPercentage = 0.4f;

    /// <summary>Light phases from one walk phase to the next, and since the last.</summary>
    public int m_walkSequenceMax = 4, m_walkSequence;

    bool isInPriorityTurn;

    public void ActivateLights()
    {
        if (m_active)
            return;

        m_active = true;
        StartRoutine(Run());
    }

    public void AddToPriorityLightQueue(TrafficSystemTrafficLight a_light)
    {
        if (!m_priorityLightQueue.Contains(a_light))
            m_priorityLightQueue.Add(a_light);
    }

    public void Walk() => HoldPedestrians(false);

    public void DontWalk() => HoldPedestrians(true);

    public void Refresh() => m_lights = Object.GetAllInChildren<TrafficSystemTrafficLight>(includeInactive: true);

    protected override void OnCreate() => Refresh();

    protected override void OnEnable()
    {
        if (m_lightIndex >= m_lights.Count)
            m_lightIndex = 0;
        if (m_activateOnStart)
            ActivateLights();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        m_active = false;

        // Cut off in a priority turn, a dual junction would otherwise stay single for good.
        if (isInPriorityTurn)
            EndPriorityTurn();
    }

    IEnumerator<Wait> Run()
    {
        do
        {
            foreach (var wait in m_intersectionSystem == IntersectionSystem.DUAL ? DualCycle() : SingleCycle())
                yield return wait;
            yield return Wait.NextFrame;
        }
        while (m_automatic && m_active);

        m_active = false;
    }

    IEnumerable<Wait> SingleCycle()
    {
        if (m_lightIndex >= m_lights.Count)
            yield break;

        StartPhase();
        SetAll(m_lights, Status.RED);
        foreach (var wait in GreenToRed([m_lights[m_lightIndex]]).Concat(WalkPhaseIfDue()))
            yield return wait;
        m_lightIndex = (m_lightIndex + 1) % m_lights.Count;
    }

    IEnumerable<Wait> DualCycle()
    {
        StartPhase();
        SetAll(m_lightsAGreen ? m_lightsB : m_lightsA, Status.RED);
        foreach (var wait in GreenToRed(m_lightsAGreen ? m_lightsA : m_lightsB))
            yield return wait;

        m_lightsAGreen = !m_lightsAGreen;
        foreach (var wait in PriorityTurnIfDue().Concat(WalkPhaseIfDue()))
            yield return wait;
        EndPriorityTurn();
    }

    /// <remarks>
    /// A walk that is due waits for the turn to the left, and does not put it off: a car that came to the line just too late for
    /// the last one would otherwise stand through both greens and the walk, most of its waiting limit.
    /// </remarks>
    IEnumerable<Wait> PriorityTurnIfDue()
    {
        if (m_priorityLightQueue.Count == 0)
            yield break;

        CountPhase();
        isInPriorityTurn = true;
        m_intersectionSystem = IntersectionSystem.SINGLE;
        SetAll(m_priorityLightQueue, Status.RED, withArrows: true);
        foreach (var wait in GreenToRed([m_priorityLightQueue[0]], withArrows: true))
            yield return wait;

        m_priorityLightQueue.RemoveAt(0);
        yield return Wait.NextFrame;
    }

    void EndPriorityTurn()
    {
        isInPriorityTurn = false;
        m_intersectionSystem = IntersectionSystem.DUAL;
    }

    IEnumerable<Wait> GreenToRed(List<TrafficSystemTrafficLight> lights, bool withArrows = false)
    {
        SetAll(lights, Status.GREEN, withArrows);
        if (lights.Count > 0)
            yield return Wait.Seconds(lights[0].m_greenDuration);

        SetAll(lights, Status.YELLOW, withArrows);
        yield return Wait.Seconds(m_yellowDuration);

        SetAll(lights, Status.RED, withArrows);
        yield return Wait.Seconds(m_redDuration);
    }

    IEnumerable<Wait> WalkPhaseIfDue()
    {
        if (m_pedestrianNodes.Count == 0 || m_walkSequence < m_walkSequenceMax)
            yield break;

        m_walkSequence = 0;
        float open = m_walkDuration * m_dontWalkPercentage;
        Walk();
        yield return Wait.Seconds(open);

        DontWalk();
        yield return Wait.Seconds(m_walkDuration - open);
    }

    void StartPhase()
    {
        DontWalk();
        CountPhase();
    }

    void CountPhase() => m_walkSequence = m_pedestrianNodes.Count == 0 ? 0 : m_walkSequence + 1;

    void HoldPedestrians(bool wait)
    {
        foreach (var node in m_pedestrianNodes)
            node?.m_waitAtNode = wait;
    }

    static void SetAll(List<TrafficSystemTrafficLight> lights, Status status, bool withArrows = false)
    {
        foreach (var light in lights)
            light.SetStatus(status, withArrows);
    }
}
