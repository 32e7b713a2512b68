/// <summary>Steps the traffic near the player's car once a frame, and switches the rest off.</summary>
public sealed class TrafficAgentUpdateManager : Component
{
    /// <summary>For waking, a car is two circles this far ahead of and behind its middle.</summary>
    const float AxleOffset = 1.5f;

    /// <summary>The least distance between two cars' circles: less than a lane's width, more than a van's.</summary>
    const float WakingClearance = 2.9f;

    /// <summary>The beginning of the warning that an agent was turned away, which is never stepped.</summary>
    public const string TooManyAgents = "Too many agents ";

    static readonly RuntimeLocal<TrafficAgentUpdateManager> instance = new();

    public int maxAgents = 1000;
    public int maxVehicleDistance = 500;

    /// <summary>
    /// How far inside the range a car that has been switched off must come to be switched on again. At the very edge each turn of
    /// the player's would switch it off and on again.
    /// </summary>
    public float wakingMargin;

    /// <summary>Finds the car that the distances are measured from.</summary>
    public Func<SceneObject?> playerCar =
        () => GameplayManager.Instance?.currentCar is { } car && car.IsAlive() ? car.Object : null;

    public CachedAgent?[] cachedAgents = [];

    /// <summary>Entries ever filled: an emptied entry is not used again.</summary>
    public int numAgents;

    public static TrafficAgentUpdateManager Instance => instance.Value;

    public bool IsgameStarted { get; set; }

    public void AddAgent(TrafficAgent agent)
    {
        if (numAgents == maxAgents)
            Log.Warning($"{TooManyAgents}{numAgents}");
        else
            cachedAgents[numAgents++] = new CachedAgent(agent);
    }

    public void RemoveAgent(TrafficAgent agent)
    {
        for (int i = 0; i < numAgents; i++)
        {
            if (cachedAgents[i]?.agent == agent)
                cachedAgents[i] = null;
        }
    }

    /// <summary>
    /// A car at a light stays in range until it is clear of the junction. The lights go on changing while a car is off, so one
    /// that fell asleep at a red would miss the greens meanwhile and wake to a later red at the same line: two reds in one place,
    /// longer together than any red of the cycle. Let go at the line, it would sleep where it stands and wake with no light to obey.
    /// </summary>
    public bool IsInUpdateRange(float distance, TrafficAgent agent) =>
        distance < maxVehicleDistance || agent is TrafficSystemVehicle { IsAtLight: true };

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Remove();
        else
            instance.Value = this;

        cachedAgents = new CachedAgent?[maxAgents];
        numAgents = 0;
    }

    protected override void OnFrame()
    {
        if (!IsgameStarted || playerCar() is not { } player)
            return;

        var centre = player.Position;
        for (int i = 0; i < numAgents; i++)
        {
            if (cachedAgents[i] is not { IsOnRoad: true } entry)
                continue;

            float distance = Vector3.Distance(centre, entry.lastTransform.Position);
            if (entry.agent is TrafficSystemVehicle { IsSpreadAsleep: true } spread)
                WakeIfSpreadInRange(entry, spread, distance);
            else if (!IsInUpdateRange(distance, entry.agent))
            {
                entry.SetActive(false);
            }
            else if (entry.lastTransform.Active || MayWake(entry.lastTransform, distance))
            {
                entry.SetActive(true);
                entry.CommonUpdate();
            }
        }
    }

    /// <summary>A car spread off is where one spread on and switched off at once by this pass would be, or else stepped at once.</summary>
    void WakeIfSpreadInRange(CachedAgent entry, TrafficSystemVehicle spread, float distance)
    {
        spread.IsSpreadAsleep = false;
        if (!IsInUpdateRange(distance, spread))
            return;

        entry.SetActive(true);
        entry.CommonUpdate();
    }

    bool MayWake(SceneObject sleeper, float distance) => distance < maxVehicleDistance - wakingMargin && HasRoomToWake(sleeper);

    /// <summary>
    /// Nothing senses a car that is off, so the cars of one lane fall asleep on the same spot at the edge of the range.
    /// They wake one by one, each when the one before has driven clear.
    /// </summary>
    bool HasRoomToWake(SceneObject sleeper)
    {
        for (int i = 0; i < numAgents; i++)
        {
            if (cachedAgents[i] is { lastTransform: { Active: true } other } && AreTooClose(sleeper, other))
                return false;
        }

        return true;
    }

    static bool AreTooClose(SceneObject a, SceneObject b)
    {
        var gap = b.Position - a.Position;
        if (gap.Length() > 2 * AxleOffset + WakingClearance)
            return false;

        Vector3 sum = (a.Forward + b.Forward) * AxleOffset, difference = (a.Forward - b.Forward) * AxleOffset;
        foreach (var shift in (ReadOnlySpan<Vector3>)[sum, -sum, difference, -difference])
        {
            if ((gap + shift).Length() < WakingClearance)
                return true;
        }

        return false;
    }
}
