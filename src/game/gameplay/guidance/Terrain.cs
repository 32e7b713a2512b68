/// <summary>The extent of the ground that the minimap shows, from its object's position towards greater x and z.</summary>
public sealed class Terrain(Vector3 size) : Component
{
    public Vector3 Size => size;
}
