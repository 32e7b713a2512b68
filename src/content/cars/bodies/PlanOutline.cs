namespace Zephrad.Content;

/// <summary>
/// The right half of a rounded shape seen from above. A place on it is a number from 0 to 5: the nose from its middle (0 to 1),
/// the front corner (1 to 2), the flank (2 to 3), the rear corner (3 to 4) and the tail back to its middle (4 to 5).
/// </summary>
/// <param name="FrontBow">How far the middle of the nose stands ahead of its corners.</param>
readonly record struct PlanOutline(float Front, float Rear, float HalfWidth, Vector2 Corner, float FrontBow, float RearBow)
{
    public const float FlankStart = 2, FlankEnd = 3, End = 5;

    float FlankFront => Front - FrontBow - Corner.Y;
    float FlankRear => Rear + RearBow + Corner.Y;

    public Vector2 At(float place)
    {
        if (place is > FlankStart and < FlankEnd)
            return new Vector2(HalfWidth, float.Lerp(FlankFront, FlankRear, place - FlankStart));

        var back = place <= FlankStart ? EndShape(place, FrontBow) : EndShape(End - place, RearBow);
        return back with { Y = place <= FlankStart ? Front - back.Y : Rear + back.Y };
    }

    public Vector2 Outward(float place)
    {
        var along = (At(place + 0.02f) - At(place - 0.02f)).Normalized;
        return new Vector2(-along.Y, along.X);
    }

    /// <summary>The place on the flank at a distance along the car.</summary>
    public float FlankAt(float z) => FlankStart + Maths.InverseLerp(FlankFront, FlankRear, z);

    /// <summary>Across from the middle, and back from the tip.</summary>
    Vector2 EndShape(float place, float bow)
    {
        float flat = HalfWidth - Corner.X;
        if (place <= 1)
            return new Vector2(flat * place, bow * place * place);

        var knee = new Vector2(HalfWidth, bow + MathF.Min(2 * bow / flat * Corner.X, Corner.Y * 0.7f));
        float t = place - 1;
        return Vector2.Lerp(Vector2.Lerp(new(flat, bow), knee, t), Vector2.Lerp(knee, new(HalfWidth, bow + Corner.Y), t), t);
    }
}
