namespace Zephrad.Content;

/// <summary>A line on the ground plan, measured in metres from its start. Offsets are to the right of it.</summary>
public sealed class Polyline
{
    const float DegreesPerStep = 6;

    readonly Vector2[] points, directions;
    readonly float[] distances;

    public Polyline(IEnumerable<Vector2> through)
    {
        points = [.. through];
        distances = new float[points.Length];
        directions = new Vector2[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);

        // The longer side of a point decides its direction, so that a straight stays straight right up to a curve.
        for (int i = 0; i < points.Length; i++)
            directions[i] = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
    }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>How far along each of the points lies.</summary>
    public IReadOnlyList<float> Distances => distances;

    public float Length => distances[^1];

    public Vector2 At(float distance, float offset = 0)
    {
        var (index, share) = Find(distance);
        return Vector2.Lerp(points[index], points[index + 1], share) + DirectionAt(distance).Right * offset;
    }

    public Vector2 DirectionAt(float distance)
    {
        var (index, share) = Find(distance);
        return Vector2.Lerp(directions[index], directions[index + 1], share).Normalized;
    }

    /// <summary>Two distances and those of the points between them, in the order of travel.</summary>
    public List<float> Stations(float from, float to)
    {
        const float Apart = 0.5f;
        var between = distances.Where(distance => distance > Math.Min(from, to) + Apart && distance < Math.Max(from, to) - Apart);
        return [from, .. from <= to ? between : between.Reverse(), to];
    }

    /// <summary>How far along the line its nearest point to a place lies.</summary>
    public float Project(Vector2 place)
    {
        float best = float.MaxValue, along = 0;
        for (int i = 1; i < points.Length; i++)
        {
            var side = points[i] - points[i - 1];
            float share = Maths.Clamp01(Vector2.Dot(place - points[i - 1], side) / side.LengthSquared());
            float gap = Vector2.DistanceSquared(place, points[i - 1] + side * share);
            if (gap < best)
                (best, along) = (gap, Maths.Lerp(distances[i - 1], distances[i], share));
        }

        return along;
    }

    public float DistanceTo(Vector2 place) => Vector2.Distance(place, At(Project(place)));

    /// <summary>The arc that rounds a corner, starting and ending <paramref name="reach"/> away from it.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 corner, Vector2 inward,
        Vector2 onward, float reach, float degreesPerStep = DegreesPerStep)
    {
        float turn = Maths.DeltaAngle(inward.Heading, onward.Heading) * Maths.DegToRad;
        float radius = reach / MathF.Tan(turn / 2);
        var centre = corner - inward * reach + inward.Right * radius;
        int steps = (int)MathF.Ceiling(MathF.Abs(turn) * Maths.RadToDeg / degreesPerStep);
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(turn * i / steps);
            yield return centre + (inward * sin - inward.Right * cos) * radius;
        }
    }

    (int Index, float Share) Find(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        return (index, Maths.InverseLerp(distances[index], distances[index + 1], distance));
    }
}
