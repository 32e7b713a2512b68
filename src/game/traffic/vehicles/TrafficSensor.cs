/// <summary>The physics queries of the traffic. They share two buffers, so a result holds only until the next query.</summary>
sealed class TrafficSensor
{
    const int MostHits = 16, MostOverlaps = 64;

    static readonly RuntimeLocal<TrafficSensor> current = new(() => new TrafficSensor());

    readonly Hit[] hits = new Hit[MostHits];
    readonly Collider[] overlaps = new Collider[MostOverlaps];

    /// <summary>
    /// Everything but the sensing car itself that a capsule meets on its way, nearest first. With both ends in one place it is a
    /// sphere.
    /// </summary>
    public static ReadOnlySpan<Hit> Sweep(SceneObject self,
        Vector3 from, Vector3 to, float radius, Vector3 direction, float distance, QueryTargets targets = QueryTargets.Solids)
    {
        var hits = current.Value.hits;
        return hits.AsSpan(
            0, Physics.CapsuleCastAll(from, to, radius, direction, distance, hits, targets: targets, passedThrough: self));
    }

    public static ReadOnlySpan<Collider> Within(Vector3 centre, float radius)
    {
        var overlaps = current.Value.overlaps;
        return overlaps.AsSpan(0, Physics.OverlapSphere(centre, radius, overlaps, targets: QueryTargets.SolidsAndTriggers));
    }

    public static bool AnyWithin<T>(Vector3 centre, float radius) where T : class
    {
        foreach (var collider in Within(centre, radius))
        {
            if (collider.Object.Get<T>() is not null)
                return true;
        }

        return false;
    }
}
