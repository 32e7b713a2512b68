namespace Zephrad.Content;

/// <summary>The sounds that all cars share.</summary>
public static class CarNoises
{
    const float Peak = 0.7f;

    public static Sound Skid { get; } = new("Skid", 2, samples =>
    {
        float[] wander = Waves.Noise(samples.Length, 2, 9, 1);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.3f * Waves.Sine(860, i, wander[i] * 1.6f) + 0.08f * Waves.Sine(1720, i, wander[i] * 3.2f);
        Waves.AddNoise(samples, (900, 14, 0.7f), (1350, 10, 0.3f), (420, 1, 0.35f));
        Waves.Normalise(samples, Peak);
    });

    public static Sound Scrape { get; } = new("Scrape", 1.5f, samples =>
    {
        Waves.AddNoise(samples, (160, 1, 0.8f), (720, 9, 0.5f), (1530, 12, 0.4f), (2700, 4, 0.3f));
        float[] judder = Waves.Noise(samples.Length, 3, 35, 1);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 + judder[i];
        Waves.Normalise(samples, Peak);
    });

    public static Sound Boost { get; } = new("Boost", 2, samples =>
    {
        Waves.AddNoise(samples, (90, 1, 1), (420, 0.8f, 0.7f), (1500, 1.5f, 0.35f), (3100, 12, 0.1f));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 + 0.15f * Waves.Sine(27, i);
        Waves.Normalise(samples, Peak);
    });

    public static Sound Bump { get; } = new("Bump", 0.35f, samples => Waves.Strike(samples, Peak,
        (95, 2, 1, 16), (240, 2, 0.6f, 26), (800, 1, 0.25f, 55)));

    public static Sound Crash { get; } = new("Crash", 0.9f, samples => Waves.Strike(samples, Peak,
        (70, 2, 1, 9), (190, 2, 0.8f, 13), (470, 16, 0.5f, 9), (1100, 1, 0.7f, 20), (1270, 22, 0.25f, 8), (3600, 5, 0.2f, 7)));
}
