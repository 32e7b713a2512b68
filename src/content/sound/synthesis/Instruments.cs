using static Zephrad.Content.Waves;

namespace Zephrad.Content;

/// <summary>Single notes, about full scale. Each begins and ends in silence, so it can be laid anywhere without a click.</summary>
static class Instruments
{
    /// <summary>An electric piano: a sine bent by its own twin, brightly at first and then less and less.</summary>
    public static float[] Keys(float hertz, float seconds) => Note(seconds + 0.12f, attack: 0.005f, release: 0.16f, t =>
        Turns(hertz * t + (0.06f + 0.2f * Decay(t, 5)) * Turns(hertz * t)) * Decay(t, 1.3f) * (0.9f + 0.1f * Turns(4.5f * t)));

    /// <summary>Its overtones let small speakers carry the line.</summary>
    public static float[] Bass(float hertz, float seconds) => Note(seconds, attack: 0.008f, release: 0.06f, t =>
        (0.75f * Turns(hertz * t) + (0.35f * Turns(2 * hertz * t) + 0.16f * Turns(3 * hertz * t)) * Decay(t, 3)) * Decay(t, 1.1f));

    /// <summary>A soft, flute-like lead whose vibrato grows as the note is held.</summary>
    public static float[] Lead(float hertz, float seconds) => Note(seconds + 0.06f, attack: 0.018f, release: 0.12f, t =>
    {
        float phase = hertz * (t + 0.00014f * Maths.Clamp01(2.5f * t - 0.4f) * Turns(5.2f * t));
        return (0.8f * Turns(phase) + 0.16f * Turns(2 * phase) + 0.12f * Turns(3 * phase) * Decay(t, 4))
            * (0.6f + 0.4f * Decay(t, 4));
    });

    /// <summary>A struck bar that rings for about as long as it is given.</summary>
    public static float[] Chime(float hertz, float seconds) => Note(seconds, attack: 0.002f, release: seconds / 4, t =>
        Decay(t, 4.5f / seconds)
        * (0.8f * Turns(hertz * t) + 0.12f * Turns(2 * hertz * t) + 0.16f * Turns(4 * hertz * t) * Decay(t, 22)));

    public static float[] Beep(float hertz, float seconds) => Note(seconds, attack: 0.008f, release: 0.6f * seconds, t =>
        0.84f * Turns(hertz * t) + 0.16f * Turns(2 * hertz * t));

    public static float[] Reed(float hertz, float seconds) => Note(seconds, attack: 0.02f, release: 0.02f, t =>
        0.55f * Turns(hertz * t) + 0.35f * Turns(2 * hertz * t) + 0.25f * Turns(3 * hertz * t) + 0.12f * Turns(5 * hertz * t));

    /// <summary>A skin whose pitch drops from about three times its own.</summary>
    public static float[] Drum(float hertz, float seconds) => Note(seconds, attack: 0.002f, release: seconds / 3, t =>
        Turns(hertz * (t + 0.05f * (1 - Decay(t, 40)))) * Decay(t, 3.5f / seconds));

    /// <summary>A band of noise that rises for <paramref name="attack"/> seconds and dies away: a cymbal, a latch or a swish.</summary>
    public static float[] Hiss(float hertz, float seconds, float attack = 0.002f)
    {
        float[] noise = Noise(Mixdown.SampleAt(seconds), (int)hertz, hertz, sharpness: 1.4f);
        return Note(seconds, attack, release: seconds / 3, t =>
            noise[Mixdown.SampleAt(t)] * Decay(MathF.Max(0, t - attack), 4 / seconds));
    }

    /// <summary>Samples a wave, given as a function of the time in seconds, under a straight rise and fall.</summary>
    public static float[] Note(float seconds, float attack, float release, Func<float, float> wave)
    {
        var note = new float[Mixdown.SampleAt(seconds)];
        for (int i = 0; i < note.Length; i++)
        {
            float time = (float)i / Sound.SampleRate;
            note[i] = wave(time) * Maths.Clamp01(MathF.Min(time / attack, (seconds - time) / release));
        }

        return note;
    }

    static float Decay(float seconds, float rate) => MathF.Exp(-rate * seconds);
}
