namespace Zephrad.Engine;

/// <summary>
/// The root of an interface tree, as large as the window. Its units are the pixels of a 1280x720 window, with y up; in a window
/// of another shape it is wider or taller than that, never smaller.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>A canvas of higher order lies on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Window pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public static Vector2 Size => Screen.Size / Scale;

    protected override void OnEnable() => Interface.Add(this);

    protected override void OnDisable() => Interface.Remove(this);
}
