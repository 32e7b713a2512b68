/*
 * Writes design and progression events to the "design" journal once Initialize has been called.
 * The journal applies its own consent check, so an event needs both to be written.
 */
namespace Zephrad.Platform;

public enum ProgressionStatus { Start, Complete }

/// <summary>The design-event analytics service. It drops what it is given before <see cref="Initialize"/>.</summary>
public sealed class DesignAnalyticsClient
{
    static readonly RuntimeLocal<DesignAnalyticsClient> instance = new(() => new DesignAnalyticsClient());

    readonly AnalyticsJournal journal = new("design");

    public static DesignAnalyticsClient Instance => instance.Value;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void DesignEvent(string id)
    {
        // The parameter's name becomes the JSON key, so renaming it changes the written data.
        if (IsInitialized)
            journal.Append("design", new { id });
    }

    public void ProgressionEvent(ProgressionStatus status, string first, string second)
    {
        // Written as the member's name, "Start" or "Complete", so renaming a member changes the
        // data too.
        if (IsInitialized)
            journal.Append("progression", new { status = status.ToString(), first, second });
    }
}
