/*
 * Hands out an id for each registered callback and uses that id to find the callback when an
 * answer comes back. One component holds the table, made on first use and kept across scenes.
 */
using System.Globalization;

namespace Assets.Scripts.Native;

/// <summary>Keeps the callbacks that the platform is to answer, under numbered ids.</summary>
public sealed class NativeCallbackManager : Component
{
    static readonly RuntimeLocal<NativeCallbackManager?> instance = new();

    readonly Dictionary<string, Action<object>> _callbacks = [];
    long _index;

    public static NativeCallbackManager Instance
    {
        get
        {
            // Relies on OnCreate running while the object is made, since that is what fills the
            // value returned below.
            if (instance.Value is null)
                new SceneObject("NativeCallbackManager", new NativeCallbackManager()).KeepAcrossScenes();
            return instance.Value!;
        }
    }

    public void SetInstance()
    {
        if (instance.Value is null)
            instance.Value = this;
        else if (instance.Value != this)
            Object.Destroy();
    }

    public string RegisterCallbackFunction(Action<object> callback)
    {
        string id = (++_index).ToString(CultureInfo.InvariantCulture);
        _callbacks[id] = callback;
        return id;
    }

    public void UnregistserCallbackId(string id) => _callbacks.Remove(id);

    /// <summary>The platform's way back. Each callback is answered once.</summary>
    public void Answer(string id, object answer)
    {
        // Removed before it is called, so a repeated, unknown or unregistered id does nothing.
        if (_callbacks.Remove(id, out var callback))
            callback(answer);
    }

    protected override void OnCreate() => SetInstance();

    protected override void OnDestroy()
    {
        // A duplicate destroyed by SetInstance must not clear the reference to the one in use.
        if (instance.Value == this)
            instance.Value = null;
    }
}
