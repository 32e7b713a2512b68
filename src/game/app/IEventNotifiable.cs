namespace Kestrove;

/// <summary>A listener on the event bus. It hears every event and picks out its own.</summary>
public interface IEventNotifiable
{
    void OnEventHappend(EventType eType);
}
