using System.Text.Json;

namespace Zephrad.Playtest;

static class Report
{
    /// <summary>Prints a command's figures as one line of JSON, and gives its exit code.</summary>
    public static int Print(object figures, int errors)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return errors == 0 ? 0 : 1;
    }

    /// <summary>The value below which a share (0 to 1) of the values lie, to two decimals; null when there are none.</summary>
    public static double? Percentile(IEnumerable<float> values, float share) =>
        values.Order().ToList() is { Count: > 0 } sorted ? Math.Round(sorted[(int)MathF.Round(share * (sorted.Count - 1))], 2) : null;
}
