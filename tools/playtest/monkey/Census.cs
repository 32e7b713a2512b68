using Kestrove;
using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>A count of the game's objects, event listeners and physics bodies.</summary>
public sealed class Census
{
    readonly Dictionary<Entry, int> counts = [];

    public Census()
    {
        foreach (var root in Stage.LoadedScenes.SelectMany(scene => scene.Roots))
            Count(root, "");
        foreach (var listener in EventManager.Instance.Listeners)
            Add(Kind.Listener, listener.GetType().Name);
        Add(Kind.Body, "in the solver", Physics.SolverBodyCount);
    }

    public enum Kind { Object, Listener, Body }

    public IEnumerable<(Entry Entry, int Excess)> Beyond(Census baseline) => counts
        .Select(count => (Entry: count.Key, Excess: count.Value - baseline.counts.GetValueOrDefault(count.Key)))
        .Where(difference => difference.Excess > 0);

    /// <summary>Cars and people come in many makes, so each counts as one thing, whatever it is built of.</summary>
    static string? WholeThing(SceneObject node) =>
        node.Get<CarController>() is not null ? "a racing car"
        : node.Get<TrafficSystemVehicle>() is not null ? "a traffic car"
        : node.Get<PedestrianObject>() is not null ? "a pedestrian"
        : null;

    void Count(SceneObject node, string parentPath)
    {
        if (WholeThing(node) is { } thing)
        {
            Add(Kind.Object, thing);
            return;
        }

        string path = $"{parentPath}/{node.Name}";
        Add(Kind.Object, path);
        foreach (var child in node.Children)
            Count(child, path);
    }

    void Add(Kind kind, string name, int count = 1) => counts[new(kind, name)] = counts.GetValueOrDefault(new(kind, name)) + count;

    public readonly record struct Entry(Kind Kind, string Name);
}
