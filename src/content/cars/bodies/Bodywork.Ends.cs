/*
 * Dresses the front and rear of the body with patches laid on its surface. A position is a place
 * along the outline, from 0 at the middle of the nose to the middle of the tail, with a level up
 * the side. Most parts are made for one half only, and plates go to meshes that are not mirrored.
 * AddNose and AddTail each stop early for a distant car, and fine detail is added only when
 * IsFine.
 */
using static Zephrad.Content.CarFinish;

namespace Zephrad.Content;

// The face and the tail: lamps, grilles, bumpers, plates and exhausts.
sealed partial class Bodywork
{
    /// <summary>
    /// Each corner triple is place, lower level, upper level, so a band tapers when the two ends
    /// differ. Where patches overlap, the one with the higher layer lies on top.
    /// </summary>
    void Lay(Surface surface, (float, float, float) from, (float, float, float) to, float layer = 1, float rounding = 0) =>
        Patch(body, surface, from, to, layer, rounding);

    void AddNose()
    {
        if (IsDistant)
        {
            Lay(Cavity, (0, 0.55f, 0.85f), (0.6f, 0.55f, 0.85f));
            Lay(Headlamp, (0.68f, 0.68f, 0.92f), (1.15f, 0.68f, 0.92f));
            return;
        }

        switch (design.Face)
        {
            case CarFace.Friendly:
                Grille(0.58f, 0.68f, 0.88f, Plastic);
                Grille(0.8f, 0.12f, 0.42f, Plastic);
                Lay(GlossBlack, (0.64f, 0.62f, 1.08f), (1.72f, 0.7f, 1.16f), 1, 0.55f);
                Lay(Headlamp, (0.73f, 0.7f, 0.98f), (1.06f, 0.72f, 1), 2.5f, 0.9f);
                Lay(Headlamp, (1.13f, 0.75f, 1), (1.5f, 0.77f, 1), 2.5f, 0.9f);
                Lay(Cavity, (0.95f, 0.16f, 0.4f), (1.5f, 0.16f, 0.44f), 1, 0.5f);
                Lay(Headlamp, (1.02f, 0.24f, 0.33f), (1.35f, 0.24f, 0.34f), 2, 0.6f);
                break;
            case CarFace.Formal:
                // This lies on a lower layer than the grille's cavity and reaches 0.05 further up
                // and down, so that only a chrome rim shows.
                if (IsFine)
                    Lay(Chrome, (0, 0.5f, 0.98f), (0.58f, 0.54f, 0.98f), 0.3f, 0.25f);
                Grille(0.55f, 0.55f, 0.93f, Chrome);
                Grille(0.95f, 0.12f, 0.33f, Plastic);
                Lay(GlossBlack, (0.62f, 0.66f, 0.97f), (1.8f, 0.74f, 0.99f), 1, 0.3f);
                Lay(Headlamp, (0.67f, 0.73f, 0.92f), (1.3f, 0.75f, 0.93f), 2, 0.35f);
                Lay(Indicator, (1.38f, 0.78f, 0.93f), (1.7f, 0.8f, 0.94f), 2);
                break;
            case CarFace.Bold:
                Lay(Cavity, (0, 0.56f, 0.95f), (1.25f, 0.58f, 0.95f), 0.5f, 0.2f);
                Grille(0.56f, 0.6f, 0.92f, Plastic);
                Grille(0.85f, 0.12f, 0.38f, Plastic);
                Lay(Headlamp, (0.62f, 0.63f, 0.89f), (0.81f, 0.63f, 0.89f), 2, 1);
                Lay(Headlamp, (0.85f, 0.63f, 0.89f), (1.08f, 0.63f, 0.89f), 2, 1);
                Lay(Indicator, (0.98f, 0.24f, 0.32f), (1.4f, 0.24f, 0.32f));
                break;
            case CarFace.Sharp:
                // One tall opening takes the place of the upper and lower grilles of the other
                // faces.
                Grille(0.66f, 0.12f, 0.62f, Plastic);
                Lay(Cavity, (0.76f, 0.13f, 0.45f), (1.55f, 0.13f, 0.6f), 1, 0.3f);
                Lay(GlossBlack, (0.6f, 0.84f, 1.05f), (1.95f, 0.86f, 1.75f), 1, 0.3f);
                Lay(Headlamp, (0.68f, 0.9f, 1), (1.75f, 0.95f, 1.35f), 2, 0.3f);
                break;
        }

        Lay(Plastic, (0, 0, 0.08f), (2, 0, 0.08f), layer: 4);
        // The Sharp grille runs from 0.12 to 0.62, right through the level of the plate, so that
        // face goes without one.
        if (IsFine && design.Face != CarFace.Sharp)
            AddPlate(0, 0.38f);
    }

    void Grille(float outerPlace, float low, float high, Surface slats)
    {
        Lay(Cavity, (0, low, high), (outerPlace, low + 0.02f, high), 1, IsFine ? 0.3f : 0);
        // Slats go by the height of the opening: 0.2 gives 2.4, cut to 2, at a third and two
        // thirds of the way up. Without fine detail the count is 0 and the dark cavity stands
        // alone.
        int count = IsFine ? (int)((high - low) * 12) : 0;
        for (int i = 1; i <= count; i++)
        {
            float level = float.Lerp(low, high, i / (count + 1f));
            Lay(slats, (0, level - 0.012f, level + 0.012f), (outerPlace - 0.03f, level - 0.012f, level + 0.012f), layer: 2);
        }
    }

