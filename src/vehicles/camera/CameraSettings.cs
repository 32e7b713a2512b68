namespace Zephrad.Vehicles;

/// <summary>Where a car wants the <see cref="ChaseCamera"/>, in metres from its origin.</summary>
public sealed class CameraSettings : Component
{
    public float Distance { get; set; } = 6;
    public float Height { get; set; } = 2.3f;

    /// <summary>The first-person eye, in the car's own space.</summary>
    public Vector3 Eye { get; set; } = new(0, 1.25f, 0.9f);
}
