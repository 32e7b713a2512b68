namespace Zephrad.Content;

/// <summary>Raw tones and noises. The steady ones close on themselves, so that a loop built from them has no seam.</summary>
static class Waves
{
    const int TableSteps = 2048;

    static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSteps + 1).Select(step => MathF.Sin(MathF.Tau * step / TableSteps))];

    /// <summary>Loops when the frequency fits a whole number of times into the sound.</summary>
    /// <param name="phase">In turns.</param>
    public static float Sine(float frequency, int sample, float phase = 0) =>
        Turns((double)frequency * sample / Sound.SampleRate + phase);

    /// <summary>The sine of an angle in turns, from a table: an engine alone asks for millions.</summary>
    public static float Turns(double turns)
    {
        double position = (turns - Math.Floor(turns)) * TableSteps;
        int step = Math.Min((int)position, TableSteps - 1);
        return float.Lerp(SineTable[step], SineTable[step + 1], (float)(position - step));
    }

    /// <summary>Noise around a frequency, with a peak of 1. The filter goes round twice, so that its end leads into its start.</summary>
    public static float[] Noise(int length, int seed, float frequency, float sharpness)
    {
        var noise = new float[length];
        float tuning = 2 * MathF.Sin(MathF.PI * frequency / Sound.SampleRate), low = 0, band = 0, soft = 0;
        for (int lap = 0; lap < 2; lap++)
        {
            var random = new RandomSource(seed);
            for (int i = 0; i < length; i++)
            {
                low += tuning * band;
                band += tuning * (random.Range(-1f, 1f) - low - band / sharpness);
                noise[i] = soft += MathF.Min(1, tuning * 2) * (band - soft);
            }
        }

        Normalise(noise, 1);
        return noise;
    }

    public static void AddNoise(float[] samples, params ReadOnlySpan<(float Frequency, float Sharpness, float Level)> bands)
    {
        foreach (var (frequency, sharpness, level) in bands)
        {
            float[] noise = Noise(samples.Length, (int)frequency, frequency, sharpness);
            for (int i = 0; i < samples.Length; i++)
                samples[i] += level * noise[i];
        }
    }

    /// <summary>A thud under bands of noise that each die away at their own rate.</summary>
    public static void Strike(
        float[] samples, float peak, params ReadOnlySpan<(float Frequency, float Sharpness, float Level, float Decay)> bands)
    {
        const float AttackSeconds = 0.002f;
        foreach (var (frequency, sharpness, level, decay) in bands)
        {
            float[] noise = Noise(samples.Length, (int)frequency, frequency, sharpness);
            for (int i = 0; i < samples.Length; i++)
                samples[i] += level * noise[i] * MathF.Exp(-decay * i / Sound.SampleRate);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float seconds = (float)i / Sound.SampleRate;
            float thud = 0.6f * Sine(bands[0].Frequency, i) * MathF.Exp(-22 * seconds);
            samples[i] = MathF.Tanh(1.5f * (samples[i] + thud)) * MathF.Min(1, seconds / AttackSeconds) * (1 - (float)i / samples.Length);
        }

        Normalise(samples, peak);
    }

    public static void AddSine(float[] samples, float frequency, float level, float phase)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] += level * Sine(frequency, i, phase);
    }

    public static void Normalise(float[] samples, float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
