namespace Zephrad.Engine;

/// <summary>One choice of several: a click switches it on and the other toggles under the same parent off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    protected internal override void OnClick()
    {
        foreach (var other in Object.Parent?.GetAllInChildren<Toggle>(includeInactive: true) ?? [])
            other.IsOn &= other == this;
        IsOn = true;
        base.OnClick();
    }

    protected override void OnCreate() => Mark?.Active = IsOn;
}
