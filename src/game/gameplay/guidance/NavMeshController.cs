using KV.Utils;

/// <summary>Answers questions about the streets that the player may use: routes, their lengths, and random places on them.</summary>
public sealed class NavMeshController : Component
{
    const int ZoneThatOpensTier4 = 3;
    const float MetresASecondPerKmh = 0.278f;
    const float WorldLimit = 1000, HighestPoint = 200;
    const int RandomTries = 20;

    static readonly RuntimeLocal<NavMeshController?> current = new();

    /// <summary>How often the search radius, one metre at first, doubles when a point is snapped onto the mesh.</summary>
    public int sampleRange = 10;

    public static NavMeshController instance => current.Value!;

    static NavMesh Mesh => NavMesh.Loaded ?? throw new InvalidOperationException("No loaded scene has a navigation mesh.");

    static int AreaMask
    {
        get
        {
            int tier1 = Mesh.AreaMask(C.AREA_MASK_TIER_1);
            if (!GameplayManager.Instance.IsTutorialShown)
                return PlayerInfo.Instance.PlayerTutorialLevel == 0 ? NavMesh.AllAreas : tier1;
            return PlayerInfo.Instance.CurrentZoneId >= ZoneThatOpensTier4 ? tier1 | Mesh.AreaMask(C.AREA_MASK_TIER_4) : tier1;
        }
    }

    public static float LengthOf(IReadOnlyList<Vector3>? corners)
    {
        float length = 0;
        for (int i = 1; i < corners?.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    /// <summary>The shortest route; empty when either end is far from any street.</summary>
    public List<Vector3> GetCorners(Vector3 source, Vector3 target) => Route(source, target, null, 0);

    /// <summary>The route through the waypoints from <paramref name="currentWayPointIndex"/> on. Legs repeat their joints.</summary>
    public List<Vector3> GetCorners(Vector3 source, Vector3 target, IReadOnlyList<SceneObject> waypoints, int currentWayPointIndex) =>
        Route(source, target, waypoints, currentWayPointIndex);

    public float calculateDistance(Vector3 source, Vector3 target) => LengthOf(GetCorners(source, target));

    /// <param name="speed">In km/h.</param>
    public float calculateTime(Vector3 source, Vector3 target, float speed) =>
        calculateDistance(source, target) / (speed * MetresASecondPerKmh);

    /// <summary>A point on a street beyond <paramref name="min"/> from the centre, or else the farthest that was found.</summary>
    /// <param name="max">Bounds the search only: near the city's edge the search moves inwards, and the point with it.</param>
    public Vector3 RandomNavmeshLocation(Vector3 center, float min, float max)
    {
        var origin = center with { X = KeepInsideWorld(center.X, max), Z = KeepInsideWorld(center.Z, max) };
        float spread = MathF.Abs(max - min), bestDistance = 0;
        var best = origin;
        for (int attempt = 0; attempt < RandomTries; attempt++)
        {
            var candidate = origin + Rng.InsideUnitSphere() * spread + Rng.OnUnitSphere() * min;
            if (!Mesh.TryFindNearest(candidate.WithY(Math.Clamp(candidate.Y, 0, HighestPoint)), spread, AreaMask, out var point))
                continue;

            float distance = Vector3.Distance(center, point);
            if (distance > min)
                return Found(point, distance, $"tries = {attempt}");
            if (distance > bestDistance)
                (best, bestDistance) = (point, distance);
        }

        return Found(best, bestDistance, "max_tried out");

        Vector3 Found(Vector3 point, float distance, string how)
        {
            Log.Info($"Random point from {origin}, min = {min}, max = {max}, dist = {distance}, final pos = {point}, {how}");
            return point;
        }
    }

    protected override void OnCreate()
    {
        if (!current.Value.IsAlive())
            current.Value = this;
    }

    static float KeepInsideWorld(float coordinate, float reach) =>
        coordinate - reach < -WorldLimit ? reach - WorldLimit : MathF.Min(coordinate, WorldLimit - reach);

    static bool TrySnap(Vector3 point, int radii, int mask, out Vector3 snapped)
    {
        for (int exponent = 0; exponent < radii; exponent++)
        {
            if (Mesh.TryFindNearest(point, MathF.Pow(2, exponent), mask, out snapped))
                return true;
        }

        snapped = default;
        return false;
    }

    List<Vector3> Route(Vector3 source, Vector3 target, IReadOnlyList<SceneObject>? waypoints, int firstWaypoint)
    {
        int mask = AreaMask;
        if (!TrySnap(source, sampleRange + 1, mask, out var from) || !TrySnap(target, sampleRange, mask, out var to))
            return [];

        List<Vector3> corners = from == source ? [] : [source];
        if (waypoints is null)
            corners.AddRange(Mesh.FindPath(from, to, mask));
        for (int i = firstWaypoint; i < waypoints?.Count; i++)
        {
            corners.AddRange(Mesh.FindPath(from, waypoints[i].Position, mask));
            from = waypoints[i].Position;
        }

        if (to != target)
            corners.Add(target);
        return corners;
    }
}
