namespace Zephrad.Vehicles;

/// <summary>A way through waypoints with its corners rounded into arcs, in short steps that each know their speed.</summary>
sealed class RacingLine
{
    /// <summary>Metres between two points.</summary>
    public const float Spacing = 2;

    /// <summary>Metres that the line runs on past the last waypoint, so that the car crosses a finish at full speed.</summary>
    const float RunOut = 120;

    /// <summary>The shares of the car's turning and braking that the line uses; the rest is left for corrections.</summary>
    const float TurnShare = 0.85f, BrakeShare = 0.8f;

    const float SlowestCorner = 6, FastestStraight = 120;

    readonly List<LinePoint> points = [];

    /// <param name="corners">The start, then the waypoints.</param>
    /// <param name="cut">Metres by which an arc may pass inside its waypoint.</param>
    /// <param name="pace">Scales the turning and the braking.</param>
    public RacingLine(List<Vector3> corners, float cut, CarController car, float pace)
    {
        corners = [.. corners, corners[^1] + (corners[^1] - corners[^2]).WithY(0).Normalized * RunOut];
        Resample(Round(corners, cut));
        PlanSpeeds(car, pace);
    }

    public int Count => points.Count;

    public LinePoint this[int index] => points[Math.Clamp(index, 0, Count - 1)];

    /// <summary>The point nearest to a place, among those in a range of indices.</summary>
    public int Nearest(Vector3 place, int first, int last)
    {
        int best = Math.Clamp(first, 0, Count - 1);
        float least = float.PositiveInfinity;
        for (int i = best; i <= last && i < Count; i++)
        {
            float distance = (points[i].Position - place).XZ.LengthSquared();
            if (distance < least)
                (best, least) = (i, distance);
        }

        return best;
    }

    static List<(Vector3 Position, int Corner)> Round(List<Vector3> corners, float cut)
    {
        const int ArcPieces = 24;
        int last = corners.Count - 3;
        List<(Vector3, int)> rounded = [(corners[0], 0)];
        for (int i = 1; i < corners.Count - 1; i++)
        {
            Vector3 corner = corners[i], back = corners[i - 1] - corner, on = corners[i + 1] - corner;
            float turn = MathF.Max(Vector3.Angle(-back, on) * Maths.DegToRad, 0.001f);
            float lead = MathF.Min(cut / MathF.Tan(turn / 4), MathF.Min(back.Length(), on.Length()) / 2);
            Vector3 entry = corner + back.Normalized * lead, exit = corner + on.Normalized * lead;

            // A rational quadratic curve with this middle weight is an arc of a circle.
            for (int piece = 0; piece <= ArcPieces; piece++)
            {
                float t = (float)piece / ArcPieces;
                var weights = new Vector3((1 - t) * (1 - t), 2 * t * (1 - t) * MathF.Cos(turn / 2), t * t);
                rounded.Add(((entry * weights.X + corner * weights.Y + exit * weights.Z) / Vector3.Sum(weights),
                    Math.Min(t < 0.5f ? i - 1 : i, last)));
            }
        }

        rounded.Add((corners[^1], last));
        return rounded;
    }

    void Resample(List<(Vector3 Position, int Corner)> way)
    {
        float along = 0;
        for (int i = 1; i < way.Count; i++)
        {
            var piece = way[i].Position - way[i - 1].Position;
            for (; along < piece.Length(); along += Spacing)
                points.Add(new LinePoint(way[i - 1].Position + piece.Normalized * along, way[i].Corner));
            along -= piece.Length();
        }

        for (int i = 0; i < Count; i++)
            points[i] = points[i] with { Direction = (this[i + 1].Position - this[i - 1].Position).WithY(0).Normalized };
    }

    /// <summary>From the end backwards: no faster than the bend allows, nor than the brakes can shed before the next point.</summary>
    void PlanSpeeds(CarController car, float pace)
    {
        float speed = 0;
        for (int i = Count - 1; i >= 0; i--)
        {
            float bend = Maths.DeltaAngle(this[i - 1].Direction.Heading, this[i + 1].Direction.Heading) * Maths.DegToRad / (2 * Spacing);
            while (speed > SlowestCorner && speed * MathF.Abs(bend) > car.TurnRateAt(speed) * TurnShare * pace)
                speed -= 0.25f;
            points[i] = points[i] with { Bend = bend, Speed = speed };
            speed = MathF.Min(FastestStraight, MathF.Sqrt(speed * speed + 2 * car.FullBraking * BrakeShare * pace * Spacing));
        }
    }
}

/// <param name="Corner">The index of the next corner, the start not counted.</param>
/// <param name="Bend">Radians to the right for each metre.</param>
/// <param name="Speed">Metres a second.</param>
readonly record struct LinePoint(Vector3 Position, int Corner, Vector3 Direction = default, float Bend = 0, float Speed = 0)
{
    public Vector3 Right => new(Direction.Z, 0, -Direction.X);

    /// <summary>Metres by which a place lies to the right of the line.</summary>
    public float OffsetOf(Vector3 place) => Vector3.Dot(place - Position, Right);
}
