/*
 * Builds wheel meshes for CarMeshes, lying flat with the axle along y and the outer face at
 * positive height, while a placement opened in Build turns them upright. The distant wheel is a
 * six-sided drum and returns early. The street wheel has a simple tyre, dish and ring, and the
 * showroom one gets its profile from AddTyreAndRim. Both then receive their spokes from AddSpoke,
 * which adds side walls only for the showroom.
 */
using static Zephrad.Content.CarFinish;

namespace Zephrad.Content;

static class CarWheel
{
    const float HalfWidth = 0.13f;

    /// <summary>A wheel about the origin, its spokes facing right (side 1) or left (-1).</summary>
    public static Mesh Build(CarDesign design, CarDetail detail, int side)
    {
        var mesh = new MeshBuilder();
        // A load bed means a smaller rim and so a taller tyre wall: at a radius of 0.35 the rim is
        // 0.217 instead of 0.256.
        float radius = design.Shape.WheelRadius, rim = radius * (design.Has(CarTrim.LoadBed) ? 0.62f : 0.73f);
        var metal = new Surface(design.Rims, Gloss: 0.75f, Tint: 0);
        // Has to be open before any part is added, since everything below is written for a wheel
        // lying flat.
        using var upright = mesh.At(Vector3.Zero, Quaternion.FromEuler(0, 0, -90 * side));
        if (detail == CarDetail.Distant)
        {
            mesh.Lathe(Rubber, 6, new(radius, -HalfWidth), new(radius, HalfWidth));
            // The turns run backwards so that the corners go round in the same order as a spoke's
            // front in AddSpoke, and the face looks outwards.
            mesh.Face(Plastic, [.. Enumerable.Range(0, 6).Select(i => Spoke(-i / 6f, radius, HalfWidth))]);
            return mesh.Build();
        }

        if (detail == CarDetail.Street)
        {
            mesh.Lathe(Rubber, 14, new(radius, -HalfWidth), new(radius, HalfWidth - 0.02f), new(rim, HalfWidth));
            mesh.Lathe(Cavity, 14, new(rim, HalfWidth), new(0, HalfWidth - 0.04f));
            mesh.Lathe(metal, 14, new(rim, HalfWidth + 0.004f), new(rim - 0.03f, HalfWidth + 0.004f));
        }
        else
        {
            AddTyreAndRim(mesh, radius, rim, metal);
        }

        // More spokes are each thinner: five have a half width of 0.034, ten of 0.019. With none,
        // the loop and its divisions are skipped.
        for (int i = 0; i < design.Spokes; i++)
            AddSpoke(mesh, metal, (float)i / design.Spokes, rim, 0.15f / design.Spokes + 0.004f, detail);
        return mesh.Build();
    }

    static void AddTyreAndRim(MeshBuilder mesh, float radius, float rim, Surface metal)
    {
        const int Sides = 28;
        mesh.Lathe(Rubber, Sides,
            new(0, -HalfWidth), new(radius - 0.03f, -HalfWidth), new(radius, 0.035f - HalfWidth), new(radius, HalfWidth - 0.035f),
            new(radius - 0.022f, HalfWidth - 0.004f), new((radius + rim) / 2, HalfWidth + 0.004f), new(rim, HalfWidth - 0.008f));
        mesh.Lathe(metal, Sides, new(rim + 0.004f, HalfWidth - 0.01f), new(rim - 0.006f, HalfWidth + 0.002f),
            new(rim - 0.02f, HalfWidth - 0.012f));
        // Starts at the point where the metal lip ends, so no gap opens between them.
        mesh.Lathe(Cavity, Sides, new(rim - 0.02f, HalfWidth - 0.012f), new(rim - 0.025f, 0.03f), new(0, 0.03f));
        mesh.Lathe(Fixed(0x4C505A, 0.5f), 16, new(rim * 0.72f, 0.05f), new(0, 0.05f));
        mesh.Lathe(metal, 12, new(0.07f, HalfWidth - 0.04f), new(0.055f, HalfWidth - 0.008f), new(0, HalfWidth - 0.008f));
        mesh.Lathe(GlossBlack, 10, new(0.03f, HalfWidth - 0.005f), new(0, HalfWidth - 0.002f));
    }

    static void AddSpoke(MeshBuilder mesh, Surface metal, float turn, float rim, float halfWidth, CarDetail detail)
    {
        Vector3 root = Spoke(turn, 0.02f, HalfWidth - 0.018f), tip = Spoke(turn, rim - 0.012f, HalfWidth + 0.001f);
        // A quarter turn further on is at right angles to the spoke, so this is its half width as
        // a vector.
        Vector3 across = Spoke(turn + 0.25f, halfWidth, 0), depth = Vector3.UnitY * -0.035f;
        mesh.Face(metal, root - across, root + across, tip + across * 0.7f, tip - across * 0.7f);
        if (detail != CarDetail.Showroom)
            return;

        mesh.Face(metal.Shaded(0.7f), root + across, root + across * 1.3f + depth, tip + across + depth, tip + across * 0.7f);
        // Mirrors the wall above, with the corners in reverse order so that it faces the other
        // way.
        mesh.Face(metal.Shaded(0.7f), root - across, tip - across * 0.7f, tip - across + depth, root - across * 1.3f + depth);
    }

    static Vector3 Spoke(float turn, float radius, float height) =>
        new(MathF.Cos(turn * MathF.Tau) * radius, height, MathF.Sin(turn * MathF.Tau) * radius);
}
