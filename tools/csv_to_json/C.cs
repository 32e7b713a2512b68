namespace KV.CsvToJsonConverter;

public static class C
{
    /// <summary>Stands in the cars table for an upgrade that costs nothing.</summary>
    public const string CSV_KEYWORD_INCLUDED = "INCLUDED";
}
