namespace Zephrad.Content;

/// <summary>The ground off the roads: slower than asphalt, and looser under the tyres.</summary>
static class Soils
{
    public static readonly PhysicsMaterial Grass = new("Grass", Grip: 0.75f, Drag: 1.2f);

    public static readonly PhysicsMaterial Sand = new("Sand", Grip: 0.85f, Drag: 0.9f);
}
