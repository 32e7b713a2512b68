using Zephrad.Vehicles;

/// <summary>Owns the pool of traffic cars: made once, spread over the roads for each mission and put away after it.</summary>
public sealed class TrafficSystem : Component
{
    public enum RoadType { LANES_0, LANES_1, LANES_2, LANES_MULTI, OFFRAMP, CHANGE_LANE }

    public enum DriveSide { RIGHT, LEFT }

    /// <summary>The sets of road models that a road-building tool chooses from.</summary>
    public enum RoadQuality { VERSION_2, VERSION_2_MOBILE, MAX }

    /// <summary>The two pieces that a road-building tool marks.</summary>
    public enum TrafficSystemTooltip { ANCHOR, EDIT }

    public const int DefaultSpeedLimit = 5;

    static readonly RuntimeLocal<TrafficSystem> instance = new();

    /// <summary>The size of the pool. Below zero there is no pool, and no limit for the spawners.</summary>
    public int m_vehicleSpawnCountMax = -1;

    public bool m_randomVehicleSpawnPerNode;

    /// <summary>The range of a spread car's top speed, which lasts until its first node.</summary>
    public float m_randVehicleVelocityMin = 1, m_randVehicleVelocityMax = 5;

    public int m_globalSpeedLimit = DefaultSpeedLimit;
    public float m_globalSpeedVariation = 1.5f;
    public float m_globalLanePosVariation;
    public List<Template> m_vehiclePrefabs = [];
    public readonly List<TrafficSystemVehicleSpawner> m_vehicleSpawners = [];
    public readonly List<TrafficSystemVehicle> m_spawnedVehicles = [];

    /// <summary>Cars that are spread nearer than this to the player's or an opponent's car go back to the pool.</summary>
    public float startClearance;

    /// <summary>Milliseconds of a loading frame that the pool is made in: a handful of cars.</summary>
    const double PoolMsPerFrame = 3;

    TrafficSystemPiece[]? roadPieces;
    bool isFreshlySpread, isFillingAhead;
    int carsMade;

    public static TrafficSystem Instance => instance.Value;

    /// <summary>
    /// Most of a spreading lies beyond the update manager's range, and was switched on only to be switched off again in the same
    /// frame, which made the drive's first frame some 30 ms longer. So the cars are spread off, and the manager wakes the near
    /// ones at its next pass, before anything is drawn. Switching a car on draws from the random source, so a repeatable game
    /// switches them all on and off as it always did.
    /// </summary>
    public bool SpreadsAsleep => !Runtime.Current.Options.IsRepeatable;

    public static int GlobalSpeedLimit => Instance.IsAlive() ? Instance.m_globalSpeedLimit : DefaultSpeedLimit;

    public void InstantiateTrafficVehicles()
    {
        if (m_spawnedVehicles.Count > 0 && !isFillingAhead)
            return;

        isFillingAhead = false;
        while (carsMade < m_vehicleSpawnCountMax)
            AddPooledCar();
    }

    /// <summary>Puts one car on each road piece, always the same car on the same piece.</summary>
    public void SpawnTrafficVehicles()
    {
        if (!m_randomVehicleSpawnPerNode)
            return;

        isFreshlySpread = true;
        roadPieces ??= [.. Stage.FindAll<TrafficSystemPiece>()];
        for (int i = 0; i < roadPieces.Length; i++)
        {
            if (i >= PooledCount)
            {
                Log.Info("Traffic system - Spawning cars max limit reached. Exiting.");
                return;
            }

            roadPieces[i].SpawnRandomVehicle(m_spawnedVehicles[i]);
        }
    }

    public void ResetTrafficVehicles()
    {
        for (int i = 0; i < PooledCount; i++)
            m_spawnedVehicles[i].ReturnToPool();
    }

    public void RegisterVehicle(TrafficSystemVehicle a_vehicle) => m_spawnedVehicles.Add(a_vehicle);

    public void RegisterVehicleSpawner(TrafficSystemVehicleSpawner a_spawner) => m_vehicleSpawners.Add(a_spawner);

    public void ClearAllRegisteredVehicle()
    {
        foreach (var vehicle in m_spawnedVehicles)
            vehicle.Object.Destroy();
        m_spawnedVehicles.Clear();
    }

    public bool CanSpawn() => m_vehicleSpawnCountMax < 0 || m_spawnedVehicles.Count < m_vehicleSpawnCountMax;

    int PooledCount => Math.Min(m_vehicleSpawnCountMax, m_spawnedVehicles.Count);

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Remove();
        else
            instance.Value = this;
    }

    /// <summary>
    /// The city comes to life behind the loading bar, and making the pool at the drive's start took 12 ms of its first frame, so
    /// the pool is made meanwhile, a share of a frame at a time, and the start makes only what is left. Each car is picked from
    /// the random source, so a repeatable game makes them all at the start, as it always did.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (Runtime.Current.Options.IsRepeatable || m_spawnedVehicles.Count > 0 || m_vehicleSpawnCountMax < 1)
            return;

        isFillingAhead = true;
        StartRoutine(FillPoolAhead());
    }

    IEnumerator<Wait> FillPoolAhead()
    {
        var thisFrame = new StepBudget(PoolMsPerFrame);
        while (isFillingAhead && carsMade < m_vehicleSpawnCountMax)
        {
            AddPooledCar();
            if (thisFrame.IsSpent)
            {
                yield return Wait.NextFrame;
                thisFrame.Restart();
            }
        }
    }

    void AddPooledCar()
    {
        var car = Object.Add(Rng.Pick(m_vehiclePrefabs)());
        car.Name = $"{carsMade++}";
        car.Require<TrafficSystemVehicle>().ReturnToPool();
    }

    /// <summary>A race takes its grid only after the spreading, so room is made just before the next physics step.</summary>
    protected override void OnPhysicsStep()
    {
        if (!isFreshlySpread)
            return;

        isFreshlySpread = false;
        foreach (var starter in VehicleScene.CarsInPlay)
        {
            foreach (var vehicle in m_spawnedVehicles)
            {
                if (Vector3.Distance(vehicle.Object.Position, starter.Object.Position) < startClearance)
                    vehicle.ReturnToPool();
            }
        }
    }
}
