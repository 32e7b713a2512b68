/*
 * Builds a sailing boat or a loaded freighter into a caller's mesh, both on the shared Hull. Each
 * method first sets a placement that lasts until it returns, so the coordinates after it are the
 * boat's own, with the bow towards +z. Paint, sails and cargo come from the random source in order
 * of drawing, so an added draw changes what follows.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

static class Boats
{
    public static void Sailing(MeshBuilder mesh, RandomSource random, Vector3 position, float scale = 1)
    {
        using var place = mesh.At(position, Quaternion.FromEuler(0, random.Range(0f, 360f), 6));
        using var size = mesh.Scaled(new Vector3(scale));
        Hull(mesh, random.Chance(0.7f) ? White : Navy, Wood, 10, 3.2f, 1.3f);
        mesh.Sheet(new Surface(White, Glow: 0.5f), new(0.9f, 2.2f, -4.4f), new(0, 14, 0.6f), new(0, 2.2f, 0.6f));
        mesh.Sheet(new Surface(random.Chance(0.5f) ? White : random.Pick(Accents), Glow: 0.5f),
            new(1, 1.9f, 0.9f), new(0, 12, 0.8f), new(0, 1.6f, 5));
    }

    public static void Freighter(MeshBuilder mesh, RandomSource random, Vector3 position, float heading, Color paint)
    {
        const float Length = 170, Beam = 26, Deck = 11;
        using var place = mesh.At(position, heading);
        Hull(mesh, paint, Concrete, Length, Beam, Deck);
        var bridge = Shapes.Rectangle(new(0, -66), Vector2.UnitY, 22, 13);
        mesh.Prism(White, bridge, Deck, Deck + 20);
        // Four bands of windows, at 16, 20, 24 and 28, pushed 0.3 out from the bridge so that they
        // don't lie in its walls.
        for (float floor = Deck + 5; floor < Deck + 20; floor += 4)
            mesh.Walls(Navy, bridge.Inset(-0.3f), floor, floor + 1.2f);
        mesh.Box(White, new(0, Deck + 20.5f, -64), new(Beam + 2, 1, 8));
        mesh.Prism(Terracotta, Shapes.Circle(new(0, -77), 3.4f, 6), Deck, Deck + 25);

        for (float z = -48; z < 50; z += Harbour.BoxLength + 1)
        {
            // Level 0 is built too, so a draw of 3 stacks four boxes.
            for (int level = random.Range(1, 5); level >= 0; level--)
            {
                float bottom = Deck + level * Harbour.BoxHeight;
                mesh.Walls(random.Pick(Harbour.Liveries), Shapes.Rectangle(new(0, z), Vector2.UnitY, Beam - 3, Harbour.BoxLength),
                    bottom, bottom + Harbour.BoxHeight, 0.85f);
            }
        }
    }

    static void Hull(MeshBuilder mesh, Color paint, Color planks, float length, float beam, float height)
    {
        Vector2[] shape = [new(-0.42f, -0.5f), new(-0.5f, -0.3f), new(-0.5f, 0.3f),
            new(0, 0.5f), new(0.5f, 0.3f), new(0.5f, -0.3f), new(0.42f, -0.5f)];
        var deck = Array.ConvertAll(shape, point => point * new Vector2(beam, length));
        // The foot is narrower and shorter than the deck, so the sides flare: a beam of 26 is 22.1
        // at the bottom.
        mesh.Band(paint, Array.ConvertAll(deck, point => point * new Vector2(0.85f, 0.92f)), -0.5f, deck, height, 0.75f);
        mesh.Flat(planks, height, deck);
    }
}
