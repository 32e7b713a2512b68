using System.Text.Json;

namespace Zephrad.Platform;

/// <summary>Delivers each JSON file dropped into <c>push/</c> in the data folder once, and removes it.</summary>
public sealed class PushClient
{
    public const string FolderName = "push";
    const string TokenKey = "pushToken";

    /// <summary>A message is a few short texts; anything near this size is no message, and would cost its memory every look.</summary>
    const long LargestFile = 64 << 10;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);
    static readonly RuntimeLocal<PushClient> instance = new(() => new());

    /// <summary>Files that did not parse at the last look. They get a second one, in case they were still being written.</summary>
    readonly HashSet<string> doubtful = [];

    readonly HashSet<string> stuck = [];
    bool hasSentToken;

    public static PushClient Instance => instance.Value;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    /// <summary>Messages wait in the folder until somebody listens.</summary>
    internal void Poll()
    {
        if (TokenReceived is not null && !hasSentToken)
        {
            hasSentToken = true;
            TokenReceived(InstallationIds.Stored(TokenKey));
        }

        if (MessageReceived is null)
            return;

        foreach (string path in WaitingFiles())
        {
            if (!stuck.Contains(path) && Take(path) is { } message)
                MessageReceived(message);
        }
    }

    static string[] WaitingFiles()
    {
        string folder = Path.Combine(DataFolder, FolderName);
        try
        {
            return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal)] : [];
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            return [];
        }
    }

    PushMessage? Take(string path)
    {
        try
        {
            if (new FileInfo(path).Length > LargestFile)
            {
                Log.Warning($"The push message {Path.GetFileName(path)} is larger than {LargestFile} bytes and was dropped.");
                File.Delete(path);
                return null;
            }

            var message = Parse(path, File.ReadAllText(path));
            if (message is null && doubtful.Add(path))
                return null;

            doubtful.Remove(path);
            File.Delete(path);
            return message;
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            stuck.Add(path);
            Log.Warning($"The push message {Path.GetFileName(path)} could not be taken: {failure.Message}");
            return null;
        }
    }

    PushMessage? Parse(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<PushMessage>(json, Format) ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException failure)
        {
            if (doubtful.Contains(path))
                Log.Warning($"The push message {Path.GetFileName(path)} is malformed and was dropped: {failure.Message}");
            return null;
        }
    }
}
