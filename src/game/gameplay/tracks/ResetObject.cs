/*
 * Records the object's pose on its first frame and puts it back, at rest, when the event manager
 * reports a change of game state. It listens from that first frame until it is destroyed.
 */
using Kestrove;

/// <summary>A loose object that returns to its place whenever the game's state changes.</summary>
public sealed class ResetObject : Component, IEventNotifiable
{
    Pose home;
    Body? body;

    public void OnEventHappend(EventType eType)
    {
        if (eType == EventType.GameStateChanged)
            ResetObjectNow();
    }

    public void ResetObjectNow()
    {
        // The body is null until the first frame has recorded home, so an earlier call cannot move
        // the object to an unset pose.
        if (body is null)
            return;

        body.Stop();
        body.IsKinematic = false;
        Object.SetPose(home.Position, home.Rotation);
    }

    protected override void OnFirstFrame()
    {
        home = new Pose(Object.Position, Object.Rotation);
        body = Require<Body>();
        EventManager.Instance.AddListener(this);
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);
}
