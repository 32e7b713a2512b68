using System.Text.RegularExpressions;

namespace KV.CsvToJsonConverter.CSV;

/// <summary>
/// Cuts CSV text into a grid indexed by column and then row. A quoted field may hold line breaks: a description written over two
/// lines is one cell, never the start of a second record.
/// </summary>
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
        string[][] lines = [.. SplitLines(text).Select(SplitCsvLine)];
        string[,] grid = new string[lines.Max(fields => fields.Length) + 1, lines.Length + 1];
        for (int row = 0; row < grid.GetLength(1); row++)
        {
            for (int column = 0; column < grid.GetLength(0); column++)
                grid[column, row] = lines.ElementAtOrDefault(row)?.ElementAtOrDefault(column)?.Replace("\"\"", "\"").ReplaceLineEndings("\n") ?? "";
        }

        return grid;
    }

    /// <summary>The records of the text: it is cut at each line feed that is not inside a quoted field.</summary>
    /// <exception cref="FormatException">A quoted field is still open at the end of the text.</exception>
    static List<string> SplitLines(string text)
    {
        List<string> lines = [];
        int start = 0, line = 1, openedIn = 0;
        var state = Scan.FieldStart;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            line += c == '\n' ? 1 : 0;
            if (c == '\n' && state != Scan.Quoted)
            {
                lines.Add(text[start..i]);
                (start, state) = (i + 1, Scan.FieldStart);
                continue;
            }

            if (state == Scan.FieldStart && c == '"')
                openedIn = line;
            state = (state, c) switch
            {
                (Scan.FieldStart or Scan.Bare or Scan.QuoteInQuoted, ',') => Scan.FieldStart,
                (Scan.FieldStart, '"') or (Scan.QuoteInQuoted, '"') => Scan.Quoted,
                (Scan.Quoted, '"') => Scan.QuoteInQuoted,
                (Scan.Quoted, _) => Scan.Quoted,
                _ => Scan.Bare,
            };
        }

        if (state == Scan.Quoted)
            throw new FormatException($"The quoted cell that opens in line {openedIn} is never closed.");

        lines.Add(text[start..]);
        return lines;
    }

    /// <summary>Where a scan stands: a closing quote and a doubled one look the same until the next character.</summary>
    enum Scan { FieldStart, Bare, Quoted, QuoteInQuoted }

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
