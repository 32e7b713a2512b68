using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zephrad.Platform;

/// <summary>
/// One service's JSON-lines file under <c>analytics/</c> in the data folder. Nothing is written without the player's consent, and
/// a full file is moved aside to replace the one before it, so a service never holds more than two.
/// </summary>
public sealed class AnalyticsJournal(string service)
{
    public const int LargestFile = 256 << 10;

    static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    bool hasWarned;

    public string FilePath => Path.Combine(DataFolder, "analytics", service + ".jsonl");

    /// <summary>
    /// Writes a line of each kind that the services send and forgets it, so that the first event, in the frame in which the
    /// game wakes, does not wait while the writer learns their shapes. Safe from any thread.
    /// </summary>
    public static void LearnShapes()
    {
        OrderedDictionary<string, object> values = new() { ["text"] = "", ["whole"] = 0L, ["number"] = 0.0, ["real"] = 0f };
        var line = new JsonObject
        {
            ["time"] = DateTime.UnixEpoch,
            ["event"] = "",
            ["data"] = JsonSerializer.SerializeToNode(values, Options),
            ["parsed"] = JsonNode.Parse("""{"counter" : ""}"""),
        };
        _ = line.ToJsonString();
    }

    public void Append(string eventName, object? data = null)
    {
        if (!AttributionClient.Instance.IsConsentGranted)
            return;

        var line = new JsonObject { ["time"] = Clock.UtcNow, ["event"] = eventName };
        if (data is not null)
            line["data"] = JsonSerializer.SerializeToNode(data, Options);

        try
        {
            var file = new FileInfo(FilePath);
            file.Directory!.Create();
            if (file is { Exists: true, Length: >= LargestFile })
                File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
            File.AppendAllText(FilePath, line.ToJsonString() + '\n');
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            if (!hasWarned)
                Log.Warning($"The {service} journal could not be written: {failure.Message}");
            hasWarned = true;
        }
    }
}
