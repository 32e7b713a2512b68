/*
 * Interpolates between neighbouring points, adding a bend from the tangents to an eased blend; the
 * bend vanishes at each point. It needs two points or more, in ascending order of At.
 */
namespace Zephrad.Content;

/// <summary>A smooth line through (position, value) points that never overshoots them and stays level beyond its ends.</summary>
public sealed class SmoothCurve(params (float At, float Value)[] points)
{
    public float this[float at]
    {
        get
        {
            int i = 1;
            while (i < points.Length - 1 && points[i].At < at)
                i++;

            var (from, to) = (points[i - 1], points[i]);
            float span = to.At - from.At, t = Maths.InverseLerp(from.At, to.At, at);
            float bend = t * (1 - t) * span * ((1 - t) * Tangent(i - 1) - t * Tangent(i));
            return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + bend;
        }
    }

    float Slope(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].At - points[i].At);

    /// <summary>
    /// The harmonic mean of the slopes on either side: 1 and 3 give 1.5. At a peak or dip it is 0,
    /// which levels the curve there.
    /// </summary>
    float Tangent(int i)
    {
        float before = Slope(Math.Max(i - 1, 0)), after = Slope(Math.Min(i, points.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
