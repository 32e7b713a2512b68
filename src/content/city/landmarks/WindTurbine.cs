/*
 * Puts a turbine's tower and nacelle into the shared skyline mesh, but hands its blades to the
 * site as a Rotor, because they have to move separately.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

static class WindTurbine
{
    const float Height = 62, Blade = 27, Facing = 205, DegreesPerSecond = 55;

    /// <summary>
    /// Built once and shared by all turbines, so a change to this mesh shows on each of them.
    /// </summary>
    static readonly Mesh Blades = MakeBlades();

    public static void Build(Site site, Vector3 foot)
    {
        var hub = foot + new Vector3(0, Height, 0);
        var wind = Shapes.Towards(Facing).AtHeight(0);
        site.Skyline.Cylinder(White, foot, hub, 1.9f, 0.9f, 7);
        site.Skyline.Cylinder(White, hub - wind * 4, hub + wind * 3.6f, 1.5f, 1.1f, 6);
        // The random factor gives each turbine its own speed, from 44 to 66 degrees per second.
        site.Rotors.Add(new Rotor(Blades, hub + wind * 2.8f, Facing, DegreesPerSecond * site.Random.Range(0.8f, 1.2f)));
    }

    static Mesh MakeBlades()
    {
        var mesh = new MeshBuilder();
        for (int blade = 0; blade < 3; blade++)
        {
            using var turn = mesh.At(default, Quaternion.FromEuler(0, 0, blade * 120));
            mesh.Sheet(new Surface(White, Glow: 0.4f), new(-0.5f, 0, 0), new(-0.3f, Blade, 0), new(0.3f, Blade, 0), new(1.9f, 5, 0));
        }

        return mesh.Build();
    }
}
