/*
 * Adds a pier to the site's shared skyline mesh: a deck, booths, and a wheel made of two rims
 * joined by an axle, spokes and hanging cabins. All of it is placed in a frame at the pier's foot
 * that stays open until Build returns, so coordinates are relative to that foot.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>A pleasure pier with its big wheel, which faces west up Grand Avenue.</summary>
static class Pier
{
    const float Radius = 30, HubHeight = 36, Gauge = 2.2f;
    const int Spokes = 16;

    public static void Build(Site site, Vector2 place)
    {
        var mesh = site.Skyline;
        using var foot = mesh.At(place.AtHeight(0), 90);
        mesh.Prism(Wood.Shaded(1.25f), Shapes.Rectangle(new(0, -12), Vector2.UnitY, 84, 56), Shore.SeaLevel, 0, 0.6f);
        // The index picks the colour without wrapping, so Accents needs at least four entries.
        foreach (var (index, x) in new[] { -33f, -21, 21, 33 }.Index())
        {
            var booth = Shapes.Circle(new(x, -14), 4.4f, 8);
            mesh.Walls(Cream, booth, 0, 3.4f, 0.85f);
            mesh.HippedRoof(Accents[index], booth.Inset(-0.8f), 3.4f, 3.6f, 0.02f);
        }

        // Spoke 16 falls on 360 degrees, the same place as spoke 0, which closes the rings. Radius
        // 0 gives the hub.
        Vector3 Rim(int spoke, float radius, float z) =>
            new(Shapes.Towards(spoke * 360f / Spokes) * radius + new Vector2(0, HubHeight), z);
        var steel = new Surface(White, Glow: 0.3f);
        foreach (float z in (float[])[-Gauge, Gauge])
        {
            mesh.Beam(Teal, new(-14, 0, z * 3), Rim(0, 0, z * 1.3f), 1.3f);
            mesh.Beam(Teal, new(14, 0, z * 3), Rim(0, 0, z * 1.3f), 1.3f);
            for (int spoke = 0; spoke < Spokes; spoke++)
                mesh.Beam(steel, Rim(spoke, Radius, z), Rim(spoke + 1, Radius, z), 0.7f);
        }

        mesh.Cylinder(Ochre, Rim(0, 0, -4), Rim(0, 0, 4), 2.4f, 2.4f);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            mesh.Beam(steel, Rim(0, 0, 0), Rim(spoke, Radius, 0), 0.45f);
            mesh.Beam(steel, Rim(spoke, Radius * 0.62f, 0), Rim(spoke + 1, Radius * 0.62f, 0), 0.4f);
            // The frame moves without turning with the spoke, so cabins hang upright. The lowest
            // rim point is at 36 - 30 = 6, and its cabin reaches down to 2.
            using var cabin = mesh.At(Rim(spoke, Radius, 0));
            mesh.Lathe(new Surface(Accents[spoke % Accents.Length], Glow: 0.3f),
                6, new(0, -4), new(1.8f, -3.6f), new(2, -1.4f), new(0, -0.3f));
        }
    }
}
