/// <summary>Lets the people of its pool out one by one, and replaces people who are taken out of the system.</summary>
public sealed class PedestrianObjectSpawner : Component
{
    public List<Template> m_objectPrefabs = [];
    public float m_nodeObjectSpawnChance;
    public float m_onStartDelay = 2;
    public int m_totalToSpawn = 10;
    public int m_totalSpawned;
    public float m_spawnCheckRadius = 5;
    public float m_spawnDelayBetweenTries = 5;
    public PedestrianNode? m_startNode;

    /// <summary>Switched-off people whom the scene has put here; the spawner makes none of its own to start with.</summary>
    public List<PedestrianObject> m_objectPool = [];

    bool IsAreaFree => !TrafficSensor.AnyWithin<PedestrianObject>(Object.Position, m_spawnCheckRadius);

    public void RespawnObject() => StartRoutine(Respawn());

    protected override void OnCreate() => Get<MeshRenderer>()?.Enabled = false;

    protected override void OnFirstFrame() => StartRoutine(Feed());

    IEnumerator<Wait> Feed()
    {
        if (PedestrianSystem.Instance.IsAlive())
            PedestrianSystem.Instance.RegisterObjectSpawner(this);
        for (int i = 0; i < m_totalToSpawn; i++)
            Log.Info("You needed to spawn pdestrians");

        yield return Wait.Seconds(m_onStartDelay);
        while (m_totalSpawned < m_totalToSpawn)
        {
            if (IsAreaFree)
                m_objectPool.ElementAtOrDefault(m_totalSpawned++)?.Object.SetActive(true);
            yield return Wait.Seconds(m_spawnDelayBetweenTries);
        }
    }

    IEnumerator<Wait> Respawn()
    {
        while (!IsAreaFree)
            yield return Wait.Seconds(m_spawnDelayBetweenTries);

        var system = PedestrianSystem.Instance;
        if (m_objectPrefabs.Count == 0 || (system.IsAlive() && !system.CanSpawn()) || Rng.Value > m_nodeObjectSpawnChance)
            yield break;

        var person = Rng.Pick(m_objectPrefabs)().Spawn(Object.Position, Object.Rotation).Require<PedestrianObject>();
        person.Spawn(Object.Position, m_startNode, system?.pedestriansParent);
    }
}
