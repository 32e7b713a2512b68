using Kestrove;

/// <summary>A display of something in the player's profile, which is brought up to date whenever the profile is saved.</summary>
public abstract class ProfileDisplay : Component, IEventNotifiable
{
    public virtual void OnEventHappend(EventType eType)
    {
        if (eType == EventType.PlayerDataChanged)
            Show();
    }

    protected abstract void Show();

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener(this);
        Show();
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);
}
