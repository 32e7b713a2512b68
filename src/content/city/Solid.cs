namespace Zephrad.Content;

/// <summary>A convex outline that blocks cars from below the ground up to a height.</summary>
sealed record Solid(Vector2[] Outline, float Height)
{
    const float Footing = -1, Tolerance = 0.1f, WallDepth = 1.8f, LeadIn = 2.5f, LeadInDegrees = 6, SharpestTurn = 80;

    /// <summary>Ground to drive on.</summary>
    public static IEnumerable<Solid> Filling(Vector2[] outline, float height) =>
        outline.Simplified(Tolerance).ConvexPieces().Select(piece => new Solid(piece, height));

    /// <summary>
    /// A wall on the right of an outline, along which a car can scrape. A car snags on the end of any solid, even one that is
    /// flush with its neighbour; so each side slopes gently away at both ends, under the face of the next.
    /// </summary>
    public static IEnumerable<Solid> Walling(Vector2[] outline, float height)
    {
        var corners = outline.Simplified(Tolerance);
        if (corners.IsConvex())
            return [new Solid(corners, height)];

        var loop = new Polyline([.. corners, .. corners, .. corners]);

        // The way on from a corner (1 forwards, -1 backwards): a little further in than the outline itself turns.
        Vector2 Dive(int corner, Vector2 along, int way)
        {
            var onward = loop.At(loop.Distances[corners.Length + corner] + way * LeadIn) - corners.Corner(corner);
            float turn = Math.Clamp(way * Maths.DeltaAngle(along.Heading, onward.Heading), 0, SharpestTurn) + LeadInDegrees;
            return corners.Corner(corner) + Shapes.Towards(along.Heading + way * turn) * LeadIn;
        }

        return corners.Select((from, side) =>
        {
            var to = corners.Corner(side + 1);
            Vector2 before = Dive(side, from - to, -1), after = Dive(side + 1, to - from, 1);
            var behind = (to - from).Normalized.Right * WallDepth;
            return new Solid([before, from, to, after, after + behind, before + behind], height);
        });
    }

    /// <summary>What a driver would call the prop that it belongs to; empty for the ground and the walls.</summary>
    public string Kind { get; init; } = "";

    /// <summary>What its top is like to drive on; none for a road or a pavement.</summary>
    public PhysicsMaterial? Ground { get; init; }

    public PrismCollider ToCollider() => new(Outline, Footing, Height) { Material = Ground };
}
