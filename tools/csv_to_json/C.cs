namespace KV.CsvToJsonConverter;

public static class C
{
    /// <summary>Stands in the cars table for an upgrade that costs nothing.</summary>
    public const string CSV_KEYWORD_INCLUDED = "INCLUDED";

    // Where an editor that hosts the converter keeps its settings and offers it. The command line has no use for them.
    public const string SCRIPTABLE_OBJECT_FOLDER_URI = "Assets/Data";
    public const string SCRIPTABLE_OBJECT_URI = SCRIPTABLE_OBJECT_FOLDER_URI + "/CsvToJson.asset";
    public const string MENU_ITEM_PATH = "Kestrove/CsvToJson";
}
