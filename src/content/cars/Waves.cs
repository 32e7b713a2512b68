namespace Zephrad.Content;

/// <summary>Makings of car sounds that close on themselves, so that a loop built from them has no seam.</summary>
static class Waves
{
    /// <summary>Loops when the frequency fits a whole number of times into the sound.</summary>
    /// <param name="phase">In turns.</param>
    public static float Sine(float frequency, int sample, float phase = 0) =>
        MathF.Sin(MathF.Tau * (float)(((double)frequency * sample / Sound.SampleRate + phase) % 1));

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

    public static void Normalise(float[] samples, float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
