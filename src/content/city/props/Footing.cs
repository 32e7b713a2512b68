namespace Zephrad.Content;

/// <summary>How a prop meets a car that drives into it, where a car can get to it at all.</summary>
abstract record Footing;

/// <summary>Stops a car, as a post or a concrete planter does: an upright outline in the prop's space, up to a height.</summary>
sealed record Fixture(Vector2[] Outline, float Height) : Footing
{
    public static Fixture Post(float radius, float height = 4) => new(Shapes.Circle(default, radius, 6), height);

    public static Fixture Slab(float width, float depth, float height) =>
        new(Shapes.Rectangle(default, Vector2.UnitY, width, depth), height);

    /// <summary>Where it stands once the prop is placed.</summary>
    public Solid At(string kind, Matrix4x4 placement) =>
        new(Array.ConvertAll(Outline, corner => Vector3.Transform(corner.AtHeight(0), placement).XZ),
            Vector3.Transform(Vector3.UnitY * Height, placement).Y)
        { Kind = kind };
}

/// <summary>Is knocked over and rolls: a box of a size and weight that stands on the prop's origin.</summary>
/// <param name="Drag">How soon it comes to rest once knocked, a second: a leafy thing catches on the air and the ground.</param>
sealed record Loose(Vector3 Size, float Mass, Vector3 Offset = default, float Drag = Loose.HardDrag) : Footing
{
    public const float HardDrag = 0.3f, LeafyDrag = 2.5f;
}
