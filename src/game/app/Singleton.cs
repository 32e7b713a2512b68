using System.Diagnostics.CodeAnalysis;

/// <summary>The base of a manager that exists once: found in the loaded scenes, or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly RuntimeLocal<bool> m_ShuttingDown = new();
    static readonly RuntimeLocal<T?> m_Instance = new();
    static readonly Lock m_Lock = new();

    /// <summary>
    /// The manager. Once one has been destroyed this answers null, so that a closing game makes no new ones; code that runs
    /// during tear-down therefore writes <c>Instance?.</c>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (m_ShuttingDown.Value)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }

            lock (m_Lock)
            {
                if (!IsCached(out var manager))
                    m_Instance.Value = manager = Stage.Find<T>() ?? MakeCarrier();
                return manager;
            }
        }
    }

    /// <summary>The manager if one is up, without looking for one or making one.</summary>
    public static T? Existing => !m_ShuttingDown.Value && IsCached(out var manager) ? manager : null;

    protected override void OnDestroy() => m_ShuttingDown.Value = true;

    /// <summary>A manager that is being destroyed along with its scene still answers until its hook has run.</summary>
    static bool IsCached([NotNullWhen(true)] out T? manager) => (manager = m_Instance.Value)?.Object.Scene is not null;

    static T MakeCarrier()
    {
        var manager = new T();
        m_Instance.Value = manager;
        new SceneObject($"{typeof(T).FullName} (Singleton)", manager).KeepAcrossScenes();
        return manager;
    }
}
