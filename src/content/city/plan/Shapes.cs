namespace Zephrad.Content;

/// <summary>Geometry on the ground plan. Outlines go clockwise as seen from above, so their inside is on their right.</summary>
public static class Shapes
{
    public static Vector2 Towards(float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * Maths.DegToRad);
        return new Vector2(sin, cos);
    }

    /// <summary>Where two lines cross, each given by a point and a direction.</summary>
    public static Vector2 Meet(Vector2 a, Vector2 alongA, Vector2 b, Vector2 alongB) =>
        a + alongA * (Vector2.Dot(b - a, alongB.Right) / Vector2.Dot(alongA, alongB.Right));

    public static Vector2[] Rectangle(Vector2 middle, Vector2 forward, float width, float length)
    {
        Vector2 right = forward.Right * width / 2, ahead = forward * length / 2;
        return [middle - right - ahead, middle - right + ahead, middle + right + ahead, middle + right - ahead];
    }

    public static Vector2[] Circle(Vector2 middle, float radius, int sides, float heading = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => middle + Towards(heading + 360f * i / sides) * radius)];

    extension(Vector2[] outline)
    {
        /// <summary>The corner at an index that may have gone round.</summary>
        public Vector2 Corner(int index) => outline[(index + outline.Length) % outline.Length];

        /// <summary>Negative for an outline that goes anticlockwise.</summary>
        public float Area()
        {
            float twice = 0;
            for (int i = 0; i < outline.Length; i++)
                twice += Vector2.Dot(outline.Corner(i + 1), outline[i].Right);
            return twice / 2;
        }

        /// <summary>The middle of the box round it.</summary>
        public Vector2 Middle() => (outline.Aggregate(Vector2.Min) + outline.Aggregate(Vector2.Max)) / 2;

        public bool Encloses(Vector2 point)
        {
            bool inside = false;
            for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
            {
                Vector2 a = outline[last], b = outline[i];
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
            }

            return inside;
        }

        /// <summary>The distance to the nearest side: positive inside, negative outside.</summary>
        public float Clearance(Vector2 point)
        {
            float best = float.MaxValue;
            for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
            {
                Vector2 from = outline[last], side = outline[i] - from;
                var nearest = from + side * Maths.Clamp01(Vector2.Dot(point - from, side) / side.LengthSquared());
                best = MathF.Min(best, Vector2.DistanceSquared(point, nearest));
            }

            return outline.Encloses(point) ? MathF.Sqrt(best) : -MathF.Sqrt(best);
        }

        /// <summary>Every side moved inwards, or outwards by a negative amount.</summary>
        public Vector2[] Inset(float amount)
        {
            var moved = new Vector2[outline.Length];
            for (int i = 0; i < outline.Length; i++)
            {
                var before = (outline[i] - outline.Corner(i - 1)).Normalized.Right;
                var after = (outline.Corner(i + 1) - outline[i]).Normalized.Right;
                moved[i] = outline[i] + (before + after) * (amount / MathF.Max(1 + Vector2.Dot(before, after), 0.2f));
            }

            return moved;
        }

        /// <summary>Cuts it into triangles, by clipping the ear with the shortest cut each time.</summary>
        public List<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
        {
            List<Vector2> left = [.. outline];
            List<(Vector2, Vector2, Vector2)> triangles = [];
            while (left.Count >= 3)
            {
                int best = 0;
                float shortest = float.MaxValue;
                for (int i = 0; i < left.Count; i++)
                {
                    Vector2 a = left[i], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
                    if (Vector2.DistanceSquared(a, c) < shortest && IsEar(left, a, b, c))
                        (best, shortest) = (i, Vector2.DistanceSquared(a, c));
                }

                triangles.Add((left[best], left[(best + 1) % left.Count], left[(best + 2) % left.Count]));
                left.RemoveAt((best + 1) % left.Count);
            }

            return triangles;
        }

        /// <summary>Without the corners that lie within a tolerance of the straight line that replaces them.</summary>
        public Vector2[] Simplified(float tolerance)
        {
            List<Vector2> kept = [outline[0]];
            for (int from = 0, to = 2; to <= outline.Length; to++)
            {
                var across = (outline.Corner(to) - outline[from]).Normalized.Right;
                var start = outline[from];
                if (outline[from..to].Any(corner => MathF.Abs(Vector2.Dot(corner - start, across)) > tolerance))
                    kept.Add(outline[from = to - 1]);
            }

            return [.. kept];
        }

        public bool IsConvex() =>
            Enumerable.Range(0, outline.Length).All(i =>
                Vector2.Dot(outline.Corner(i + 1) - outline[i], (outline[i] - outline.Corner(i - 1)).Normalized.Right) >= 0);

        /// <summary>Its triangles, joined again wherever that leaves a convex piece.</summary>
        public List<Vector2[]> ConvexPieces()
        {
            // Each ear's cut runs from its last corner to its first, and borders on a triangle that is clipped later.
            List<Vector2[]> pieces = [];
            foreach (var (a, b, c) in Enumerable.Reverse(outline.Triangles()))
            {
                int index = pieces.FindIndex(piece => Array.IndexOf(piece, a) is >= 0 and int at && piece.Corner(at + 1) == c);
                int after = index < 0 ? 0 : Array.IndexOf(pieces[index], a) + 1;
                Vector2[]? joined = index < 0 ? null : [.. pieces[index][..after], b, .. pieces[index][after..]];
                if (joined?.IsConvex() is true)
                    pieces[index] = joined;
                else
                    pieces.Add([a, b, c]);
            }

            return pieces;
        }
    }

    static bool IsEar(List<Vector2> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        if (!IsRightOf(c, a, b))
            return false;

        foreach (var point in outline)
        {
            if (point != a && point != c && IsRightOf(point, c, a) && IsRightOf(point, a, b) && IsRightOf(point, b, c) && point != b)
                return false;
        }

        return true;
    }

    static bool IsRightOf(Vector2 point, Vector2 from, Vector2 to) => Vector2.Dot(point - from, (to - from).Right) > 0;
}
