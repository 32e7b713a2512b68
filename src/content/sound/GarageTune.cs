/*
 * Renders the garage music into a single track of 24 bars: eight of verse, eight of chorus, and
 * the verse again without melody. Notes.Line splits the pattern strings into name, step and
 * length, TimeOf and SecondsOf turn steps into seconds, and each part lays its notes into the
 * shared track. The order in Play matters: chords, melody and chimes go in before the reverb, bass
 * and drums after it, and the level is set last.
 */
namespace Zephrad.Content;

/// <summary>A minute of easy evening groove in C: a verse, a chorus, and the verse's chords again under chimes.</summary>
static class GarageTune
{
    /// <summary>
    /// A beat lasts 0.625 seconds and a bar 2.5, so the 24 bars make exactly 60 seconds.
    /// </summary>
    const float Beat = 60f / 96, BarSeconds = 4 * Beat;
    const int StepsInABar = 16;

    /// <summary>How late every second sixteenth comes, as a share of a step.</summary>
    const float Swing = 0.16f;

    // A bar each, in sixteenths. Digits are how hard a drum is hit; the bass plays the root, its fifth and its octave.
    const string KickPattern = "9 . . . . . . 5 8 . 6 . . . . .";
    const string SnarePattern = ". . . . 9 . . . . . . . 9 . . 2";
    const string FillPattern = ". . . . 9 . . . . . 4 . 8 3 5 7";
    const string HatPattern = "6 . 9 3 5 . 9 . 6 3 9 . 5 . 9 4";
    const string ChordPattern = "9 - - - - . 7 - - . . . 6 - - .";
    const string BassPattern = "root - - - - . . root fifth - root - - . octave .";

    /// <summary>
    /// Each melody has eight marks, one per eighth, and each chord four notes. PlayChimes picks
    /// chord notes by the indexes 0 to 3, so a shorter chord here would make it fail.
    /// </summary>
    static readonly Bar[] Verse =
    [
        new("F2", "A3 C4 E4 G4", "A4 C5 E5 -  -  D5 C5 - "),
        new("G2", "G3 B3 D4 E4", "D5 -  -  B4 -  G4 A4 B4"),
        new("E2", "G3 B3 D4 G4", "G5 -  E5 D5 -  B4 D5 - "),
        new("A1", "G3 C4 E4 A4", "C5 -  -  B4 A4 -  .  . "),
        new("D2", "F3 A3 C4 E4", "A4 D5 F5 -  -  E5 D5 - "),
        new("G2", "F3 A3 B3 E4", "E5 -  -  D5 -  B4 A4 G4"),
        new("C2", "G3 B3 D4 E4", "E5 -  D5 C5 -  -  .  . "),
        new("C2", "G3 Bb3 D4 E4", ".  .  .  G4 Bb4 C5 D5 E5"),
    ];

