using System.Text.Encodings.Web;
using System.Text.Json;

namespace KV.CsvToJsonConverter.Json;

static class JsonText
{
    /// <summary>The files are read by people and never put into a web page, so accents and markup stay as they are.</summary>
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Compact, with the keys in the order in which the record declares them.</summary>
    public static string Of(object root) => JsonSerializer.Serialize(root, Options);
}
