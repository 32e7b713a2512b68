namespace Zephrad.Content;

/// <summary>The convex ground of one building. The first of its sides face the street: one, or three on a corner.</summary>
public sealed record Lot(Vector2[] Outline, int Fronts)
{
    const float LeastWing = 7;

    public bool IsCorner => Fronts > 1;
    public Vector2 Middle => Outline.Aggregate(Vector2.Add) / Outline.Length;

    /// <summary>The middle of the side that has the door.</summary>
    public Vector2 Entrance => (Outline[Fronts / 2] + Outline[Fronts / 2 + 1]) / 2;

    /// <summary>From the entrance into the lot.</summary>
    public Vector2 Inward => (Outline[Fronts / 2 + 1] - Outline[Fronts / 2]).Normalized.Right;

    /// <summary>Cuts the edge of a block into lots of about a width, side by side all the way round.</summary>
    public static List<Lot> Divide(Block block, float width, float depth, RandomSource random)
    {
        var lines = block.Frontages;
        float[] wings = [.. lines.Select((line, i) => Wing(line, lines[(i + 1) % lines.Count], depth))];
        List<Lot> lots = [];
        for (int i = 0; i < lines.Count; i++)
        {
            Polyline line = lines[i], next = lines[(i + 1) % lines.Count];
            float from = wings[(i + lines.Count - 1) % lines.Count], to = line.Length - wings[i];
            int count = Math.Max(1, (int)MathF.Round((to - from) / width));
            float near = from;
            for (int k = 1; k <= count; k++)
            {
                float far = from + (to - from) * (k + (k < count ? random.Range(-0.2f, 0.2f) : 0)) / count;
                lots.Add(new Lot([line.At(near), line.At(far), line.At(far, depth), line.At(near, depth)], 1));
                near = far;
            }

            var back = Shapes.Meet(line.At(to), line.DirectionAt(to).Right, next.At(wings[i]), next.DirectionAt(wings[i]).Right);
            lots.Add(new Lot([line.At(to), line.Points[^1], next.Points[0], next.At(wings[i]), back], 3));
        }

        return lots;
    }

    /// <summary>How far a corner lot must reach along both streets to keep its neighbours out of each other.</summary>
    static float Wing(Polyline line, Polyline next, float depth)
    {
        float half = Maths.DeltaAngle(line.DirectionAt(line.Length).Heading, next.DirectionAt(0).Heading) / 2 * Maths.DegToRad;
        float cutOff = Vector2.Distance(line.Points[^1], next.Points[0]) / 2 / MathF.Cos(half);
        return Math.Clamp(depth * MathF.Tan(half) - cutOff, LeastWing, MathF.Min(line.Length, next.Length) * 0.42f);
    }
}
