/// <summary>Feeds a number of cars into a lane, each as soon as the place is free.</summary>
public sealed class TrafficSystemVehicleSpawner : Component
{
    public List<Template> m_vehiclePrefabs = [];
    public float m_nodeVehicleSpawnChance;
    public float m_onStartDelay;
    public int m_totalToSpawn;
    /// <summary>
    /// Doubles as the index of the next pooled car, so a starting value above 0 skips that many.
    /// </summary>
    public int m_totalSpawned;
    public float m_spawnCheckRadius;
    public float m_spawnDelayBetweenTries;
    public float m_randVelocityMin, m_randVelocityMax;
    public TrafficSystemNode? m_startNode;
    public readonly List<TrafficSystemVehicle> m_vehiclePool = [];

    public TrafficSystemVehicle? SpawnRandomVehicle(bool ignoreChecks = false)
    {
        // The traffic system's limit holds even with ignoreChecks, which waives just the chance
        // below.
        if (m_vehiclePrefabs.Count == 0 || (TrafficSystem.Instance.IsAlive() && !TrafficSystem.Instance.CanSpawn()))
            return null;
        if (Rng.Value > m_nodeVehicleSpawnChance && !ignoreChecks)
            return null;

        var vehicle = Rng.Pick(m_vehiclePrefabs)().Spawn(Object.Position, Object.Rotation).Require<TrafficSystemVehicle>();
        vehicle.m_nextNode = m_startNode;
        vehicle.m_velocityMax = Rng.Range(m_randVelocityMin, m_randVelocityMax);
        vehicle.vehicleState = TrafficSystemVehicle.VehicleState.Moving;
        return vehicle;
    }

    protected override void OnFirstFrame() => StartRoutine(Feed());

    IEnumerator<Wait> Feed()
    {
        if (TrafficSystem.Instance.IsAlive())
            TrafficSystem.Instance.RegisterVehicleSpawner(this);

        for (int i = 0; i < m_totalToSpawn; i++)
        {
            // A refused car leaves the pool shorter than m_totalToSpawn; the loop carries on with
            // the rest.
            if (SpawnRandomVehicle(ignoreChecks: true) is not { } vehicle)
                continue;
            vehicle.ReturnToPool();
            m_vehiclePool.Add(vehicle);
        }

        yield return Wait.Seconds(m_onStartDelay);
        while (m_totalSpawned < m_totalToSpawn)
        {
            // A blocked place uses up no turn, and the same car is tried again after the delay. A
            // turn past the pool's end still counts: with 5 wanted and 3 made, the last two turns
            // find null and enter nothing, which lets the loop finish.
            if (!TrafficSensor.AnyWithin<TrafficSystemVehicle>(Object.Position, m_spawnCheckRadius))
                m_vehiclePool.ElementAtOrDefault(m_totalSpawned++)?.EnterRoad();
            yield return Wait.Seconds(m_spawnDelayBetweenTries);
        }
    }
}
