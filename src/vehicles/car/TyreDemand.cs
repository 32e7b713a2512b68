namespace Zephrad.Vehicles;

/// <summary>What the controller asks of the tyres in one step. Pulls are in metres a second squared, turns in radians a second.</summary>
/// <param name="Drive">Forwards; negative in reverse.</param>
/// <param name="Braking">Against the way the car rolls.</param>
/// <param name="Grip">The hardest sideways pull that the tyres give.</param>
/// <param name="TurnRate">To the right.</param>
/// <param name="Slide">From 0 to 1: how loose the tail is.</param>
/// <param name="Pivot">The turn that the driven front wheels give a car whose nose is against a wall.</param>
readonly record struct TyreDemand(float Drive, float Braking, float Grip, float TurnRate = 0, float Slide = 0, float Pivot = 0)
{
    public static TyreDemand Parked => new(0, 12, 16);
}
