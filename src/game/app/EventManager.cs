namespace Kestrove;

/// <summary>The event bus: calls every listener at once, in the order of registration.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    readonly List<IEventNotifiable> eventListeners = [];

    public IReadOnlyList<IEventNotifiable> Listeners => eventListeners;

    public void AddListener(IEventNotifiable listener) => eventListeners.Add(listener);

    public void RemoveListener(IEventNotifiable listener) => eventListeners.Remove(listener);

    /// <summary>A listener may raise another event, which is delivered in full first; it may not add or remove listeners.</summary>
    public void PropagateEvent(EventType eType)
    {
        foreach (var listener in eventListeners)
            listener.OnEventHappend(eType);
    }
}
