namespace Zephrad.Vehicles;

/// <summary>A blow that a car took, for whatever shakes, sounds or sparks with it.</summary>
/// <param name="Normal">The way in which the car was pushed.</param>
/// <param name="Speed">Metres a second at which the car and the other side closed: the force of the blow.</param>
/// <param name="IsLight">Whether it was something light that went flying, such as a bin or a cone.</param>
public readonly record struct CarImpact(Vector3 Point, Vector3 Normal, float Speed, bool IsLight);
