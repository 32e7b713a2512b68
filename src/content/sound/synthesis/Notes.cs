namespace Zephrad.Content;

/// <summary>Reads notes written as "A4", "C#5" or "Bb3".</summary>
static class Notes
{
    const string Semitones = "C D EF G A B";

    public static float Hertz(string name)
    {
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveConcertA = 12 * (name[^1] - '4') + Semitones.IndexOf(name[0]) + accidental - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }

    /// <summary>Reads a line of even steps, in which "-" holds the note before and "." is a rest.</summary>
    public static IEnumerable<(string Name, int Step, int Length)> Line(string line)
    {
        string[] steps = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return steps.Index()
            .Where(step => step.Item is not ("-" or "."))
            .Select(step => (step.Item, step.Index, 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()));
    }
}
