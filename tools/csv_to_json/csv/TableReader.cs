using System.Globalization;

namespace KV.CsvToJsonConverter.CSV;

/// <summary>Makes a record of each data row. A cell sets the field that its column's header names, exactly and with case.</summary>
public abstract class TableReader<TRecord>(TextWriter log) where TRecord : class, new()
{
    protected TextWriter Log => log;

    protected static bool TryParseWhole(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>What is logged before the text of a cell that holds no number.</summary>
    protected abstract string BadNumberMessage(string header);

    protected TRecord[] ReadRecords(string[,] grid)
    {
        string[] headers = CSVReader.Rows(grid).First();
        return [.. CSVReader.Rows(grid).Skip(1).Where(cells => !cells.All(string.IsNullOrWhiteSpace)).Select(ReadRow)];

        TRecord ReadRow(string[] cells)
        {
            var record = new TRecord();
            foreach (var (header, cell) in headers.Zip(cells))
                ReadCell(record, header, cell);
            return record;
        }
    }

    protected virtual void ReadCell(TRecord record, string header, string cell)
    {
        if (cell.Length == 0)
            return;

        if (typeof(TRecord).GetField(header) is not { } field)
            OnUnknownColumn(header);
        else if (Parse(cell, field.FieldType) is { } value)
            field.SetValue(record, value);
        else
            log.WriteLine(BadNumberMessage(header) + cell);
    }

    protected virtual void OnUnknownColumn(string header)
    {
    }

    /// <summary>Numbers have a decimal point and no grouping in every culture, and are finite, as JSON wants them.</summary>
    static object? Parse(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => TryParseWhole(cell, out int whole) ? whole : null,
        TypeCode.Single => ParseDecimal<float>(cell),
        TypeCode.Double => ParseDecimal<double>(cell),
        _ => cell,
    };

    static T? ParseDecimal<T>(string cell) where T : struct, System.Numerics.INumber<T> =>
        T.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out T number) && T.IsFinite(number) ? number : null;
}
