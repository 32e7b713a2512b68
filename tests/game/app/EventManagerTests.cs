/*
 * Checks how the event manager passes events on, using a small listener that hands every event to
 * a delegate. The tests record what was heard in a list, whose order or length is the result.
 */
using Kestrove;

namespace Zephrad.Tests;

public sealed class EventManagerTests : EngineTest
{
    readonly List<string> heard = [];

    static EventManager Bus => EventManager.Instance;

    [Fact]
    public void An_event_raised_by_a_listener_reaches_everybody_before_the_first_goes_on()
    {
        // Raising CarLoaded inside the handler delivers it to both listeners before b has heard
        // LevelLoaded, so b hears the two events in the reverse order.
        Bus.AddListener(new Listener(type =>
        {
            heard.Add($"a {type}");
            if (type == EventType.LevelLoaded)
                Bus.PropagateEvent(EventType.CarLoaded);
        }));
        Bus.AddListener(new Listener(type => heard.Add($"b {type}")));
        Bus.PropagateEvent(EventType.LevelLoaded);

        Assert.Equal(["a LevelLoaded", "a CarLoaded", "b CarLoaded", "b LevelLoaded"], heard);
    }

    /// <summary>
    /// Two registrations are made and each removal takes back one, so one removal leaves one call.
    /// The third removal finds nothing left and must do no harm.
    /// </summary>
    [Theory, InlineData(0, 2), InlineData(1, 1), InlineData(3, 0)]
    public void A_listener_hears_an_event_once_for_each_registration_left(int removals, int expected)
    {
        var listener = new Listener(_ => heard.Add("heard"));
        Bus.AddListener(listener);
        Bus.AddListener(listener);
        for (int i = 0; i < removals; i++)
            Bus.RemoveListener(listener);
        Bus.PropagateEvent(EventType.NearMiss);

        Assert.Equal(expected, heard.Count);
    }

    sealed class Listener(Action<EventType> hear) : IEventNotifiable
    {
        public void OnEventHappend(EventType eType) => hear(eType);
    }
}
