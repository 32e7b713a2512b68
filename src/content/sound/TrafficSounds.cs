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
            Waves.AddSine(samples, Firing * harmonic, 0.05f / harmonic, dice.Value);
        for (int i = 0; i < RoarPartials; i++)
            Waves.AddSine(samples, 90 + i * i / 6 + dice.Range(0, 9), 0.004f * (1 - (float)i / RoarPartials), dice.Value);
    });

    public static IReadOnlyList<Sound> Horns { get; } =
    [
        Horn(415, (0, 0.14f), (0.2f, 0.62f)),
        Horn(349, (0, 0.7f)),
        Horn(466, (0, 0.12f), (0.18f, 0.3f), (0.36f, 0.66f)),
    ];

    /// <summary>Two reeds a major third apart, sounded in one or more toots.</summary>
    static Sound Horn(float hertz, params (float From, float To)[] toots) => new("Traffic horn", toots[^1].To, samples =>
    {
        const float MajorThird = 1.26f, Level = 0.2f;
        foreach (var (from, to) in toots)
        {
            samples.Lay(from, Instruments.Reed(hertz, to - from), Level);
            samples.Lay(from, Instruments.Reed(hertz * MajorThird, to - from), Level);
        }
    });
}
