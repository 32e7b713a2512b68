using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>
/// A route's corners turned into a line that a car can drive: evenly spaced, clear of the kerbs, wide through the bends.
/// </summary>
public sealed class DrivingLine
{
    public const float Spacing = 4;
    const float ProbeStep = 0.5f, WidestLook = 14, KerbMargin = 0.9f;
    const int RelaxingPasses = 500;

    /// <summary>The share of its way back to the route that a point goes at each pass.</summary>
    const float RoutePull = 0.002f;

    /// <summary>The shares of the car's grip and of its brakes that are asked for.</summary>
    const float CorneringShare = 0.66f, BrakingShare = 0.68f;

    readonly Vector2[] points;
    readonly (float Left, float Right)[] room;
    readonly float[] speeds;

    /// <param name="corners">At least two, not all in one place.</param>
    /// <param name="keepsToRoute">Leaves the route for corners only: the middle of the road leads between the queues.</param>
    public DrivingLine(IEnumerable<Vector3> corners, CarController car, bool keepsToRoute)
    {
        points = Resample([.. corners.Select(corner => corner.XZ)]);
        Relax(keepsToRoute ? RoutePull : 0);
        points = Resample(points);
        room = [.. Enumerable.Range(0, points.Length).Select(MeasureRoom)];
        speeds = PlanSpeeds(car.GripAt(0) * CorneringShare, car.FullBraking * BrakingShare);
    }

    public float Length => (points.Length - 1) * Spacing;

    /// <param name="offset">Metres to the right of the line.</param>
    public Vector2 At(float distance, float offset = 0)
    {
        int i = Math.Min(IndexAt(distance), points.Length - 2);
        float t = Maths.Clamp01(distance / Spacing - i);
        return Vector2.Lerp(points[i] + RightAt(i) * offset, points[i + 1] + RightAt(i + 1) * offset, t);
    }

    /// <summary>The offsets between which a car stays on the carriageway.</summary>
    public (float Left, float Right) RoomAt(float distance) => room[IndexAt(distance)];

    /// <summary>The metres a second from which the bends ahead can still be taken.</summary>
    public float SpeedAt(float distance) => speeds[IndexAt(distance)];

    /// <summary>How far along a place is, given how far along it was a moment ago.</summary>
    public float Advance(Vector2 place, float before) =>
        Math.Clamp(before + Vector2.Dot(place - At(before), DirectionAt(IndexAt(before))), 0, Length);

    static bool IsOnRoad(Vector2 place) => NavMesh.Loaded?.TryFindNearest(place.AtHeight(0), 0.3f, NavMesh.AllAreas, out _) ?? true;

    static Vector2[] Resample(Vector2[] corners)
    {
        List<Vector2> result = [corners[0]];
        float owed = Spacing;
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            float length = Vector2.Distance(from, to);
            for (; owed <= length; owed += Spacing)
                result.Add(Vector2.Lerp(from, to, owed / length));
            owed -= length;
        }

        return [.. result, corners[^1]];
    }

    int IndexAt(float distance) => Math.Clamp((int)(distance / Spacing), 0, points.Length - 1);

    Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

    Vector2 DirectionAt(int i) => (Point(i + 2) - Point(i - 2)).Normalized;

    Vector2 RightAt(int i) => new(DirectionAt(i).Y, -DirectionAt(i).X);

    (float Left, float Right) MeasureRoom(int i)
    {
        float left = KerbMargin - Reach(-RightAt(i)), right = Reach(RightAt(i)) - KerbMargin;
        return left <= right ? (left, right) : ((left + right) / 2, (left + right) / 2);

        float Reach(Vector2 direction)
        {
            float reach = 0;
            while (reach < WidestLook && IsOnRoad(points[i] + direction * (reach + ProbeStep)))
                reach += ProbeStep;
            return reach;
        }
    }

    /// <summary>Slides each point sideways, within the road, towards where it would bend the line least.</summary>
    void Relax(float pull)
    {
        var slides = points.Select((origin, i) => (Origin: origin, Right: RightAt(i), Room: MeasureRoom(i))).ToArray();
        for (int pass = 0; pass < RelaxingPasses; pass++)
        {
            for (int i = 2; i < points.Length - 2; i++)
            {
                var (origin, right, (leftmost, rightmost)) = slides[i];
                var smoothest = (4 * (points[i - 1] + points[i + 1]) - points[i - 2] - points[i + 2]) / 6;
                points[i] = origin + right * Math.Clamp(Vector2.Dot(smoothest - origin, right) * (1 - pull), leftmost, rightmost);
            }
        }
    }

    float[] PlanSpeeds(float cornering, float braking)
    {
        const float NoLimit = 100;
        float[] plan = new float[points.Length];
        float next = NoLimit;
        for (int i = points.Length - 1; i >= 0; i--)
        {
            float turn = Vector3.Angle((Point(i) - Point(i - 2)).AtHeight(0), (Point(i + 2) - Point(i)).AtHeight(0)) * Maths.DegToRad;
            float inBend = MathF.Sqrt(cornering * 2 * Spacing / MathF.Max(turn, 1e-4f));
            plan[i] = next = MathF.Min(inBend, MathF.Sqrt(next * next + 2 * braking * Spacing));
        }

        return plan;
    }
}
