namespace Zephrad.Engine;

public static class DiskFiles
{
    /// <summary>Replaces a file so that a kill or a full disk at any moment leaves the old content or the new, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A part-written copy would only take the space that the next try needs.
            TryDelete(temporary);
            throw;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
        }
    }

    /// <summary>
    /// Renames a file that could not be read to the first free "<paramref name="path"/>.<paramref name="kind"/>-N", which needs
    /// neither free space nor the right to read it.
    /// </summary>
    /// <returns>The name that it is kept under.</returns>
    public static string SetAside(string path, string kind)
    {
        int copy = 1;
        while (Path.Exists($"{path}.{kind}-{copy}"))
            copy++;
        File.Move(path, $"{path}.{kind}-{copy}", overwrite: false);
        return $"{path}.{kind}-{copy}";
    }

    /// <summary>Whether the disk refused, as opposed to the code being wrong.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
