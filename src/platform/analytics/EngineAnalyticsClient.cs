namespace Zephrad.Platform;

/// <summary>The engine's analytics service: custom events with a dictionary of values.</summary>
public sealed class EngineAnalyticsClient
{
    static readonly RuntimeLocal<EngineAnalyticsClient> instance = new(() => new EngineAnalyticsClient());

    readonly AnalyticsJournal journal = new("engine");

    public static EngineAnalyticsClient Instance => instance.Value;

    public void CustomEvent(string name, OrderedDictionary<string, object> values) => journal.Append(name, values);
}
