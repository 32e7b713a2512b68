namespace Zephrad.Tests;

/// <summary>A folder that is gone when the test is.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zephrad-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>The text of a file that somebody may still be writing; empty if it is not there yet.</summary>
    public string ReadShared(string name)
    {
        if (!File.Exists(this[name]))
            return "";

        using var reader = new StreamReader(new FileStream(this[name], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
