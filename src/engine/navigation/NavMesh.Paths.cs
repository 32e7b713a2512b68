using System.Buffers;

namespace Zephrad.Engine;

public sealed partial class NavMesh
{
    /// <summary>How far beside or above the mesh the ends of a path may lie.</summary>
    const float Reach = 8;

    [ThreadStatic] static PriorityQueue<int, float>? frontier;

    readonly Portal[] portals;

    /// <summary>For each polygon, the portals that lead out of it.</summary>
    readonly List<int>[] exits;

    /// <summary>The corners of a short way between two points, both ends included; empty when there is no way.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to, int mask)
    {
        int start = Locate(from, Reach, mask, out from), goal = Locate(to, Reach, mask, out to);
        if (start < 0 || goal < 0)
            return [];
        if (start == goal)
            return [from, to];

        var visits = ArrayPool<Visit>.Shared.Rent(portals.Length);
        Array.Fill(visits, new Visit(float.MaxValue, -1, default));
        int last = Search(start, from.XZ, goal, to.XZ, mask, visits);
        var corners = last < 0 ? [] : PullTaut(visits, last, from.XZ, to.XZ);
        ArrayPool<Visit>.Shared.Return(visits);
        return corners;
    }

    /// <summary>A* from portal to portal. Answers the portal into the goal, or -1.</summary>
    int Search(int start, Vector2 from, int goal, Vector2 to, int mask, Visit[] visits)
    {
        var open = frontier ??= new();
        open.Clear();
        Leave(start, -1, from, 0);
        while (open.TryDequeue(out int portal, out _))
        {
            if (portals[portal].Into == goal)
                return portal;
            Leave(portals[portal].Into, portal, visits[portal].Point, visits[portal].Cost);
        }

        return -1;

        void Leave(int polygon, int entrance, Vector2 point, float cost)
        {
            foreach (int exit in exits[polygon])
            {
                var portal = portals[exit];
                if ((areaBits[portal.Into] & mask) == 0 || (entrance >= 0 && portal.Into == portals[entrance].From))
                    continue;

                var next = (portal.Left + portal.Right) / 2;
                float total = cost + Vector2.Distance(point, next);
                if (total >= visits[exit].Cost)
                    continue;

                visits[exit] = new Visit(total, entrance, next);
                open.Enqueue(exit, total + Vector2.Distance(next, to));
            }
        }
    }

    /// <summary>
    /// The funnel algorithm. It walks back from the goal, as the visits are linked, so left and right change places.
    /// </summary>
    List<Vector3> PullTaut(Visit[] visits, int last, Vector2 from, Vector2 to)
    {
        List<Vector3> corners = [to.AtHeight(0)];
        Vector2 apex = to, left = to, right = to;
        int leftAt = last, rightAt = last;
        for (int at = last; ; at = visits[at].Previous)
        {
            var (nextLeft, nextRight) = at < 0 ? (from, from) : (portals[at].Right, portals[at].Left);
            bool crossesLeft = Turn(apex, left, nextRight) < 0, crossesRight = Turn(apex, right, nextLeft) > 0;
            if (crossesLeft || crossesRight)
            {
                (apex, at) = crossesLeft ? (left, leftAt) : (right, rightAt);
                (left, right, leftAt, rightAt) = (apex, apex, at, at);
                corners.Add(apex.AtHeight(0));
                continue;
            }

            if (at < 0)
                break;
            if (Turn(apex, right, nextRight) <= 0)
                (right, rightAt) = (nextRight, at);
            if (Turn(apex, left, nextLeft) >= 0)
                (left, leftAt) = (nextLeft, at);
        }

        if (apex != from)
            corners.Add(from.AtHeight(0));
        corners.Reverse();
        return corners;
    }

    /// <summary>Positive when a point lies to the right of the ray from the apex through another.</summary>
    static float Turn(Vector2 apex, Vector2 through, Vector2 point) => Vector2.Dot(point - apex, (through - apex).Right);

    static (Portal[] Portals, List<int>[] Exits) Join(NavPolygon[] polygons)
    {
        Dictionary<(Vector2 From, Vector2 To), int> sides = [];
        for (int i = 0; i < polygons.Length; i++)
        {
            var corners = polygons[i].Corners;
            for (int k = 0; k < corners.Length; k++)
                sides[(corners[k], corners[(k + 1) % corners.Length])] = i;
        }

        List<Portal> portals = [];
        var exits = Array.ConvertAll(polygons, _ => new List<int>());
        foreach (var ((left, right), polygon) in sides)
        {
            if (!sides.TryGetValue((right, left), out int neighbour))
                continue;
            exits[polygon].Add(portals.Count);
            portals.Add(new Portal(polygon, neighbour, left, right));
        }

        return ([.. portals], exits);
    }

    /// <summary>A shared side, with its ends as seen by somebody going through it.</summary>
    readonly record struct Portal(int From, int Into, Vector2 Left, Vector2 Right);

    readonly record struct Visit(float Cost, int Previous, Vector2 Point);
}
