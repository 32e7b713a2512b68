using Zephrad.Content;

namespace Zephrad.Playtest;

/// <summary>Places along the building lines where a car can be driven at a wall.</summary>
public static class Walls
{
    /// <summary>Metres of straight wall that a scrape needs, and the least height of a building's wall.</summary>
    const float LongestScrape = 40, WallHeight = 10;

    const float Probe = 3.5f, ProbeHeight = 1;

    /// <summary>Points on the faces of the walls, each with the way along its face, and room before the next corner.</summary>
    public static IEnumerable<CrashTarget> Faces()
    {
        foreach (var block in StreetPlan.City.Blocks.Where(block => block.District != District.Park))
        {
            var plot = block.Plot;
            for (int i = 0; i < plot.Length; i++)
            {
                var (from, to) = (plot[i], plot[(i + 1) % plot.Length]);
                float length = Vector2.Distance(from, to);
                if (length < 2 * LongestScrape)
                    continue;

                var along = (to - from) / length;
                foreach (float share in (float[])[0.3f, 0.7f])
                {
                    foreach (var way in (Vector2[])[along, -along])
                    {
                        if (FaceAt(Vector2.Lerp(from, to, share), way) is { } face)
                            yield return face;
                    }
                }
            }
        }
    }

    /// <summary>The wall that a car going along the way has on its right, seen from the street.</summary>
    static CrashTarget? FaceAt(Vector2 place, Vector2 way)
    {
        var street = place - way.Right * Probe;
        var across = way.Right.AtHeight(0);
        if (!Physics.Raycast(street.AtHeight(ProbeHeight), across, 2 * Probe, out var hit, targets: QueryTargets.Scenery)
            || hit.Collider.Bounds.Max.Y < WallHeight)
        {
            return null;
        }

        return new CrashTarget(CrashTarget.Wall, hit.Collider, hit.Point.XZ, Along: way);
    }
}
