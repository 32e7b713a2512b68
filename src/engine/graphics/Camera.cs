namespace Zephrad.Engine;

/// <summary>Looks along its object's forward axis. Of the running cameras, the window shows the one of highest priority.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public int Priority { get; set; }

    public Frustum Frustum => new(Object.Position, Object.Rotation, FieldOfView, Screen.Aspect, Near, Far);

    protected override void OnEnable() => Graphics.Cameras.Add(this);

    protected override void OnDisable() => Graphics.Cameras.Remove(this);
}
