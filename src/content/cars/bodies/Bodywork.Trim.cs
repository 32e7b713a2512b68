/*
 * Fits the flank details and the optional extras of a design to the right half of a car. AddTrim
 * is the way in: it reads the design's flags and the level of detail, and calls the methods that
 * build the pieces. Some lay thin patches on the lofted body and cabin, others build solids at
 * points taken from those lofts, so both lofts must exist first. The result is mirrored
 * afterwards, so a piece that crosses the middle line is built from X = 0 outwards.
 */
using static Zephrad.Content.CarFinish;

namespace Zephrad.Content;

// The flanks, and the extras that a design asks for.
sealed partial class Bodywork
{
    /// <summary>
    /// Read off the loft and not worked out from the length, so that trim follows the bows and
    /// insets of the finished skin.
    /// </summary>
    float TailEnd => body.At(PlanOutline.End, 2).Z;
    float NoseEnd => body.At(0, 2).Z;

    void AddTrim()
    {
        // These two stand before the first return, so even a Distant body has them.
        if (design.Has(CarTrim.LoadBed))
            AddLoadBed();
        if (design.Has(CarTrim.TaxiSign))
            half.Box(Fixed(0xFFF4CF, glow: 0.7f), new(0.12f, shape.Roof.Height + 0.05f, -0.3f), new(0.24f, 0.14f, 0.14f));
        if (IsDistant)
            return;

        AddSill();
        AddMirror();
        // Street bodies stop here, so the flags tested below change nothing on them.
        if (!IsFine)
            return;

        AddDoors();
        if (design.Has(CarTrim.Stripes))
            AddStripes();
        if (design.Has(CarTrim.RoofSpoiler))
            Blade(roofPaint, cabin.At(PlanOutline.End, 2) + new Vector3(0, -0.025f, -0.13f), cabin.Head.HalfWidth - 0.06f, 0.36f, tilt: 2);
        if (design.Has(CarTrim.Ducktail))
            Blade(GlossBlack, body.At(PlanOutline.End, 2) + new Vector3(0, 0.015f, -0.01f), HalfWidth - 0.2f, 0.24f, tilt: 24);
        if (design.Has(CarTrim.Wing))
            AddWing();
        if (design.Has(CarTrim.Scoop))
            AddScoop();
        if (design.Has(CarTrim.SideIntakes))
            AddIntakes();
    }

    /// <summary>
    /// Turns a distance along the car into a place on the outline. Places grow rearwards while z
    /// falls, so callers pass the larger z first.
    /// </summary>
    float Flank(float z) => body.Foot.FlankAt(z);

    void AddSill()
    {
        float height = design.Has(CarTrim.Cladding) ? 0.2f : 0.1f;
        Lay(Plastic, (Flank(shape.Axles.Front - ArchRadius), 0, height), (Flank(shape.Axles.Rear + ArchRadius), 0, height), layer: 4);
    }

    void AddMirror()
    {
        var foot = cabin.At(2.07f, 0.12f);
        var housing = foot + new Vector3(0.15f, 0.05f, -0.02f);
        var mesh = IsFine ? mirrorHalf : half;
        // The sphere is centred on zero because the scale would also move an offset. It comes out
        // 0.1 by 0.062 by 0.055 m in radius, and both scopes close before the arm is drawn in car
        // coordinates.
        using (mesh.At(housing))
        using (mesh.Scaled(new Vector3(1, 0.62f, 0.55f)))
            mesh.Sphere(paint, Vector3.Zero, 0.1f, ByDetail(4, 5, 12));
        if (IsFine)
            mesh.Cylinder(Plastic, foot, housing, 0.025f, 0.018f, 6);
    }

    /// <summary>The gaps round the doors, and their handles.</summary>
    void AddDoors()
    {
        // A window no longer than a quarter light has no door of its own.
        const float Gap = 0.002f, QuarterLight = 0.38f;
        var seam = paint.Shaded(0.45f) with { Gloss = 0.3f };
        float front = shape.Axles.Front - ArchRadius - 0.1f, lastRoom = shape.Axles.Rear + ArchRadius + 0.08f;
        var doorEnds = shape.SideWindows
            .Where(window => window.To - window.From > QuarterLight)
            .Select(window => cabin.At(2 + window.To, 0).Z);
        // Z falls towards the tail, so Max pulls a door's rear edge forwards, clear of the rear
        // arch: with lastRoom at -0.8, a window that ends at -1.1 gets its seam at -0.8.
        foreach (float z in doorEnds.Select(z => MathF.Max(z, lastRoom)).Prepend(front))
        {
            Lay(seam, (Flank(z) - Gap, 0.1f, 2), (Flank(z) + Gap, 0.1f, 2), layer: 0.6f);
            // The foremost seam is a door's leading edge and gets no handle.
            if (z != front)
                Lay(design.Has(CarTrim.Chrome) ? Chrome : GlossBlack, (Flank(z + 0.26f), 0.83f, 0.88f),
                    (Flank(z + 0.08f), 0.83f, 0.88f), 3, 0.5f);
        }
    }

