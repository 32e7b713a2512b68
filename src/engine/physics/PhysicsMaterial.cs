namespace Zephrad.Engine;

/// <summary>What a collider is like to roll on, next to a smooth road.</summary>
/// <param name="Grip">The share of a road's grip that tyres find on it.</param>
/// <param name="Drag">Metres a second squared that it takes off a wheel's speed as it rolls.</param>
public sealed record PhysicsMaterial(string Name, float Grip = 1, float Drag = 0);
