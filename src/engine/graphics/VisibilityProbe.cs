namespace Zephrad.Engine;

/// <summary>Tells the components of its object when a sphere around it enters and leaves the camera's view.</summary>
public sealed class VisibilityProbe : Component
{
    public float Radius { get; init; } = 1;

    /// <summary>Farther from the camera than this, the object is too small to count as seen.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    public bool IsVisible { get; private set; }

    protected override void OnEnable() => Graphics.Probes.Add(this);

    protected override void OnDisable()
    {
        Graphics.Probes.Remove(this);
        Report(false);
    }

    internal bool IsFarOff { get; set; }

    internal void Report(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        for (int i = 0; i < Object.Components.Count; i++)
            Object.Components[i].Run(visible ? Hook.BecameVisible : Hook.BecameInvisible);
    }
}
