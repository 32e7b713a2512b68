/*
 * Synthesises the skids, scrapes, boosts and knocks of a car, each by a function that fills a
 * buffer of samples. The lasting sounds add up bands of looping noise and modulate them with waves
 * that also close on themselves, while the knocks go through Strike, which shapes a single blow.
 * Normalising comes last in each, so that they share one peak however many bands are added.
 */
namespace Zephrad.Content;

/// <summary>The sounds that all cars share.</summary>
public static class CarNoises
{
    const float Peak = 0.7f;

    public static Sound Skid { get; } = new("Skid", 2, samples =>
    {
        // The same wander bends both tones, by twice as many turns in the upper one, which keeps
        // it exactly an octave above. Over 2 seconds they make 1720 and 3440 whole cycles, so the
        // loop closes.
        float[] wander = Waves.Noise(samples.Length, 2, 9, 1);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.3f * Waves.Sine(860, i, wander[i] * 1.6f) + 0.08f * Waves.Sine(1720, i, wander[i] * 3.2f);
        AddNoise(samples, (900, 14, 0.7f), (1350, 10, 0.3f), (420, 1, 0.35f));
        Waves.Normalise(samples, Peak);
    });

    public static Sound Scrape { get; } = new("Scrape", 1.5f, samples =>
    {
        AddNoise(samples, (160, 1, 0.8f), (720, 9, 0.5f), (1530, 12, 0.4f), (2700, 4, 0.3f));
        float[] judder = Waves.Noise(samples.Length, 3, 35, 1);
        // Judder peaks at 1, so the factor stays between 0 and 2 and never turns the wave over.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 + judder[i];
        Waves.Normalise(samples, Peak);
    });

    public static Sound Boost { get; } = new("Boost", 2, samples =>
    {
        AddNoise(samples, (90, 1, 1), (420, 0.8f, 0.7f), (1500, 1.5f, 0.35f), (3100, 12, 0.1f));
        // 27 Hz for 2 seconds is 54 whole cycles; 27.3 would make 54.6 and leave a jump at the
        // seam.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 + 0.15f * Waves.Sine(27, i);
        Waves.Normalise(samples, Peak);
    });

    public static Sound Bump { get; } = new("Bump", 0.35f, samples => Strike(samples,
        (95, 2, 1, 16), (240, 2, 0.6f, 26), (800, 1, 0.25f, 55)));

    public static Sound Crash { get; } = new("Crash", 0.9f, samples => Strike(samples,
        (70, 2, 1, 9), (190, 2, 0.8f, 13), (470, 16, 0.5f, 9), (1100, 1, 0.7f, 20), (1270, 22, 0.25f, 8), (3600, 5, 0.2f, 7)));

    static void AddNoise(float[] samples, params ReadOnlySpan<(float Frequency, float Sharpness, float Level)> bands)
    {
        foreach (var (frequency, sharpness, level) in bands)
        {
            // Seeding with the frequency gives the same noise on each run, and different noise to
            // bands whose whole frequencies differ.
            float[] noise = Waves.Noise(samples.Length, (int)frequency, frequency, sharpness);
            for (int i = 0; i < samples.Length; i++)
                samples[i] += level * noise[i];
        }
    }

    /// <summary>A thud under bands of noise that each die away at their own rate.</summary>
    static void Strike(float[] samples, params ReadOnlySpan<(float Frequency, float Sharpness, float Level, float Decay)> bands)
    {
        const float AttackSeconds = 0.002f;
        foreach (var (frequency, sharpness, level, decay) in bands)
        {
            float[] noise = Waves.Noise(samples.Length, (int)frequency, frequency, sharpness);
            for (int i = 0; i < samples.Length; i++)
                samples[i] += level * noise[i] * MathF.Exp(-decay * i / Sound.SampleRate);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float seconds = (float)i / Sound.SampleRate;
            // The thud takes the pitch of the first band, so that band has to be the deep one, and
            // an empty list would throw.
            float thud = 0.6f * Waves.Sine(bands[0].Frequency, i) * MathF.Exp(-22 * seconds);
            // Tanh rounds off the peaks, the ramp opens from silence within 2 ms, and the last
            // factor closes the tail, so neither end clicks.
            samples[i] = MathF.Tanh(1.5f * (samples[i] + thud)) * MathF.Min(1, seconds / AttackSeconds) * (1 - (float)i / samples.Length);
        }

        Waves.Normalise(samples, Peak);
    }
}
