namespace Zephrad.Vehicles;

/// <summary>What a blow sounds like: a glancing one scrapes, a hard one crashes, the harder the louder and the longer.</summary>
/// <param name="Volume">Of the sound at its full level.</param>
/// <param name="Seconds">How long it rings before it has died away.</param>
public readonly record struct ImpactSound(ImpactKind Kind, float Volume, float Seconds)
{
    /// <summary>
    /// Metres a second at which the car and the other side close: below the first a blow is a graze, and from the second on it
    /// is as hard as any.
    /// </summary>
    const float HardestGraze = 5, HardestCrash = 15;

    /// <summary>
    /// The hardest crash is driven into the mix's soft limit, where it drowns everything; the softest is this many decibels
    /// below.
    /// </summary>
    const float LoudestCrash = 1.3f, CrashRange = 16;

    public static ImpactSound For(CarImpact impact)
    {
        float graze = Maths.InverseLerp(0, HardestGraze, impact.Speed);
        float crash = Maths.InverseLerp(HardestGraze, HardestCrash, impact.Speed);
        if (impact.IsLight)
        {
            float force = Maths.InverseLerp(0, HardestCrash, impact.Speed);
            return new(ImpactKind.Knock, Maths.Lerp(0.2f, 0.45f, force), Maths.Lerp(0.2f, 0.35f, force));
        }

        return impact.Speed < HardestGraze
            ? new(ImpactKind.Graze, Maths.Lerp(0.12f, 0.25f, graze), Maths.Lerp(0.5f, 0.9f, graze))
            : new(ImpactKind.Crash, LoudestCrash * Decibels(CrashRange * (crash - 1)), Maths.Lerp(0.45f, 1.8f, crash));
    }

    static float Decibels(float level) => MathF.Pow(10, level / 20);
}
