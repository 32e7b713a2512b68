using System.Globalization;
using System.Text.Json;

namespace Zephrad.Engine;

/// <summary>Small values that outlast a run. Changes are handed to the disk at the end of their frame.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly string path;
    readonly GameLog log;
    readonly DiskWriter disk;
    readonly Dictionary<string, string?> values = [];
    bool changed;

    /// <summary>The file could not be read, and is moved aside before the first write takes its place.</summary>
    bool mustKeepFile;

    bool isFailing;

    internal Preferences(string folder, GameLog log, DiskWriter disk)
    {
        (this.log, this.disk) = (log, disk);
        path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                values = JsonSerializer.Deserialize<Dictionary<string, string?>>(WithoutByteOrderMark(File.ReadAllBytes(path)))
                    ?? throw new JsonException("The file holds null.");
            }
        }
        catch (Exception failure) when (failure is JsonException || DiskFiles.IsDiskFailure(failure))
        {
            log.Warning($"The preferences could not be read, so the defaults apply: {failure.Message}");
            mustKeepFile = true;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Hands any changes to the disk now, as they stand.</summary>
    public void Save()
    {
        if (!changed)
            return;

        changed = false;
        try
        {
            if (mustKeepFile && File.Exists(path))
                log.Warning($"The preferences that could not be read are kept as {DiskFiles.SetAside(path, "unreadable")}");
            mustKeepFile = false;
            disk.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values, Indented), Fail, () => isFailing = false);
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            Fail(failure);
        }
    }

    /// <summary>Tried again at the end of each frame, so that nothing waits for another change once the disk has room again.</summary>
    void Fail(Exception failure)
    {
        changed = true;
        if (!isFailing)
            log.Error($"The preferences could not be written: {failure.Message}");
        isFailing = true;
    }

    /// <summary>An editor may begin the file with one.</summary>
    static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;
}
