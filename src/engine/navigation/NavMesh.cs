namespace Zephrad.Engine;

/// <summary>
/// The level ground on which routes are found: convex polygons in named areas. A mask is the sum of the bits of the areas
/// that a query may use. A mesh never changes and may be shared between games.
/// </summary>
public sealed partial class NavMesh
{
    public const int AllAreas = -1;

    const float CellSize = 40;

    readonly NavPolygon[] polygons;
    readonly string[] areas;
    readonly int[] areaBits;
    readonly Dictionary<(int X, int Y), List<int>> cells = [];
    readonly (int X, int Y) firstCell = (int.MaxValue, int.MaxValue), lastCell = (int.MinValue, int.MinValue);

    public NavMesh(IEnumerable<NavPolygon> pieces)
    {
        polygons = [.. pieces];
        areas = [.. polygons.Select(polygon => polygon.Area).Distinct()];
        areaBits = [.. polygons.Select(polygon => AreaMask(polygon.Area))];
        (portals, exits) = Join(polygons);

        for (int i = 0; i < polygons.Length; i++)
        {
            var min = CellOf(polygons[i].Corners.Aggregate(Vector2.Min));
            var max = CellOf(polygons[i].Corners.Aggregate(Vector2.Max));
            firstCell = (Math.Min(firstCell.X, min.X), Math.Min(firstCell.Y, min.Y));
            lastCell = (Math.Max(lastCell.X, max.X), Math.Max(lastCell.Y, max.Y));
            for (int x = min.X; x <= max.X; x++)
            {
                for (int y = min.Y; y <= max.Y; y++)
                {
                    cells.TryAdd((x, y), []);
                    cells[(x, y)].Add(i);
                }
            }
        }
    }

    /// <summary>The mesh of the loaded scenes, if one of them has a <see cref="NavMeshProvider"/>.</summary>
    public static NavMesh? Loaded => NavMeshProvider.Running?.Mesh;

    /// <summary>The bit of an area; zero when the mesh has none of that name.</summary>
    public int AreaMask(string area) => Array.IndexOf(areas, area) is >= 0 and int index ? 1 << index : 0;

    /// <summary>The nearest point of the masked areas, if there is one within the radius. A point on the mesh is its own.</summary>
    public bool TryFindNearest(Vector3 point, float radius, int mask, out Vector3 nearest) =>
        Locate(point, radius, mask, out nearest) >= 0;

    int Locate(Vector3 point, float radius, int mask, out Vector3 nearest)
    {
        var min = CellOf(point.XZ - new Vector2(radius));
        var max = CellOf(point.XZ + new Vector2(radius));
        float best = radius * radius;
        int found = -1;
        nearest = point;
        for (int x = Math.Max(min.X, firstCell.X); x <= Math.Min(max.X, lastCell.X); x++)
        {
            for (int y = Math.Max(min.Y, firstCell.Y); y <= Math.Min(max.Y, lastCell.Y); y++)
            {
                if (!cells.TryGetValue((x, y), out var members))
                    continue;

                foreach (int index in members)
                {
                    if ((areaBits[index] & mask) == 0)
                        continue;

                    var candidate = polygons[index].Nearest(point.XZ).AtHeight(0);
                    float distance = Vector3.DistanceSquared(point, candidate);
                    if (distance <= best)
                        (best, found, nearest) = (distance, index, candidate);
                }
            }
        }

        return found;
    }

    static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