    void AddTail()
    {
        // Even from afar the lamps go through Lamp and so into their own mesh. Returning here
        // means that a distant body records no exhausts.
        if (IsDistant)
        {
            Lamp((3.85f, 0.68f, 0.92f), (4.4f, 0.68f, 0.92f));
            Lay(Plastic, (4, 0, 0.22f), (5, 0, 0.22f));
            return;
        }

        switch (design.Tail)
        {
            case TailLamps.Blocks:
                Lay(GlossBlack, (3.2f, 0.76f, 0.97f), (4.46f, 0.69f, 0.97f), 1, 0.3f);
                Lamp((3.28f, 0.82f, 0.945f), (4.42f, 0.79f, 0.945f), 0.3f);
                Lay(Indicator, (3.7f, 0.755f, 0.79f), (4.1f, 0.74f, 0.78f), 2);
                Lay(Plate, (4.14f, 0.735f, 0.775f), (4.38f, 0.73f, 0.77f), 2.5f);
                break;
            case TailLamps.Bar:
                // The panel and upper lamp run on to the middle of the tail, where they meet their
                // mirror images in one unbroken bar.
                Lay(GlossBlack, (3.25f, 0.78f, 0.97f), (5, 0.72f, 0.97f));
                Lamp((3.32f, 0.86f, 0.93f), (5, 0.88f, 0.93f));
                Lamp((3.6f, 0.79f, 0.83f), (4.35f, 0.77f, 0.83f));
                break;
            case TailLamps.Rounds:
                Lay(GlossBlack, (3.7f, 0.66f, 0.98f), (5, 0.66f, 0.98f), 1, 0.25f);
                Lamp((3.88f, 0.7f, 0.94f), (4.15f, 0.7f, 0.94f), 1);
                Lamp((4.2f, 0.7f, 0.94f), (4.41f, 0.7f, 0.94f), 1);
                break;
            case TailLamps.Slashes:
                Lay(GlossBlack, (3.7f, 0.66f, 0.98f), (5, 0.7f, 0.98f), 1, 0.2f);
                Lamp((3.8f, 0.7f, 0.94f), (4.04f, 0.7f, 0.94f));
                Lamp((4.08f, 0.7f, 0.94f), (4.22f, 0.71f, 0.94f));
                Lamp((4.26f, 0.72f, 0.94f), (4.4f, 0.73f, 0.94f));
                break;
        }

        // The three strips form one bumper: each begins at the place and level where the last one
        // ended, so neighbours must be changed together.
        Lay(Plastic, (3, 0, 0.08f), (3.75f, 0, 0.14f), layer: 2);
        Lay(Plastic, (3.75f, 0, 0.14f), (4.1f, 0, 0.3f), layer: 2);
        Lay(Plastic, (4.1f, 0, 0.3f), (5, 0, 0.3f), layer: 2);
        AddPlate(PlanOutline.End, 0.5f);
        AddExhaust(4.24f);
        if (design.Has(CarTrim.QuadExhaust))
            AddExhaust(4.42f);
        if (!IsFine)
            return;

        // Laid without the lamp mesh, this strip stays with the body, while the high lamp on the
        // cabin below joins the other tail lamps.
        Lay(TailLamp, (3.7f, 0.35f, 0.38f), (4.15f, 0.35f, 0.38f));
        Lay(Chrome, (4.94f, 0.76f, 0.86f), (5, 0.76f, 0.86f), 2, 1);
        Patch(cabin, TailLamp, (4.72f, 0.93f, 0.98f), (5, 0.93f, 0.98f), mesh: lampHalf);
        float[] diffuserFins = design.Has(CarTrim.QuadExhaust) ? [0.08f, 0.24f] : [];
        foreach (float x in diffuserFins)
            half.Box(Cavity, body.At(5, 0.1f) + new Vector3(x, 0, 0.06f), new(0.02f, 0.11f, 0.2f));
    }

    /// <summary>
    /// Tail lamps are gathered in lampHalf, apart from the rest of the body, so that they can be
    /// lit on their own.
    /// </summary>
    void Lamp((float, float, float) from, (float, float, float) to, float rounding = 0) =>
        Patch(body, TailLamp, from, to, layer: 2, rounding, lampHalf);

    void AddPlate(float place, float level)
    {
        // The exact comparison holds because callers pass either a literal 0 or the end of the
        // outline. At the nose the plate is turned round to face forwards.
        bool atNose = place == 0;
        // Lettering would read backwards on a mirrored half. Both meshes get the same placing
        // because one call fills them both.
        using (unmirrored.At(body.At(place, level), heading: atNose ? 180 : 0))
        using (plateFaces.At(body.At(place, level), heading: atNose ? 180 : 0))
            NumberPlate.Add(unmirrored, IsFine ? design.Name : "ZEPH", IsFine ? plateFaces : null);
    }

    void AddExhaust(float place)
    {
        var mouth = body.At(place, 0.14f) - Vector3.UnitZ * 0.05f;
        // Mirroring the half mesh copies only its shape, so both mouths are listed by hand.
        // CarEffects hangs flames on them, which is why they are recorded even when no pipe is
        // drawn.
        Exhausts.AddRange(mouth, mouth with { X = -mouth.X });
        if (!IsFine)
            return;

        half.Cylinder(Chrome, mouth + Vector3.UnitZ * 0.2f, mouth, 0.05f, 0.05f, 14);
        // The dark disc stands 3 mm proud of the pipe's end and is 0.011 smaller in radius, which
        // leaves a chrome rim round what looks like a hole.
        half.Cylinder(Cavity, mouth, mouth - Vector3.UnitZ * 0.003f, 0.039f, 0.039f, 14);
    }
}