    static readonly Bar[] Chorus =
    [
        new("F2", "A3 C4 E4 A4", "A5 -  -  G5 -  E5 C5 - "),
        new("F2", "Ab3 C4 D4 G4", "G5 -  -  F5 -  D5 C5 - "),
        new("E2", "G3 B3 D4 G4", "E5 -  G5 -  B4 -  D5 - "),
        new("A1", "G3 A3 C#4 E4", "C#5 - -  E5 -  -  .  A4"),
        new("D2", "F3 A3 C4 E4", "F5 -  E5 D5 -  A4 C5 - "),
        new("E2", "G3 B3 D4 G4", "G5 -  E5 D5 -  B4 D5 - "),
        new("F2", "A3 C4 E4 G4", "A5 -  G5 E5 -  C5 E5 - "),
        new("G2", "F3 A3 C4 D4", "D5 -  -  -  -  -  .  . "),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Verse and Chorus and above
    /// Loop. The copies made by "with" carry over the finished Pitches; a copy with another Chord
    /// would still have the old ones.
    /// </summary>
    static readonly Bar[] Bars = [.. Verse, .. Chorus, .. Verse.Select(bar => bar with { Melody = null })];

    public static Sound Loop { get; } = new("Garage tune", Bars.Length * BarSeconds, Play);

    static void Play(float[] track)
    {
        PlayChords(track);
        foreach (var (number, bar) in Bars.Index())
        {
            if (bar.Melody is null)
                PlayChimes(track, number, bar);
            else
                PlayMelody(track, number, bar.Melody);
        }

        // The bass and the drums stay dry, which keeps the low end clear.
        track.Reverberate(0.5f);
        foreach (var (number, bar) in Bars.Index())
            PlayBass(track, number, bar);
        PlayDrums(track);
        Waves.Normalise(track, 0.85f);
    }

    static void PlayChords(float[] track)
    {
        const float Strum = 0.009f;
        foreach (var (force, step, length) in Notes.Line(ChordPattern))
        {
            // All chords struck at this step last equally long, so each distinct pitch is rendered
            // once and reused in every bar.
            var keys = Bars.SelectMany(bar => bar.Pitches).Distinct()
                .ToDictionary(hertz => hertz, hertz => Instruments.Keys(hertz, SecondsOf(length)));
            foreach (var (number, bar) in Bars.Index())
            {
                // The fingers land 9 milliseconds apart, the fourth one 27 after the first.
                foreach (var (finger, hertz) in bar.Pitches.Index())
                    track.Lay(TimeOf(number, step) + finger * Strum, keys[hertz], 0.115f * Force(force));
            }
        }
    }

    static void PlayMelody(float[] track, int number, string eighths)
    {
        // The echo follows three sixteenths later, about 0.47 seconds, at a seventh of the level.
        const float Level = 0.24f, EchoSeconds = 0.75f * Beat;
        foreach (var (name, eighth, length) in Notes.Line(eighths))
        {
            float[] note = Instruments.Lead(Notes.Hertz(name), SecondsOf(2 * length));
            // An eighth is two steps, so the step is always even and the melody is never swung.
            track.Lay(TimeOf(number, 2 * eighth), note, Level);
            track.Lay(TimeOf(number, 2 * eighth) + EchoSeconds, note, Level / 7);
        }
    }

    static void PlayChimes(float[] track, int number, Bar bar)
    {
        (int Step, int Finger)[] figure = [(0, 3), (3, 1), (6, 2), (8, 0), (11, 2), (14, 1)];
        // Doubling the frequency puts the chimes an octave above the chord.
        foreach (var (step, finger) in figure)
            track.Lay(TimeOf(number, step), Instruments.Chime(2 * bar.Pitches[finger], 1.2f), 0.22f);
    }

    static void PlayBass(float[] track, int number, Bar bar)
    {
        foreach (var (name, step, length) in Notes.Line(BassPattern))
        {
            // Frequency ratios to the bar's root; any other name, "root" included, plays the root
            // itself.
            float interval = name switch { "fifth" => 1.5f, "octave" => 2, _ => 1 };
            track.Lay(TimeOf(number, step), Instruments.Bass(interval * Notes.Hertz(bar.Root), SecondsOf(length)), 0.3f);
        }
    }

    static void PlayDrums(float[] track)
    {
        float[] kick = Instruments.Drum(52, 0.24f), hat = Instruments.Hiss(6800, 0.06f), snare = Instruments.Hiss(2300, 0.2f);
        // A short drum under the hiss gives the snare its body. It is mixed in once, before the
        // loop that reuses the array.
        snare.Lay(0, Instruments.Drum(185, 0.09f), 0.45f);
        for (int number = 0; number < Bars.Length; number++)
        {
            // True for bars 7, 15 and 23, counted from 0. This relies on Chorus being as long as
            // Verse.
            bool endsASection = (number + 1) % Verse.Length == 0;
            Hit(kick, KickPattern, 0.4f);
            Hit(hat, HatPattern, 0.085f);
            Hit(snare, endsASection ? FillPattern : SnarePattern, Bars[number].Melody is null ? 0.15f : 0.27f);

            void Hit(float[] drum, string pattern, float level)
            {
                foreach (var (force, step, _) in Notes.Line(pattern))
                    track.Lay(TimeOf(number, step), drum, level * Force(force));
            }
        }
    }

    /// <summary>
    /// Only odd steps are delayed: step 3 counts as 3.16 and falls at about 0.494 seconds into the
    /// bar instead of 0.469.
    /// </summary>
    static float TimeOf(int bar, int step) => bar * BarSeconds + SecondsOf(step + step % 2 * Swing);

    static float SecondsOf(float steps) => steps * BarSeconds / StepsInABar;

    /// <summary>
    /// A 9 gives 1 and a 3 gives a third. Only the first character is read, so a force has to be a
    /// single digit.
    /// </summary>
    static float Force(string digit) => (digit[0] - '0') / 9f;

    /// <param name="Melody">In eighths.</param>
    sealed record Bar(string Root, string Chord, string? Melody)
    {
        /// <summary>
        /// The names must be parted by single spaces, since a double one would pass an empty name
        /// to Notes.Hertz.
        /// </summary>
        public float[] Pitches { get; } = [.. Chord.Split(' ').Select(Notes.Hertz)];
    }
}
