using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Zephrad.Platform;

/// <summary>The save file: one <see cref="PlayerData"/> in MS-NRBF. Failures are logged and never reach the caller.</summary>
public static class Serializer
{
    const string LibraryName = "Zephrad.Game";
    const string UnreadableCopy = "unreadable", RepairedCopy = "repaired";

    /// <summary>The file at the save's path did not load whole and is still to be set aside, under a name with this word.</summary>
    static readonly RuntimeLocal<string?> mustKeepFileAs = new();

    static readonly RuntimeLocal<string?> lostProfileCopy = new();

    /// <summary>Where the save that failed to load at this start is kept; null when none did.</summary>
    public static string? LostProfileCopy => lostProfileCopy.Value;

    public static string GetSaveFilePath() => DataFolder + "/gamedata.save";

    /// <returns>Whether the file was written.</returns>
    public static bool Save(PlayerData data)
    {
        try
        {
            // After the writes asked for before, which would otherwise land on top of this one.
            Disk.Flush();
            byte[] content = NrbfWriter.Write(data, LibraryName);
            KeepLoadedFile();
            DiskFiles.Replace(GetSaveFilePath(), content);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Save Failed : " + failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Writes the record as it stands now on another thread, so that the frame that changed it does not wait for the disk.
    /// A failure is logged and then told to <paramref name="onFailed"/>, on the main thread.
    /// </summary>
    public static void SaveInBackground(PlayerData data, Action onFailed)
    {
        try
        {
            byte[] content = NrbfWriter.Write(data, LibraryName);
            KeepLoadedFile();
            Disk.Replace(GetSaveFilePath(), content, failure => Fail(failure, onFailed));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Fail(failure, onFailed);
        }
    }

    /// <summary>
    /// Writes a blank record and forgets it, so that the first save, in the frame in which the game wakes, does not wait while
    /// the writer learns the record's shape. Safe from any thread: the record is made without its initialisers, which ask the
    /// running game.
    /// </summary>
    public static void LearnShape() =>
        _ = NrbfWriter.Write(RuntimeHelpers.GetUninitializedObject(typeof(PlayerData)), LibraryName);

    public static PlayerData? Load()
    {
        Disk.Flush();
        string path = GetSaveFilePath();
        (mustKeepFileAs.Value, lostProfileCopy.Value) = (null, null);
        if (!File.Exists(path))
        {
            Log.Info("Save file does not exist : " + path);
            return null;
        }

        try
        {
            using var file = File.OpenRead(path);
            var data = NrbfReader.Read<PlayerData>(file, out var dropped);
            KeepIfChanged("dropped", dropped);
            return data;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Load Failed : " + failure.Message);
            mustKeepFileAs.Value = UnreadableCopy;
            lostProfileCopy.Value = TryKeepLoadedFile() ?? path;
            return null;
        }
    }

    /// <summary>The loaded record was mended: the file's bytes are kept aside before the next save writes over them.</summary>
    public static void NoteRepairs(IReadOnlyList<string> repairs) => KeepIfChanged("repaired", repairs);

    static void KeepIfChanged(string what, IReadOnlyList<string> changes)
    {
        if (changes.Count == 0)
            return;

        Log.Warning($"The save loaded in part, and {changes.Count} things were {what}: {string.Join("; ", changes.Take(20))}");
        mustKeepFileAs.Value ??= RepairedCopy;
    }

    static string? TryKeepLoadedFile()
    {
        try
        {
            return KeepLoadedFile();
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            Log.Error("The save that failed to load could not be moved aside: " + failure.Message);
            return null;
        }
    }

    /// <summary>Sets the file aside. If that fails, so does the save.</summary>
    /// <returns>Where the file is kept, or null when there was nothing to keep.</returns>
    static string? KeepLoadedFile()
    {
        string path = GetSaveFilePath();
        if (mustKeepFileAs.Value is not { } kind || !File.Exists(path))
        {
            mustKeepFileAs.Value = null;
            return null;
        }

        string kept = DiskFiles.SetAside(path, kind);
        mustKeepFileAs.Value = null;
        Log.Warning($"The save that loaded {(kind == UnreadableCopy ? "not at all" : "in part")} is kept as {kept}");
        return kept;
    }

    static void Fail(Exception failure, Action onFailed)
    {
        Log.Error("Save Failed : " + failure.Message);
        onFailed();
    }

    static DiskWriter Disk => Runtime.Current.Disk;

    static bool IsFileFailure(Exception failure) => failure is SerializationException || DiskFiles.IsDiskFailure(failure);
}
