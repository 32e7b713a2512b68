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
