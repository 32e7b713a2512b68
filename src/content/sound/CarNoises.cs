/*
 * Synthesises the noises of driving and collisions, each in a callback that fills an array of
 * samples. Most layer bands of noise, then shape them sample by sample with a slow wobble, a decay
 * or both. Skid, Scrape and Boost keep sounding to their last sample, while the blows die away.
 * Normalise comes last in the callbacks that call it, because each step before it changes the
 * peak.
 */
namespace Zephrad.Content;

/// <summary>The sounds that all cars share.</summary>
public static class CarNoises
{
    const float Peak = 0.7f;

    public static Sound Skid { get; } = new("Skid", 2, samples =>
    {
        // Both tones take their phase from the same noise. The upper one doubles the pitch and the
        // shift alike, so it stays an exact octave above.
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
        // Judder is a gain around 1: at -1 the noise vanishes, at 1 it doubles.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 + judder[i];
        Waves.Normalise(samples, Peak);
    });

    public static Sound Boost { get; } = new("Boost", 2, samples =>
    {
        Waves.AddNoise(samples, (90, 1, 1), (420, 0.8f, 0.7f), (1500, 1.5f, 0.35f), (3100, 12, 0.1f));
        // The gain swings between 0.85 and 1.15; 27 turns a second make 54 whole ones in 2
        // seconds, so it ends where it began.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 + 0.15f * Waves.Sine(27, i);
        Waves.Normalise(samples, Peak);
    });

    public static Sound Bump { get; } = new("Bump", 0.35f, samples => Waves.Strike(samples, Peak,
        (95, 2, 1, 16), (240, 2, 0.6f, 26), (800, 1, 0.25f, 55)));

    /// <summary>A crunch that holds for a few tenths of a second, then bits of metal and glass that rattle away.</summary>
    public static Sound Crash { get; } = new("Crash", 1.8f, samples =>
    {
        const float HoldSeconds = 0.3f, FallRate = 5, Drive = 2;
        var crunch = new float[samples.Length];
        Waves.AddNoise(crunch, (110, 2, 1), (430, 5, 0.8f), (1150, 1.2f, 0.7f), (2600, 3, 0.4f), (5200, 1, 0.2f));
        float[] judder = Waves.Noise(samples.Length, 7, 24, 1);
        float[] debris = Debris(samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            float seconds = (float)i / Sound.SampleRate;
            // Apart from the judder, this is 1 for the first 0.3 seconds and then decays: at 0.5
            // seconds it is exp(-1), about 0.37.
            float body = MathF.Exp(-FallRate * MathF.Max(0, seconds - HoldSeconds)) * (1 + 0.3f * judder[i]);
            float thud = 1.2f * Waves.Sine(58, i) * MathF.Exp(-12 * seconds);
            // Tanh keeps crunch and thud together within 1, which flattens their peaks. The ramp
            // of 2 milliseconds avoids a click at the start. Debris is added afterwards, so its
            // pings are not distorted.
            samples[i] = MathF.Tanh(Drive * crunch[i] * body + thud) * MathF.Min(1, seconds / 0.002f) + debris[i];
        }

        EndInSilence(samples, 0.08f);
        Waves.Normalise(samples, 0.88f);
    });

    /// <summary>A glancing blow: a scrape that flares and fades.</summary>
    public static Sound Graze { get; } = new("Graze", 0.9f, samples =>
    {
        Waves.AddNoise(samples, (240, 1, 0.5f), (820, 7, 0.5f), (1650, 10, 0.45f), (3100, 3, 0.3f));
        float[] judder = Waves.Noise(samples.Length, 5, 30, 1);
        for (int i = 0; i < samples.Length; i++)
        {
            float seconds = (float)i / Sound.SampleRate;
            samples[i] *= (1 + 0.8f * judder[i]) * MathF.Min(1, seconds / 0.03f) * MathF.Exp(-2.5f * seconds);
        }

        EndInSilence(samples, 0.1f);
        Waves.Normalise(samples, Peak);
    });

    /// <summary>Pings and rattles that come thick at first and then thin out.</summary>
    static float[] Debris(int length)
    {
        const int Pieces = 46;
        var debris = new float[length];
        var random = new RandomSource(17);
        for (int piece = 0; piece < Pieces; piece++)
        {
            // The power crowds the pieces towards the start: a random 0.5 lands at about 0.47
            // seconds, where an even spread would give 0.76.
            float at = 0.08f + 1.35f * MathF.Pow(random.Value, 1.8f);
            float hertz = random.Range(1700f, 6200f), decay = random.Range(25f, 70f);
            float level = 0.3f * random.Range(0.3f, 1f) * MathF.Exp(-1.6f * at);
            int start = (int)(at * Sound.SampleRate);
            // A ping is cut after an eighth of a second, when even the slowest decay has brought
            // it to about 4 percent; the Min keeps it inside the array.
            for (int i = start; i < Math.Min(length, start + Sound.SampleRate / 8); i++)
            {
                float seconds = (float)(i - start) / Sound.SampleRate;
                debris[i] += level * Waves.Sine(hertz, i - start) * MathF.Exp(-decay * seconds) * MathF.Min(1, seconds / 0.001f);
            }
        }

        return debris;
    }

    /// <summary>
    /// Fades linearly to exactly zero on the last sample. The array must be at least as long as the
    /// fade, or the index from the end is out of range.
    /// </summary>
    static void EndInSilence(float[] samples, float seconds)
    {
        int fade = (int)(seconds * Sound.SampleRate);
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
    }
}
