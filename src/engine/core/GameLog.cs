using System.Globalization;

namespace Zephrad.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's plain-text log, written to <c>player.log</c> in the data folder. Each run starts it afresh.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "player.log";
    const long LargestFile = 8 << 20;

    readonly TimeProvider time;
    StreamWriter? file;

    internal GameLog(string folder, TimeProvider time)
        : this(Open(Path.Combine(folder, FileName)), time)
    {
    }

    /// <summary>A log on a stream of its own, which may refuse to take a line as a full disk does.</summary>
    public GameLog(Stream? stream, TimeProvider time)
    {
        this.time = time;
        if (stream is not null)
            file = new StreamWriter(stream) { AutoFlush = true };
    }

    public event Action<LogLevel, string>? Written;

    /// <summary>Errors and exceptions so far.</summary>
    public int ErrorCount { get; private set; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception failure) => Write(LogLevel.Error, failure.ToString());

    public void Dispose()
    {
        file?.BaseStream.Dispose();
        file = null;
    }

    static FileStream? Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            Console.Error.WriteLine($"Playing without a log: {failure.Message}");
            return null;
        }
    }

    void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            ErrorCount++;
        Written?.Invoke(level, message);

        try
        {
            if (file?.BaseStream.Position > LargestFile)
                file.BaseStream.SetLength(0);
            file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():HH:mm:ss.fff} {level,-7} {message}"));
        }
        catch (IOException)
        {
            // A full disk is no reason to stop the game, nor the log: the line is lost, and the next one tries again.
        }
    }
}
