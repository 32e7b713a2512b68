/*
 * Lays values from a JSON file over defaults that the caller sets. Fetch parses the file in the
 * background and Record puts the result aside in fetched; the getters see none of it until
 * ActivateFetched copies it into values. SetDefaults has to come before ActivateFetched, because a
 * key without a standing value is skipped and the standing value's type decides what is accepted.
 */
using System.Text.Json;

namespace Zephrad.Platform;

/// <summary>Values that can be changed without a new build: the optional <c>remote-config.json</c> in the data folder.</summary>
public sealed class RemoteConfigClient
{
    public const string FileName = "remote-config.json";

    static readonly TimeSpan ShortestInterval = TimeSpan.FromSeconds(1);
    static readonly RuntimeLocal<RemoteConfigClient> instance = new(() => new());

    readonly Dictionary<string, object> values = [];
    Dictionary<string, JsonElement> fetched = [];

    public static RemoteConfigClient Instance => instance.Value;

    public FetchStatus LastFetchStatus { get; private set; }
    public FetchFailureReason LastFailureReason { get; private set; }
    public DateTime ThrottledUntil { get; private set; }
    public DateTime FetchTime { get; private set; }

    /// <summary>Each default is a text, a bool, a long or a double, and so fixes its key's type.</summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            values[key] = value;
    }

    /// <summary>Reads the file on another thread; the completion comes on the main thread.</summary>
    public void Fetch(Action<Task> onCompleted)
    {
        if (Clock.Now < ThrottledUntil)
        {
            (LastFetchStatus, LastFailureReason) = (FetchStatus.Failure, FetchFailureReason.Throttled);
            // Posted, so that the completion comes later here too. Its task has succeeded although
            // the fetch has not, so callers must look at LastFetchStatus.
            Runtime.Current.Post(() => onCompleted(Task.CompletedTask));
            return;
        }

        LastFetchStatus = FetchStatus.Pending;
        // Counts from the start of a fetch, whatever its outcome: after one at 12:00:00.0, another
        // at 12:00:00.5 is throttled.
        ThrottledUntil = Clock.Now + ShortestInterval;
        string path = Path.Combine(DataFolder, FileName);
        Runtime.Current.RunInBackground(() => Read(path), reading =>
        {
            // Comes first, so that the callback finds the new status and can activate the values
            // at once.
            Record(reading);
            onCompleted(reading);
        });
    }

    /// <summary>Puts the fetched values in force. One of the wrong type leaves its default in place.</summary>
    public void ActivateFetched()
    {
        // A key that a later file leaves out keeps the value activated before.
        foreach (var (key, element) in fetched)
        {
            if (!values.TryGetValue(key, out var standing))
                continue;

            if (ReadLike(standing, element) is { } value)
                values[key] = value;
            else
                Log.Warning($"{FileName}: \"{key}\" has the wrong type, so its default applies.");
        }
    }

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public bool GetBool(string key) => values.GetValueOrDefault(key) is true;

    /// <summary>
    /// The cast does not convert: a default given as the int 5 instead of 5L reads as 0 here.
    /// </summary>
    public long GetLong(string key) => values.GetValueOrDefault(key) as long? ?? 0;

    public double GetDouble(string key) => values.GetValueOrDefault(key) as double? ?? 0;

    static Dictionary<string, JsonElement> Read(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
        ?? throw new JsonException("The file holds no object.");

    /// <summary>
    /// With a default of 5L, the number 7 is taken but 7.5 and "7" give null; with a default of
    /// 1.5, the number 7 becomes 7.0.
    /// </summary>
    static object? ReadLike(object model, JsonElement element) => (model, element.ValueKind) switch
    {
        (string, JsonValueKind.String) => element.GetString(),
        (bool, JsonValueKind.True or JsonValueKind.False) => element.GetBoolean(),
        (long, JsonValueKind.Number) when element.TryGetInt64(out long whole) => whole,
        (double, JsonValueKind.Number) when element.TryGetDouble(out double number) => number,
        _ => null,
    };

    /// <summary>
    /// A failure leaves the values and FetchTime of the last success as they were.
    /// </summary>
    void Record(Task<Dictionary<string, JsonElement>> reading)
    {
        if (reading.IsCompletedSuccessfully)
        {
            (fetched, FetchTime) = (reading.Result, Clock.Now);
            (LastFetchStatus, LastFailureReason) = (FetchStatus.Success, FetchFailureReason.None);
            return;
        }

        (LastFetchStatus, LastFailureReason) = (FetchStatus.Failure, FetchFailureReason.Error);
        Log.Info($"No values from {FileName}: {reading.Exception?.GetBaseException().Message}");
    }
}