    void AddStripes()
    {
        var stripe = new Surface(design.Stripes, Gloss: 1, Tint: 0);
        (float, float) across = (0.04f, 0.22f);
        TopPatch(body, stripe, across, NoseEnd - 0.015f, shape.Cabin.Front - 0.1f);
        TopPatch(cabin, stripe, across, cabin.At(0, 2).Z - 0.01f, cabin.At(PlanOutline.End, 2).Z + 0.01f);
        // Without deck behind the glasshouse, this strip would run backwards.
        if (shape.Cabin.Rear > TailEnd)
            TopPatch(body, stripe, across, shape.Cabin.Rear + 0.05f, TailEnd + 0.005f);
    }

    /// <summary>Half an aerofoil, from the car's middle line outwards, that follows the camber of the deck.</summary>
    void Blade(Surface surface, Vector3 middle, float halfSpan, float chord, float tilt)
    {
        const int Round = 12, Along = 7;
        var attitude = Quaternion.FromEuler(tilt, 0, 0);
        Sheet(half, Round + 1, Along + 1, (i, j) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Round);
            // Rows 0 and 1 both lie at the tip, and row 0 has no girth, which closes the end with
            // a flat cap. From there the rows run inwards: row 4 is at half span and row 7 at X =
            // 0, where the mirrored half joins on.
            float across = j == 0 ? 1 : 1 - (j - 1f) / (Along - 1), girth = j == 0 ? 0 : 1;
            var section = attitude.Rotate(new Vector3(0, sin * 0.022f, cos * chord / 2) * girth);
            var sweep = new Vector3(across * halfSpan, -0.025f * across * across, 0.04f * across * across);
            return new Vertex(middle + section + sweep, attitude.Rotate(new Vector3(1 - girth, sin, cos * 0.3f)).Normalized, surface);
        });
    }

    void AddWing()
    {
        var deck = body.OnTop(new Vector2(0.45f, TailEnd + 0.2f));
        var middle = new Vector3(0, deck.Y + 0.25f, deck.Z - 0.12f);
        float halfSpan = HalfWidth - 0.12f;
        Blade(GlossBlack, middle, halfSpan, 0.32f, tilt: 9);
        half.Box(paint, middle + new Vector3(halfSpan, -0.02f, 0.04f), new(0.02f, 0.12f, 0.36f));
        using (half.At(deck + new Vector3(0, 0.11f, -0.04f), Quaternion.FromEuler(-22, 0, 0)))
            half.Box(GlossBlack, Vector3.Zero, new(0.025f, 0.28f, 0.12f));
    }

    void AddScoop()
    {
        var mouth = body.OnTop(new Vector2(0, shape.Cabin.Front + 0.85f));
        var heel = body.OnTop(new Vector2(0, shape.Cabin.Front + 0.1f));
        Vector3 side = Vector3.UnitX * 0.26f, rise = Vector3.UnitY * 0.075f, skirt = new(0.06f, -0.015f, 0.03f);
        half.Face(GlossBlack, heel, mouth + rise, mouth + rise + side, heel + side);
        half.Face(GlossBlack, heel + side, mouth + rise + side, mouth + side + skirt);
        // The skirt leans outwards, but its X is dropped at the inner corner to keep the mouth
        // closed on the middle line.
        half.Face(Cavity, mouth + rise, mouth + skirt with { X = 0 }, mouth + side + skirt, mouth + rise + side);
    }

    /// <summary>What a car with its engine behind the seats breathes through.</summary>
    void AddIntakes()
    {
        float rear = shape.Axles.Rear + ArchRadius + 0.09f;
        Lay(Cavity, (Flank(rear + 0.42f), 0.68f, 0.86f), (Flank(rear), 0.42f, 0.9f), rounding: 0.3f);
        Lay(GlossBlack, (Flank(rear + 1.3f), 0.1f, 0.13f), (Flank(rear), 0.1f, 0.3f), layer: 2);
        TopPatch(body, Cavity, (0.2f, 0.42f), shape.Cabin.Front + 0.42f, shape.Cabin.Front + 0.22f);
        // Four steps give five slats, from level 0.12 to 0.66. They end at place 5, the middle
        // line, and so run on into the other half.
        foreach (float level in Steps(0.12f, 0.66f, 4))
            Patch(cabin, Plastic, (4.05f, level, level + 0.07f), (5, level, level + 0.07f), layer: 5);
    }

    void AddLoadBed()
    {
        float front = shape.Cabin.Rear - 0.05f, rear = TailEnd + 0.08f, side = HalfWidth - 0.17f;
        TopPatch(body, Plastic, (0, side), front, rear, lift: IsFine ? 0.012f : 0.04f);
        if (!IsFine)
            return;

        // The ribs are lifted 0.016, just above the floor's 0.012, or the floor would hide them.
        foreach (float z in Steps(front - 0.3f, rear + 0.3f, 3))
            TopPatch(body, Cavity, (0, side), z + 0.012f, z - 0.012f, lift: 0.016f);

        var tube = design.Has(CarTrim.Chrome) ? Chrome : GlossBlack;
        var top = new Vector3(side - 0.16f, shape.Roof.Height - 0.08f, front - 0.12f);
        // The ball covers the joint where the three tubes meet.
        half.Sphere(tube, top, 0.04f, 10);
        foreach (var end in (Vector3[])[top with { X = 0 }, body.OnTop(new(side, front - 0.08f)), body.OnTop(new(side, front - 0.85f))])
            half.Cylinder(tube, top, end, 0.04f, 0.04f, 10);
    }
}
