namespace Zephrad.Vehicles;

/// <summary>What a blow sounds like: a glancing one scrapes, a hard one crashes, and the harder it is the louder and the longer.</summary>
/// <param name="Volume">Of the sound at its full level.</param>
/// <param name="Seconds">How long it rings before it has died away.</param>
public readonly record struct ImpactSound(ImpactKind Kind, float Volume, float Seconds)
{
    /// <summary>Metres a second at which the car and the other side close: below the first a blow is a graze, from the last on it is as hard as any.</summary>
    const float HardestGraze = 5, HardestCrash = 20;

    /// <summary>The hardest crash is driven into the mix's soft limit, where it drowns everything; the softest is this many decibels below.</summary>
    const float LoudestCrash = 1.5f, CrashRange = 14;

    public static ImpactSound For(CarImpact impact)
    {
        float graze = Maths.InverseLerp(0, HardestGraze, impact.Speed);
        float crash = Maths.InverseLerp(HardestGraze, HardestCrash, impact.Speed);
        if (impact.IsLight)
            return new(ImpactKind.Knock, Maths.Lerp(0.2f, 0.45f, MathF.Max(graze, crash)), Maths.Lerp(0.2f, 0.35f, crash));

        return impact.Speed < HardestGraze
            ? new(ImpactKind.Graze, Maths.Lerp(0.12f, 0.25f, graze), Maths.Lerp(0.5f, 0.9f, graze))
            : new(ImpactKind.Crash, LoudestCrash * MathF.Pow(10, CrashRange * (crash - 1) / 20), Maths.Lerp(0.45f, 1.8f, crash));
    }
}
