namespace Zephrad.Playtest;

/// <summary>A straight run-up to a target, clear of everything else, that starts on the road or the pavement.</summary>
/// <param name="Heading">Degrees, the way in which the car faces at the start.</param>
public readonly record struct Approach(Vector2 Start, float Heading, float Length)
{
    /// <summary>A car's size, and the heights at which its bumper and its waist meet things.</summary>
    const float HalfWidth = 0.95f, HalfLength = 2.2f, BumperHeight = 0.7f, WaistHeight = 1.1f, Feel = 0.5f;

    /// <summary>Nothing but ground below this height, where a car may start.</summary>
    const float HighestGround = 0.2f;

    static readonly Collider[] Overlaps = new Collider[1];

    public Vector2 Direction => Towards(Heading);

    public static Vector2 Towards(float heading) =>
        new(MathF.Sin(heading * Maths.DegToRad), MathF.Cos(heading * Maths.DegToRad));

    /// <summary>The first of the headings towards the target along which a car would meet nothing else on the way.</summary>
    /// <param name="end">Where the car's middle would meet the target.</param>
    public static Approach? Find(Collider target, Vector2 end, float length, IEnumerable<float> headings)
    {
        foreach (float heading in headings)
        {
            var way = Towards(heading);
            var start = end - way * length;
            if (IsRoomFor(start, way) && IsClear(target, start, way, length))
                return new Approach(start, heading, length);
        }

        return null;
    }

    /// <summary>Whether a car fits here, on open ground, overlapping nothing.</summary>
    static bool IsRoomFor(Vector2 place, Vector2 way)
    {
        foreach (float along in (ReadOnlySpan<float>)[-HalfLength, 0, HalfLength])
        {
            var point = place + way * along;
            if (!Physics.Raycast(point.AtHeight(20), -Vector3.UnitY, 25, out var ground, targets: QueryTargets.Scenery)
                || ground.Point.Y > HighestGround
                || Physics.OverlapSphere(point.AtHeight(WaistHeight), HalfWidth, Overlaps, targets: QueryTargets.Solids) > 0)
            {
                return false;
            }
        }

        return true;
    }

    static bool IsClear(Collider target, Vector2 start, Vector2 way, float length)
    {
        foreach (float side in (ReadOnlySpan<float>)[-HalfWidth + Feel, 0, HalfWidth - Feel])
        {
            var from = (start + way.Right * side).AtHeight(BumperHeight);
            // Whatever stands beyond the target's place is no hindrance, nor is a target that the car would not feel.
            if (Physics.SphereCast(from, Feel, way.AtHeight(0), length, out var hit, targets: QueryTargets.Solids)
                && hit.Collider != target)
            {
                return false;
            }
        }

        return true;
    }
}
