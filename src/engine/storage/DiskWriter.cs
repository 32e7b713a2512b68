using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Zephrad.Engine;

/// <summary>
/// Replaces files on another thread, one at a time and in the order asked for, so that no frame waits for the disk to take
/// them. A repeatable game writes at once instead, as it waits for all its other background work.
/// </summary>
public sealed class DiskWriter
{
    readonly bool writesAtOnce;
    readonly Lock gate = new();
    readonly ConcurrentQueue<Action> failures = new();
    Task last = Task.CompletedTask;

    internal DiskWriter(bool writesAtOnce) => this.writesAtOnce = writesAtOnce;

    /// <summary>
    /// Writes <paramref name="content"/>, which is the caller's no longer, once every write asked for before it is done. A disk
    /// failure reaches <paramref name="onFailed"/> on the main thread: at once when writing at once, else at the next frame.
    /// </summary>
    public void Replace(string path, byte[] content, Action<Exception> onFailed)
    {
        if (writesAtOnce)
        {
            Flush();
            if (TryReplace(path, content) is { } failure)
                onFailed(failure);
            return;
        }

        lock (gate)
        {
            last = last.ContinueWith(_ =>
            {
                if (TryReplace(path, content) is { } failure)
                    failures.Enqueue(() => onFailed(failure));
            }, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every write asked for so far is on the disk or has failed.</summary>
    public void Flush()
    {
        Task pending;
        lock (gate)
            pending = last;
        pending.Wait();
    }

    /// <summary>Tells the writers of the files that failed, on the thread that calls this.</summary>
    internal void ReportFailures()
    {
        while (failures.TryDequeue(out var report))
            report();
    }

    /// <summary>Anything but a full, locked or missing disk is a fault of the program, and is thrown on the main thread.</summary>
    Exception? TryReplace(string path, byte[] content)
    {
        try
        {
            DiskFiles.Replace(path, content);
            return null;
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            return failure;
        }
        catch (Exception fault) when (!writesAtOnce)
        {
            var thrown = ExceptionDispatchInfo.Capture(fault);
            failures.Enqueue(thrown.Throw);
            return null;
        }
    }
}
