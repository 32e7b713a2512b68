/*
 * Draws fountains from glowing shapes: Build shifts the mesh to a place and sets a tall jet amid a
 * ring, while Jets draws the ring alone round the mesh's current origin.
 */
namespace Zephrad.Content;

static class Fountain
{
    static readonly Surface Spray = new(Color.Hex(0xE4F4F8), Glow: 0.7f);

    /// <summary>A tall jet in a ring of arching ones.</summary>
    public static void Build(MeshBuilder mesh, Vector3 position, float height)
    {
        using var place = mesh.At(position);
        mesh.Lathe(Spray, 6, new(0.2f, 0), new(height * 0.03f, height * 0.6f), new(height * 0.065f, height * 0.9f), new(0, height));
        Jets(mesh, 1, height * 0.6f, height * 0.4f);
    }

    public static void Jets(MeshBuilder mesh, float fromRadius, float toRadius, float height)
    {
        // A float, so that i / Steps is not cut down to 0.
        const float Steps = 6;
        foreach (var outward in Shapes.Circle(default, 1, 12))
        {
            // A parabola: 0 at both ends and the full height at share 0.5.
            Vector3 At(float share) => (outward * Maths.Lerp(fromRadius, toRadius, share)).AtHeight(4 * height * share * (1 - share));
            for (int i = 0; i < Steps; i++)
                mesh.Beam(Spray, At(i / Steps), At((i + 1) / Steps), 0.1f + 0.03f * i);
        }
    }
}
