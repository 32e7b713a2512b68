namespace Zephrad.Engine;

/// <summary>A convex piece of drivable ground plan. Two pieces join where they have two neighbouring corners in common.</summary>
/// <param name="Corners">Clockwise as seen from above.</param>
public sealed record NavPolygon(string Area, params Vector2[] Corners)
{
    internal Vector2 Nearest(Vector2 point)
    {
        bool inside = true;
        var nearest = point;
        float best = float.MaxValue;
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 from = Corners[i], side = Corners[(i + 1) % Corners.Length] - from;
            inside &= Vector2.Dot(point - from, side.Right) >= 0;

            var onSide = from + side * Maths.Clamp01(Vector2.Dot(point - from, side) / side.LengthSquared());
            float distance = Vector2.DistanceSquared(point, onSide);
            if (distance < best)
                (best, nearest) = (distance, onSide);
        }

        return inside ? point : nearest;
    }
}
