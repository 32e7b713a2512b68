using Kestrove;
using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>A count of the game's objects, event listeners and physics bodies.</summary>
public sealed class Census
{
    static readonly string[] MadeOnFirstUse = ["(Singleton)", "/Map objects/Opponent"];

    readonly Dictionary<Entry, int> counts = [];

    public Census()
    {
        foreach (var root in Stage.LoadedScenes.SelectMany(scene => scene.Roots))
            Count(root, "");

        // Screens and tracks join the bus when they are first shown, so each living component has a right to one place.
        foreach (var places in EventManager.Instance.Listeners.GroupBy(listener => listener))
            Add(Kind.Listener, places.Key.GetType().Name, places.Count() - (places.Key is Component owner && owner.IsAlive() ? 1 : 0));
        Add(Kind.Body, "in the solver", Physics.SolverBodyCount);
    }

    public enum Kind { Object, Listener, Body }

    public IEnumerable<(Entry Entry, int Excess)> Beyond(Census baseline) => counts
        .Select(count => (Entry: count.Key, Excess: count.Value - baseline.Allows(count.Key)))
        .Where(difference => difference.Excess > 0);

    int Allows(Entry entry) =>
        counts.GetValueOrDefault(entry, MadeOnFirstUse.Any(name => entry.Name.EndsWith(name, StringComparison.Ordinal)) ? 1 : 0);

    /// <summary>The minimap's lines and the obstacles that go with the cars are kept for the next time that as many are needed.</summary>
    static bool IsSpare(SceneObject node) => node is { Name: "Route" or "Obstacle", Active: false };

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
        foreach (var child in node.Children.Where(child => !IsSpare(child)))
            Count(child, path);
    }

    void Add(Kind kind, string name, int count = 1) => counts[new(kind, name)] = counts.GetValueOrDefault(new(kind, name)) + count;

    public readonly record struct Entry(Kind Kind, string Name);
}
