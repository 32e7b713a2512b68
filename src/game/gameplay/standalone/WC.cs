using Zephrad.Vehicles;

/// <summary>A car's four wheel colliders.</summary>
public sealed record WC(WheelCollider wheelFL, WheelCollider wheelFR, WheelCollider wheelRL, WheelCollider wheelRR);
