/*
 * Builds the harbour's concrete apron, then sets cranes, container stacks and freighters on and
 * around it. Build places most pieces by offsets from Edge, the seaward side, where z is lowest,
 * and Crane draws one crane in its own frame. MoveTo is given a piece's ground position before its
 * mesh is fetched, so moving a piece means changing both positions.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The apron beyond the harbour's sea wall, with its gantry cranes and the ships they serve.</summary>
static class Quay
{
    const float West = 150, East = 720, Landward = -786, Edge = -842;

    public static void Build(Site site)
    {
        site.MoveTo(new(West, Edge)).Horizon.Prism(Concrete,
            [new(West, Edge), new(West, Landward), new(East, Landward), new(East, Edge)], Shore.SeaLevel - 1, 0.1f, 0.6f);
        // The index picks paint and boom: the first three share one paint, and the outermost two,
        // at x 215 and 650, stand with booms raised 68 degrees.
        foreach (var (index, x) in new[] { 215f, 280, 345, 530, 650 }.Index())
            Crane(site.MoveTo(new(x, Edge)).Skyline, new Vector3(x, 0, Edge + 14),
                index < 3 ? Color.Hex(0xD9704A) : Teal, index is 0 or 4 ? 68 : 0);

        foreach (float x in (float[])[180, 410, 470, 590, 690])
            Harbour.Stacks(site.MoveTo(new(x, Landward)), new(x, Landward - 12), -Vector2.UnitY, 2, 3);

        Boats.Freighter(site.MoveTo(new(320, Edge)).Skyline, site.Random, new(320, Shore.SeaLevel, Edge - 16), 90, Navy);
        Boats.Freighter(site.MoveTo(new(560, Edge)).Skyline, site.Random, new(560, Shore.SeaLevel, Edge - 16), 270, Wine);
        Boats.Freighter(site.MoveTo(new(1350, -620)).Horizon, site.Random, new(1350, Shore.SeaLevel, -620), 200, Teal);
    }

    /// <param name="raised">Degrees by which the boom is lifted clear of the ships.</param>
    static void Crane(MeshBuilder mesh, Vector3 position, Color paint, float raised)
    {
        const float Girder = 36, Apex = 58, Half = 9, Reach = 44;
        // The half turn points local +z out to sea. From Edge + 14 the legs stand at z -837 and
        // -819, on the slab, and a level boom ends at -881, past the freighters' line at -858.
        using var place = mesh.At(position, 180);
        var apex = new Vector3(0, Apex, Half - 2);
        var hinge = new Vector3(0, Girder, Half);
        // Level, the tip is at (0, 36, 53); raised by 68 degrees it is near (0, 76.8, 25.5).
        var tip = hinge + Quaternion.FromEuler(-raised, 0, 0).Rotate(Vector3.UnitZ) * Reach;
        foreach (float side in (float[])[-Half, Half])
        {
            mesh.Beam(paint, new(side, 0, -Half), new(side, Girder, -Half), 1.7f);
            mesh.Beam(paint, new(side, 0, Half), new(side, Girder, Half), 1.7f);
            mesh.Beam(paint, new(side, 14, -Half), new(side, 14, Half), 1.5f);
            mesh.Beam(paint, new(side, 14, -Half), new(side, Girder, Half), 1);
            // Here side is a z instead of an x, which works because the legs stand on a square.
            mesh.Beam(paint, new(-Half, Girder - 0.8f, side), new(Half, Girder - 0.8f, side), 1.8f);
            mesh.Beam(paint, new(-Half, 2.5f, side), new(Half, 2.5f, side), 1.6f);
            mesh.Beam(paint, new(side, Girder, Half), apex, 1.1f);
        }

        mesh.Beam(White, new(0, Girder, -26), hinge, 2.8f);
        mesh.Cylinder(White, hinge, tip, 1.8f, 1.4f, 4);
        mesh.Beam(Iron, apex, Vector3.Lerp(hinge, tip, 0.8f), 0.45f);
        mesh.Beam(paint, apex, new(0, Girder, -22), 0.8f);
        mesh.Box(White, new(0, Girder + 3.2f, -20), new(8, 5.6f, 13));
        if (raised > 0)
            return;

        mesh.Beam(Iron, new(0, Girder, 2), new(0, 22, 2), 0.4f);
        mesh.Box(Ochre, new(0, 21, 2), new(Harbour.BoxLength, Harbour.BoxHeight, Harbour.BoxWidth));
    }
}
