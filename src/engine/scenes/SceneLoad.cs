namespace Zephrad.Engine;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; objects that are kept across scenes stay.</summary>
    Single,
    Additive,
}

/// <summary>Fills a scene, yielding its progress wherever the window may draw a frame.</summary>
public delegate IEnumerable<LoadStep> SceneBuilder(Scene scene);

/// <summary>Progress from 0 to 1, and any work on another thread that must finish before the builder goes on.</summary>
public readonly record struct LoadStep(float Progress, Task? Work = null)
{
    public static implicit operator LoadStep(float progress) => new(progress);
}

/// <summary>A load or unload that runs over several frames.</summary>
public sealed class SceneLoad
{
    readonly IEnumerator<LoadStep> steps;

    internal SceneLoad(IEnumerable<LoadStep> steps, bool bringsScene) => (this.steps, BringsScene) = (steps.GetEnumerator(), bringsScene);

    /// <summary>Whether this brings a scene in, rather than taking one out.</summary>
    internal bool BringsScene { get; }

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Gives up a load that has not finished, letting it undo what it has done outside its scene.</summary>
    internal void Abandon() => steps.Dispose();

    internal void Advance(bool waitForWork)
    {
        if (steps.Current.Work is { IsCompleted: false } && !waitForWork)
            return;

        // Done unless the step comes back with more, so that a builder that throws is not asked again.
        IsDone = true;
        steps.Current.Work?.GetAwaiter().GetResult();
        IsDone = !steps.MoveNext();
        Progress = IsDone ? 1 : steps.Current.Progress;
    }
}
