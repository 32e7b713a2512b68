namespace Zephrad.Content;

/// <summary>A place on a road's centre line, facing the way that its arm leads.</summary>
public readonly record struct RoadSpot(Arm Arm, float Distance)
{
    public Vector2 Place => Arm.At(Distance);
    public float Heading => Arm.DirectionAt(Distance).Heading;
    public float HalfWidth => Arm.Road.HalfWidth;

    public RoadSpot Ahead(float metres) => this with { Distance = Distance + metres };

    /// <summary>Stands an object here, facing along the road.</summary>
    /// <param name="offset">Metres to the right of the centre line.</param>
    public SceneObject Stand(SceneObject thing, float offset = 0, float height = 0)
    {
        thing.LocalPosition = Arm.At(Distance, offset).AtHeight(height);
        thing.LocalRotation = Quaternion.FromHeading(Heading);
        return thing;
    }
}
