using System.Runtime.Serialization;
using Zephrad.Platform;

/// <summary>The save file: one <see cref="PlayerData"/> in MS-NRBF. Failures are logged and never reach the caller.</summary>
public static class Serializer
{
    const string LibraryName = "Zephrad.Game";

    /// <summary>The file at the save's path failed to load and has not been moved out of harm's way yet.</summary>
    static readonly RuntimeLocal<bool> mustKeepFile = new();

    public static string GetSaveFilePath() => DataFolder + "/gamedata.save";

    public static void Save(PlayerData data)
    {
        try
        {
            byte[] content = NrbfWriter.Write(data, LibraryName);
            KeepUnreadableFile();
            DiskFiles.Replace(GetSaveFilePath(), content);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Save Failed : " + failure.Message);
        }
    }

    public static PlayerData? Load()
    {
        string path = GetSaveFilePath();
        mustKeepFile.Value = false;
        if (!File.Exists(path))
        {
            Log.Info("Save file does not exist : " + path);
            return null;
        }

        try
        {
            using var file = File.OpenRead(path);
            return NrbfReader.Read<PlayerData>(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Load Failed : " + failure.Message);
            mustKeepFile.Value = true;
            return null;
        }
    }

    /// <summary>
    /// Renames the file, which needs neither free space nor the right to read it. If that fails, so does the save.
    /// </summary>
    static void KeepUnreadableFile()
    {
        string path = GetSaveFilePath();
        if (mustKeepFile.Value && File.Exists(path))
        {
            int copy = 1;
            while (Path.Exists(KeptPath(copy)))
                copy++;
            File.Move(path, KeptPath(copy), overwrite: false);
            Log.Warning("The save that failed to load is kept as " + KeptPath(copy));
        }

        mustKeepFile.Value = false;

        string KeptPath(int copy) => $"{path}.unreadable-{copy}";
    }

    static bool IsFileFailure(Exception failure) => failure is SerializationException || DiskFiles.IsDiskFailure(failure);
}
