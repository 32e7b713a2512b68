using System.Text.RegularExpressions;

namespace KV.CsvToJsonConverter.CSV;

/// <summary>Cuts CSV text into a grid indexed by column and then row. A quoted field cannot span lines.</summary>
public static partial class CSVReader
{
    [GeneratedRegex("""
        (?: (?=[,\r\n])                     # nothing
          | ""(?=[,\r\n]|$)                 # nothing, in quotes
          | "(?<field>(?:[^"]|"")+)"        # text in quotes, with its own quotes doubled
          | (?<field>[^,\r\n]+)             # bare text
        ),?
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Field { get; }

    public static string[,] ImportCSV(FileInfo table) => SplitCsvGrid(File.ReadAllText(table.FullName));

    /// <summary>The grid has one column and one row more than the text, and they are empty.</summary>
    public static string[,] SplitCsvGrid(string text)
    {
        string[][] lines = Array.ConvertAll(text.Split('\n'), SplitCsvLine);
        string[,] grid = new string[lines.Max(fields => fields.Length) + 1, lines.Length + 1];
        for (int row = 0; row < grid.GetLength(1); row++)
        {
            for (int column = 0; column < grid.GetLength(0); column++)
                grid[column, row] = lines.ElementAtOrDefault(row)?.ElementAtOrDefault(column)?.Replace("\"\"", "\"") ?? "";
        }

        return grid;
    }

    /// <summary>Quotes inside a field are still doubled.</summary>
    public static string[] SplitCsvLine(string line) => [.. Field.Matches(line).Select(match => match.Groups["field"].Value)];

    public static void DebugOutputGrid(string[,] grid, TextWriter log)
    {
        foreach (string[] row in Rows(grid))
            log.WriteLine(string.Concat(row.Select(cell => cell + "|")));
    }

    /// <summary>The header and then the data rows.</summary>
    internal static IEnumerable<string[]> Rows(string[,] grid) => Enumerable.Range(0, grid.GetLength(1) - 1)
        .Select(row => Enumerable.Range(0, grid.GetLength(0) - 1).Select(column => grid[column, row]).ToArray());
}
