namespace Zephrad.Content;

/// <summary>The loops of one kind of engine: the harmonics of its working cycle, strongest where the cylinders fire.</summary>
public sealed class EngineVoice
{
    const float LoopSeconds = 2, HighestHarmonic = 2600;

    /// <summary>
    /// Idling is what a player hears longest from a standing car, so its loop is long enough not to be heard coming round, and it
    /// is made at its own revs: the ring of the exhaust stays where it belongs instead of sinking with the pitch.
    /// </summary>
    const float IdleLoopSeconds = 6, IdleHighestHarmonic = 1800;

    /// <summary>Hertz below which small speakers give nothing; the idle keeps its weight in the harmonics above.</summary>
    const float SmallSpeakerLow = 90;

    /// <summary>A four-stroke cycle takes two turns.</summary>
    const float CycleFrequency = Zephrad.Vehicles.CarSounds.RecordedRpm / 60 / 2;
    const float IdleCycleFrequency = Zephrad.Vehicles.CarSounds.IdleRecordedRpm / 60 / 2;

    readonly int cylinders;
    readonly float burble, bark;

    /// <param name="burble">How loud the harmonics between the firings are: uneven firing.</param>
    /// <param name="bark">The frequency at which the exhaust rings.</param>
    EngineVoice(string name, int cylinders, float burble, float bark)
    {
        (this.cylinders, this.burble, this.bark) = (cylinders, burble, bark);
        Pulling = new Sound($"{name} pulling", LoopSeconds, samples => Synthesise(samples, brightness: 900, breath: 0.16f));
        Coasting = new Sound($"{name} coasting", LoopSeconds, samples => Synthesise(samples, brightness: 330, breath: 0.07f));
        Idling = new Sound($"{name} idling", IdleLoopSeconds,
            samples => Synthesise(samples, brightness: 650, breath: 0.1f, isIdling: true));
    }

    public static EngineVoice Four { get; } = new("Four cylinders", 4, burble: 0.22f, bark: 380);
    public static EngineVoice Six { get; } = new("Six cylinders", 6, burble: 0.2f, bark: 480);

    /// <summary>Each bank is heard by itself, which gives the lope.</summary>
    public static EngineVoice Eight { get; } = new("Eight cylinders", 4, burble: 0.6f, bark: 230);

    public static EngineVoice Ten { get; } = new("Ten cylinders", 5, burble: 0.16f, bark: 720);

    public static IReadOnlyList<EngineVoice> All { get; } = [Four, Six, Eight, Ten];

    public Sound Pulling { get; }
    public Sound Coasting { get; }
    public Sound Idling { get; }

    void Synthesise(float[] samples, float brightness, float breath, bool isIdling = false)
    {
        var (cycle, seconds) = isIdling ? (IdleCycleFrequency, IdleLoopSeconds) : (CycleFrequency, LoopSeconds);

        // The loops at speed draw the same phases, so that blending them never cancels a harmonic.
        var random = new RandomSource(cylinders);
        for (int order = 2; order * cycle < (isIdling ? IdleHighestHarmonic : HighestHarmonic); order++)
        {
            float frequency = order * cycle;
            float strength = order % cylinders == 0 ? 1 : burble * random.Range(0.4f, 1.2f) * (2 * order % cylinders == 0 ? 1.8f : 1);
            float ring = 1 + 1.2f * MathF.Exp(-MathF.Pow(MathF.Log(frequency / bark) / 0.35f, 2));
            float falloff = MathF.Min(1, (float)cylinders / order);
            if (isIdling)
                falloff = MathF.Pow(falloff, 0.6f) * Heard(frequency);
            float level = strength * ring * falloff / (1 + MathF.Pow(frequency / brightness, 2));
            float phase = random.Value, waver = random.Range(2, 14) / seconds, waverPhase = random.Value;
            for (int i = 0; i < samples.Length; i++)
                samples[i] += level * Waves.Sine(frequency, i, phase) * (1 + 0.18f * Waves.Sine(waver, i, waverPhase));
        }

        Waves.Normalise(samples, 1);
        float[] air = Waves.Noise(samples.Length, seed: 1, brightness * 1.3f, sharpness: 0.8f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(1.3f * (samples[i] + breath * air[i] * (1 + Waves.Sine(cylinders * cycle, i))));
        Waves.Normalise(samples, 0.7f);
    }

    /// <summary>The share of a harmonic that is kept: little of what small speakers cannot give, all of what they can.</summary>
    static float Heard(float frequency) => frequency * frequency / (frequency * frequency + SmallSpeakerLow * SmallSpeakerLow);
}
