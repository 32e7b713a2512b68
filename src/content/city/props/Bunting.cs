/*
 * Hang places pairs of strings along an arm, and Swag draws each as a cord with pennants under it.
 * The two strings of a pair meet at one point on the +reach side, which makes a V 18 long.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Strings of pennants that zigzag over the streets of the old town.</summary>
static class Bunting
{
    const float Height = 7.7f, Sag = 1.1f, Slant = 9, Spacing = 46;
    const int Pennants = 20;

    static readonly Color[] Cloths = [Terracotta, Cream, Teal, Ochre, Cream];

    public static void Hang(Site site, Arm arm)
    {
        float reach = arm.Road.HalfWidth + Road.PavementWidth + 0.3f;
        // An arm too short for both margins gets no strings.
        for (float at = arm.StopLine + 26; at < arm.FarSetBack - 36; at += Spacing)
        {
            site.MoveTo(arm.At(at, reach));
            Swag(site.Trim, arm.At(at, -reach), arm.At(at + Slant, reach));
            Swag(site.Trim, arm.At(at + 2 * Slant, -reach), arm.At(at + Slant, reach));
        }
    }

    static void Swag(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        // The sine is 0 at both ends and 1 halfway, so the cord drops from 7.7 to 6.6 at pennant
        // 10.
        Vector3 At(float pennant) =>
            Vector2.Lerp(from, to, pennant / Pennants).AtHeight(Height - Sag * MathF.Sin(pennant / Pennants * MathF.PI));

        var cord = new Vector3(0, 0.04f, 0);
        for (int i = 0; i < Pennants; i++)
        {
            mesh.Sheet(Cream, At(i), At(i) + cord, At(i + 1) + cord, At(i + 1));
            mesh.Sheet(new Surface(Cloths[i % Cloths.Length], Glow: 0.6f),
                At(i + 0.22f), At(i + 0.78f), At(i + 0.5f) - Vector3.UnitY * 0.75f);
        }
    }
}
