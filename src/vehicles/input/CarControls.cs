namespace Zephrad.Vehicles;

/// <summary>What a driver's hands and feet do in one step.</summary>
/// <param name="Steer">From -1 (left) to 1, as a share of what the car can do at its speed.</param>
/// <param name="MayReverse">Whether the brake backs the car up once it stands.</param>
readonly record struct CarControls(float Gas, float Brake, float Steer, bool Boost = false, bool MayReverse = false)
{
    public static CarControls Parked => new(0, 1, 0);
}
