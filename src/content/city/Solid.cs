namespace Zephrad.Content;

/// <summary>A convex outline that blocks cars from below the ground up to a height.</summary>
sealed record Solid(Vector2[] Outline, float Height)
{
    const float Footing = -1;

    /// <summary>Straight stretches become single solids, since a car that scrapes along a wall snags on every seam.</summary>
    public static IEnumerable<Solid> Filling(Vector2[] outline, float height) =>
        outline.Simplified(0.15f).ConvexPieces().Select(piece => new Solid(piece, height));

    public PrismCollider ToCollider() => new(Outline, Footing, Height);
}
