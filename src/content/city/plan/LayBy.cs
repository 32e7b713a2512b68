namespace Zephrad.Content;

/// <summary>A bay cut into the pavement, clear of the lanes, in which a drive starts.</summary>
/// <param name="Middle">Its distance along the arm.</param>
public sealed record LayBy(Arm Arm, float Middle)
{
    public const float Depth = 2.4f, HalfLength = 14, Taper = 9;

    /// <summary>Where the car stands.</summary>
    public Vector2 Position => Arm.At(Middle, Arm.Road.HalfWidth + Depth - 1.6f);

    public float Heading => Arm.DirectionAt(Middle).Heading;

    /// <summary>The distances along the arm at which the kerb bends.</summary>
    public float[] Stations => [Middle - HalfLength - Taper, Middle - HalfLength, Middle + HalfLength, Middle + HalfLength + Taper];

    public float DepthAt(float distance) => Depth * Maths.InverseLerp(HalfLength + Taper, HalfLength, MathF.Abs(distance - Middle));
}
