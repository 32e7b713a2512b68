using System.Diagnostics.CodeAnalysis;

namespace Zephrad.Engine;

/// <summary>What a scene is built from: a <see cref="SceneObject"/> or a <see cref="Component"/>.</summary>
public abstract class SceneNode
{
    private protected SceneNode()
    {
    }

    /// <summary>Set from the moment destruction is asked for; the hooks follow at the end of the frame.</summary>
    internal bool IsDestroyed { get; set; }
}

public static class SceneNodes
{
    /// <summary>The one way to ask whether a reference still leads somewhere: false for null and from the call to Destroy on.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneNode? node) => node is { IsDestroyed: false };

    /// <summary>Names a piece of a nested initialiser: <c>new Body().As(out car.body)</c>.</summary>
    public static T As<T>(this T node, out T name) where T : SceneNode => name = node;

    /// <summary>Names the first component of a type on or under a piece of a nested initialiser.</summary>
    public static SceneObject Its<T>(this SceneObject node, out T component) where T : Component
    {
        component = node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in '{node.Name}'.");
        return node;
    }
}
