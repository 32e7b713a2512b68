/*
 * Adds the furniture of the showroom to the mesh that Showroom is building for its room. AddAll
 * sets out the props, and Place moves the builder's origin to a spot on the floor and turns it
 * while one prop is added. A prop is therefore modelled about its own origin, standing on y = 0
 * with its front towards -z, where the viewer is. The room's mesh is also mirrored for the floor,
 * so whatever is added here shows up in the reflection too.
 */
namespace Zephrad.Content;

/// <summary>What stands along the showroom's back wall.</summary>
static class ShowroomProps
{
    static readonly Surface Steel = Color.Hex(0xB8C2D8), Dark = Color.Hex(0x141A2E), Rubber = Color.Hex(0x1D2130);
    static readonly Surface Enamel = Color.Hex(0xC8402F), Cream = Color.Hex(0xE6DCCB), Leather = Color.Hex(0xB9723F),
        Gold = Color.Hex(0xFFC53A);

    public static void AddAll(MeshBuilder mesh)
    {
        Place(Palm, -4.95f, 7.7f, 0);
        Place(Palm, 4.85f, 7.9f, 70);
        Place(Palm, -13.2f, 7.4f, 140);
        Place(Palm, 11, 7.4f, 200);
        Place(ToolChest, 4.9f, 4.9f, 24);
        Place(Tyres, 5.9f, 4, 0);
        Place(Tyres, 9, 7.2f, 40);
        Place(Sofa, -7.3f, 7.4f, -10);
        Place(Sofa, -10.6f, 6.6f, -24);
        Place(Cup, -5, 5.2f, 0);

        void Place(Action<MeshBuilder> prop, float x, float z, float heading)
        {
            // Disposing the placement puts the builder back, so one prop's position does not carry
            // over to the next.
            using (mesh.At(new Vector3(x, 0, z), heading))
                prop(mesh);
        }
    }

    static void Palm(MeshBuilder mesh)
    {
        const int Fronds = 13, Steps = 6;
        mesh.Cylinder(Cream, Vector3.Zero, new(0, 0.7f, 0), 0.26f, 0.36f, 16);
        mesh.Cylinder(Color.Hex(0x6B4A32), new(0, 0.7f, 0), new(0, 1.45f, 0), 0.08f, 0.05f);
        for (int frond = 0; frond < Fronds; frond++)
        {
            // Three kinds of frond take turns: rise 0.9, 1.45 and 2, with reach 1.05, 0.83 and
            // 0.61, so the steeper ones stay closer to the trunk.
            float rise = 0.9f + frond % 3 * 0.55f, reach = 1.05f - frond % 3 * 0.22f;
            Surface leaf = Color.Hex(0x2F9468).Shaded(0.8f + frond % 4 * 0.12f);
            // Turning by the golden angle spreads the fronds without lining them up. The turn ends
            // with each pass of the loop, so angles don't add up.
            using var around = mesh.At(new Vector3(0, 1.4f, 0), frond * 137.5f);
            for (int step = 0; step < Steps; step++)
            {
                float from = (float)step / Steps, to = (step + 1f) / Steps;
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                {
                    mesh.Face(leaf, Spine(from), Spine(to), Edge(to, side), Edge(from, side));
                    // The same face with its corners reversed, so the leaf can be seen from above
                    // and below.
                    mesh.Face(leaf, Edge(from, side), Edge(to, side), Spine(to), Spine(from));
                }
            }

            // A parabola: the tip ends at rise - 1.05 from the crown, so the lowest fronds droop
            // to -0.15 and the steepest end at 0.95.
            Vector3 Spine(float t) => new(0, rise * t - 1.05f * t * t, reach * t);

            // The sine is 0 at both ends, which brings the leaf to a point at root and tip, and 1
            // halfway, where it is widest.
            Vector3 Edge(float t, float side) => Spine(t) + new Vector3(side * 0.11f, -0.07f, 0) * MathF.Sin(t * MathF.PI);
        }
    }

    static void ToolChest(MeshBuilder mesh)
    {
        mesh.Box(Enamel.Shaded(0.7f), new(0, 0.6f, 0), new(1.3f, 0.92f, 0.55f));
        mesh.Box(Dark, new(0, 1.08f, 0), new(1.36f, 0.05f, 0.6f));
        // Gives five drawers, at 0.26 to 0.96. A step of 0.175 for fronts 0.15 high leaves gaps of
        // 0.025.
        for (float y = 0.26f; y < 1; y += 0.175f)
        {
            mesh.Box(Enamel, new(0, y, -0.28f), new(1.22f, 0.15f, 0.03f));
            mesh.Box(Steel, new(0, y + 0.04f, -0.31f), new(0.9f, 0.025f, 0.03f));
        }

        foreach (float x in (ReadOnlySpan<float>)[-0.52f, 0.52f])
            mesh.Cylinder(Rubber, new(x, 0.07f, -0.24f), new(x, 0.07f, 0.24f), 0.07f, 0.07f);
        mesh.Sphere(Cream, new(-0.3f, 1.25f, 0), 0.17f, 12);
        mesh.Box(Dark, new(-0.33f, 1.27f, -0.12f), new(0.22f, 0.08f, 0.11f));
        mesh.Cylinder(Palette.Sky, new(0.35f, 1.1f, 0), new(0.35f, 1.34f, 0), 0.06f, 0.06f);
    }

    static void Tyres(MeshBuilder mesh)
    {
        for (int i = 0; i < 4; i++)
        {
            using var level = mesh.At(new Vector3(i % 2 * 0.03f, i * 0.25f, 0));
            mesh.Lathe(Rubber.Shaded(1.5f), 16, new(0.28f, 0), new(0.36f, 0.04f), new(0.36f, 0.21f), new(0.29f, 0.25f),
                new(0.2f, 0.23f));
            // The band stands 0.004 outside the tread's 0.36, so the two surfaces don't coincide.
            mesh.Lathe(Palette.Amber, 16, new(0.364f, 0.115f), new(0.364f, 0.135f));
            mesh.Lathe(Steel, 16, new(0.2f, 0.23f), new(0, 0.2f));
        }
    }

    static void Sofa(MeshBuilder mesh)
    {
        mesh.Box(Dark, new(0, 0.1f, 0), new(2, 0.2f, 0.7f));
        foreach (float x in (ReadOnlySpan<float>)[-0.51f, 0.51f])
        {
            mesh.Box(Leather, new(x, 0.33f, 0), new(0.99f, 0.26f, 0.85f));
            mesh.Box(Leather, new(x, 0.66f, 0.32f), new(0.99f, 0.44f, 0.22f));
            mesh.Box(Leather.Shaded(0.8f), new(x * 2.2f, 0.42f, 0), new(0.2f, 0.46f, 0.9f));
        }
    }

    static void Cup(MeshBuilder mesh)
    {
        mesh.Box(Cream, new(0, 0.45f, 0), new(0.46f, 0.9f, 0.46f));
        mesh.Box(Dark, new(0, 0.95f, 0), new(0.24f, 0.1f, 0.24f));
        mesh.Lathe(Gold, 14, new(0.1f, 1), new(0.03f, 1.05f), new(0.03f, 1.14f), new(0.12f, 1.22f), new(0.16f, 1.42f),
            new(0, 1.42f));
    }
}
