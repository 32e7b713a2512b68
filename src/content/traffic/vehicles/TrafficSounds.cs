namespace Zephrad.Content;

/// <summary>The hum and the horns of the traffic.</summary>
static class TrafficSounds
{
    public const float Range = 55;

    /// <summary>Quiet, as a queue plays it many times over. Every partial fits the second, so the loop has no seam.</summary>
    public static Sound Engine { get; } = new("Traffic engine", 1, samples =>
    {
        const int Firing = 52, Harmonics = 7, RoarPartials = 70;
        var dice = new RandomSource(5);
        for (int harmonic = 1; harmonic <= Harmonics; harmonic++)
            AddPartial(samples, Firing * harmonic, 0.05f / harmonic, dice.Range(0f, MathF.Tau));
        for (int i = 0; i < RoarPartials; i++)
        {
            float level = 0.004f * (1 - (float)i / RoarPartials);
            AddPartial(samples, 90 + i * i / 6 + dice.Range(0, 9), level, dice.Range(0f, MathF.Tau));
        }
    });

    public static IReadOnlyList<Sound> Horns { get; } =
    [
        Horn(415, (0, 0.14f), (0.2f, 0.62f)),
        Horn(349, (0, 0.7f)),
        Horn(466, (0, 0.12f), (0.18f, 0.3f), (0.36f, 0.66f)),
    ];

    static void AddPartial(float[] samples, int hertz, float level, float phase)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] += level * (float)Math.Sin(Math.Tau * hertz * i / Sound.SampleRate + phase);
    }

    /// <summary>Two reeds a major third apart, sounded in one or more toots.</summary>
    static Sound Horn(float hertz, params (float From, float To)[] toots) => new("Traffic horn", toots[^1].To, samples =>
    {
        const float Edge = 0.02f, MajorThird = 1.26f, Level = 0.2f;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Sound.SampleRate;
            float loudness = toots.Max(toot => Maths.Clamp01(MathF.Min(time - toot.From, toot.To - time) / Edge));
            samples[i] = Level * loudness * (Reed(hertz * time) + Reed(hertz * MajorThird * time));
        }
    });

    static float Reed(float cycles)
    {
        float angle = MathF.Tau * (cycles % 1);
        return 0.55f * MathF.Sin(angle) + 0.35f * MathF.Sin(2 * angle)
            + 0.25f * MathF.Sin(3 * angle) + 0.12f * MathF.Sin(5 * angle);
    }
}
