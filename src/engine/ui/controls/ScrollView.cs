namespace Zephrad.Engine;

/// <summary>Moves a child that is larger than itself, by dragging or with the wheel. Give the object a <see cref="Mask"/>.</summary>
public class ScrollView(UiRect content) : Control
{
    const float WheelStep = 90, CoastingDrag = 6;

    Vector2 velocity;

    public UiRect Content => content;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>How far along the content the view is: (0, 0) shows its bottom-left end and (1, 1) its top-right.</summary>
    public Vector2 NormalizedPosition
    {
        get => -ContentOffset / Vector2.Max(Overhang, Vector2.One);
        set => content.Position += -value * Overhang - ContentOffset;
    }

    protected bool IsDragged { get; private set; }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Overhang => Vector2.Max(Vector2.Zero, content.Size - Rect.Size);

    /// <summary>From the view's bottom-left corner to the content's.</summary>
    Vector2 ContentOffset => Rect.Size * content.AnchorMin + content.OffsetMin;

    internal void Drag(Vector2 pixels)
    {
        var move = pixels / Canvas.Scale * Axes;
        IsDragged = true;
        content.Position += move;
        velocity = Vector2.Lerp(velocity, move / MathF.Max(Clock.RealDeltaTime, 0.001f), 0.5f);
    }

    internal virtual void EndDrag() => IsDragged = false;

    internal virtual void TurnWheel(float notches) =>
        velocity += (Vertical ? Vector2.UnitY * -1 : Vector2.UnitX) * Axes * notches * WheelStep * CoastingDrag;

    protected override void OnDisable() => (velocity, IsDragged) = (Vector2.Zero, false);

    protected override void OnInterfacePass()
    {
        if (!IsDragged)
        {
            content.Position += velocity * Axes * Clock.RealDeltaTime;
            velocity *= 1 - Maths.Damping(CoastingDrag, Clock.RealDeltaTime);
        }

        // Content that is smaller than the view stays inside it instead.
        var slack = Rect.Size - content.Size;
        var allowed = Vector2.Clamp(ContentOffset, Vector2.Min(slack, Vector2.Zero), Vector2.Max(slack, Vector2.Zero));
        content.Position += (allowed - ContentOffset) * Axes;
    }
}
