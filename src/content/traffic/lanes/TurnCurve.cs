/*
 * Bends a path between two lane ends. Between uses a circular arc where the corner leaves room for
 * one and otherwise falls back on Eased, a curve that needs no corner. Round stands apart and
 * gives points on a circle.
 */
namespace Zephrad.Content;

/// <summary>The smooth lines that cars follow inside junctions.</summary>
static class TurnCurve
{
    const float DegreesPerNode = 11, NearlyStraight = 24, MetresPerNode = 6;

    /// <summary>From one point and direction to another, as widely as the room and <paramref name="widestRadius"/> allow.</summary>
    public static IEnumerable<Vector2> Between(Vector2 from, Vector2 inward, Vector2 to, Vector2 onward, float widestRadius)
    {
        float turn = MathF.Abs(Maths.DeltaAngle(inward.Heading, onward.Heading));
        if (turn < NearlyStraight)
            return Eased(from, inward, to, onward);

        var corner = Shapes.Meet(from, inward, to, onward);
        // The shorter run, before or after the corner, sets the room. It is negative when the
        // lines meet behind the start or past the end, and Eased takes over.
        float reach = MathF.Min(Vector2.Dot(corner - from, inward), Vector2.Dot(to - corner, onward));
        // An arc touches both lines at radius * tan(turn / 2) from the corner: at 90 degrees, the
        // radius itself.
        float widestReach = widestRadius * MathF.Tan(turn / 2 * Maths.DegToRad);
        return reach > MetresPerNode
            ? Polyline.Arc(corner, inward, onward, MathF.Min(reach, widestReach), DegreesPerNode)
            : Eased(from, inward, to, onward);
    }

    /// <summary>Round a centre anticlockwise, the way of a roundabout, between two bearings and without them.</summary>
    public static IEnumerable<Vector2> Round(Vector2 centre, float radius, float from, float to)
    {
        float sweep = Maths.Repeat(from - to, 360);
        int steps = (int)MathF.Ceiling(sweep / DegreesPerNode);
        // A sweep of 90 degrees makes 9 steps of 10 and so 8 points, as both bearings are left
        // out.
        return Enumerable.Range(1, steps - 1).Select(step => centre + Shapes.Towards(from - sweep * step / steps) * radius);
    }

    public static IEnumerable<Vector2> Eased(Vector2 from, Vector2 inward, Vector2 to, Vector2 onward)
    {
        const float InLine = 0.9999f;
        float length = Vector2.Distance(from, to);
        // Parallel directions alone are not enough: a sideways shift between the ends still needs
        // the curve.
        bool isStraight = Vector2.Dot(inward, onward) > InLine && Vector2.Dot(inward, (to - from) / length) > InLine;
        int steps = isStraight ? 1 : Math.Max(4, (int)(length / MetresPerNode));
        Vector2 first = from + inward * length / 3, second = to - onward * length / 3;
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(t =>
            (1 - t) * (1 - t) * ((1 - t) * from + 3 * t * first) + t * t * (3 * (1 - t) * second + t * to));
    }
}
