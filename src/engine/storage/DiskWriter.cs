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
    readonly ConcurrentQueue<Action> outcomes = new();
    Task last = Task.CompletedTask;

    internal DiskWriter(bool writesAtOnce) => this.writesAtOnce = writesAtOnce;

    /// <summary>
    /// Writes <paramref name="content"/>, which is the caller's no longer, once every write asked for before it is done. The
    /// outcome reaches <paramref name="onFailed"/> or <paramref name="onWritten"/> on the main thread: at once when writing at
    /// once, else at the start of a later frame.
    /// </summary>
    public void Replace(string path, byte[] content, Action<Exception> onFailed, Action? onWritten = null)
    {
        if (writesAtOnce)
        {
            Flush();
            Report(TryReplace(path, content));
            return;
        }

        lock (gate)
        {
            last = last.ContinueWith(_ =>
            {
                var failure = TryReplace(path, content);
                if (failure is not null || onWritten is not null)
                    outcomes.Enqueue(() => Report(failure));
            }, TaskScheduler.Default);
        }

        void Report(Exception? failure)
        {
            if (failure is not null)
                onFailed(failure);
            else
                onWritten?.Invoke();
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

    /// <summary>Tells the writers how their files went, on the thread that calls this.</summary>
    internal void ReportOutcomes()
    {
        while (outcomes.TryDequeue(out var report))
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
            outcomes.Enqueue(thrown.Throw);
            return null;
        }
    }
}
