/*
 * Synthesises the sounds of buttons, upgrades, doors, the engine start and the countdown. Each is
 * a list of short instrument notes laid into a track at given seconds. All go through Made,
 * directly or by way of Chimes and Swipe, which brings the finished mix to the same peak. The
 * levels given to Lay therefore only balance the layers within one sound, and raising them all
 * together changes nothing.
 */
namespace Zephrad.Content;

/// <summary>The sounds of buttons and screens. The pitched ones are in the key of the garage tune.</summary>
static class InterfaceSounds
{
    const float Peak = 0.7f;

    public static Sound Tap { get; } = Chimes("Tap", "G5", step: 0, ring: 0.09f);
    public static Sound Cancel { get; } = Chimes("Cancel", "E5 C5", step: 0.055f, ring: 0.14f);
    public static Sound Forward { get; } = Swipe("Forward", "G5", "C6");
    public static Sound Backward { get; } = Swipe("Backward", "G5", "D5");
    public static Sound Coins { get; } = Chimes("Coins", "B5 E6 . G6 E6 A6 G6 C7", step: 0.05f, ring: 0.45f);

    public static IReadOnlyList<Sound> Upgrades { get; } =
    [
        Chimes("Upgrade 1", "A4 C5 E5 A5", step: 0.06f, ring: 0.6f),
        Chimes("Upgrade 2", "G4 D5 G5 B5", step: 0.06f, ring: 0.6f),
        Chimes("Upgrade 3", "C5 E5 G5 C6 . E6", step: 0.07f, ring: 0.9f),
    ];

    public static Sound CarDoor { get; } = Made("Car door", 0.3f, track =>
    {
        track.Lay(0, Instruments.Hiss(2400, 0.03f), 0.3f);
        track.Lay(0.035f, Instruments.Drum(78, 0.22f), 1);
        track.Lay(0.035f, Instruments.Hiss(420, 0.13f), 0.9f);
        track.Lay(0.07f, Instruments.Hiss(1700, 0.04f), 0.25f);
    });

    /// <summary>A motor, slats that rattle over the roller, and the stop at the top.</summary>
    public static Sound GarageDoor { get; } = Made("Garage door", 1.8f, track =>
    {
        const float Travel = 1.5f, SlatSeconds = 0.075f;
        track.Lay(0, Instruments.Hiss(260, Travel, attack: 0.5f), 0.9f);
        // Waves.Turns is given the phase in turns, so the pitch is the slope of (92 + 6t)t, which
        // is 92 + 12t: it climbs from 92 to 110 hertz over the travel.
        track.Lay(0, Instruments.Note(Travel, attack: 0.25f, release: 0.3f, t => Waves.Turns((92 + 6 * t) * t)), 0.14f);
        // The half sine makes the slats loudest midway and faint at both ends, while their hiss
        // rises in pitch.
        for (float at = SlatSeconds; at < Travel; at += SlatSeconds)
            track.Lay(at, Instruments.Hiss(700 + 350 * at, 0.06f), 0.35f * MathF.Sin(MathF.PI * at / Travel));
        track.Lay(Travel, Instruments.Drum(70, 0.25f), 0.5f);
    });

    /// <summary>The starter turns three times, the engine catches, flares and settles.</summary>
    public static Sound EngineStart { get; } = Made("Engine start", 1.5f, track =>
    {
        const float Cranking = 0.36f, Running = 1.15f, IdleFirings = 38, FlareFirings = 85, FlareSeconds = 0.2f;
        // Pitch and loudness both waver 8.5 times a second, about three times in the 0.36 seconds
        // of cranking, to match the three thumps below.
        track.Lay(0, Instruments.Note(Cranking + 0.05f, attack: 0.02f, release: 0.08f, t =>
            Waves.Turns(310 * t + 0.9f * Waves.Turns(8.5f * t)) * (0.6f + 0.4f * Waves.Turns(8.5f * t))), 0.16f);
        for (int turn = 0; turn < 3; turn++)
            track.Lay(turn * Cranking / 3, Instruments.Hiss(190, 0.11f, attack: 0.02f), 0.55f);

        // The engine comes in 0.03 seconds before the cranking ends, so that no gap is heard; its
        // note then ends at 1.48, just inside the track.
        track.Lay(Cranking - 0.03f, Instruments.Hiss(520, 0.7f, attack: 0.12f), 0.35f);
        track.Lay(Cranking - 0.03f, Instruments.Note(Running, attack: 0.05f, release: 0.6f, t =>
        {
            float flare = t / FlareSeconds;
            // The number of firings so far, which is the firing rate summed over time. The rate
            // starts at 38 a second, peaks at 38 + 85 = 123 after 0.2 seconds and sinks back
            // towards 38. Multiplying a changing rate by t instead would bend the pitch wrongly.
            float firings = IdleFirings * t + FlareFirings * FlareSeconds * MathF.E * (1 - (1 + flare) * MathF.Exp(-flare));
            float wave = 0.3f * Waves.Turns(firings / 2) + 0.2f * Waves.Turns(firings * 1.5f);
            for (int harmonic = 1; harmonic <= 8; harmonic++)
                wave += Waves.Turns(harmonic * (firings + 0.13f * harmonic)) / harmonic;
            return MathF.Tanh(wave);
        }), 0.7f);
    });

    /// <summary>A beep for each of three counts, and a longer one an octave up for the go.</summary>
    public static Sound StartSignal { get; } = Made("Start signal", 3.8f, track =>
    {
        // The beeps start at 0, 1 and 2 seconds and the go at 3; its 0.8 seconds fill the track to
        // 3.8.
        const int Counts = 3;
        for (int count = 0; count < Counts; count++)
            track.Lay(count, Instruments.Beep(Notes.Hertz("D5"), 0.22f), 1);
        track.Lay(Counts, Instruments.Beep(Notes.Hertz("D6"), 0.8f), 1);
    });

    /// <summary>
    /// The track lasts until the final note has rung out: "Upgrade 1" has its last note on step 3,
    /// so 3 * 0.06 + 0.6 = 0.78 seconds. The line needs at least one note, or Last throws.
    /// </summary>
    static Sound Chimes(string name, string line, float step, float ring) =>
        Made(name, Notes.Line(line).Last().Step * step + ring, track =>
        {
            foreach (var note in Notes.Line(line))
                track.Lay(note.Step * step, Instruments.Chime(Notes.Hertz(note.Name), ring), 1);
        });

    /// <summary>
    /// The second chime starts while the first still rings, which joins them into one gesture, and
    /// ends at 0.175 of the 0.18 seconds.
    /// </summary>
    static Sound Swipe(string name, string from, string to) => Made(name, 0.18f, track =>
    {
        track.Lay(0, Instruments.Hiss(2 * Notes.Hertz(to), 0.16f, attack: 0.04f), 0.35f);
        track.Lay(0, Instruments.Chime(Notes.Hertz(from), 0.08f), 0.7f);
        track.Lay(0.045f, Instruments.Chime(Notes.Hertz(to), 0.13f), 1);
    });

    static Sound Made(string name, float seconds, Action<float[]> play) => new(name, seconds, track =>
    {
        play(track);
        Waves.Normalise(track, Peak);
    });
}
