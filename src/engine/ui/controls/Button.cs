/*
 * Reduces hover, press, selection and Interactable to one state, and shows it as a tint and a
 * size. Each interface pass calls ShowState only when the state differs from the one last shown,
 * but eases the size every time. Clicks arrive through OnClick, which does not look at
 * Interactable; UserInterface asks Responds before it clicks.
 */
namespace Zephrad.Engine;

public enum ButtonState { Normal, Highlighted, Pressed, Disabled }

/// <summary>The tint that a button takes in each state.</summary>
public sealed record ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeDuration)
{
    public static readonly ButtonColors Default =
        new(Color.White.Shaded(0.93f), Color.White, Color.White.Shaded(0.78f), new Color(0.55f, 0.57f, 0.62f, 0.7f), 0.08f);

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Swells under the pointer, sinks when pressed, and tints the graphic on its own object.</summary>
public class Button : Control
{
    const float Swell = 5, Sink = -7, SwellRate = 25;
    const string TintTween = "tint";

    /// <summary>
    /// Null until a pass has shown a state since the button was last disabled; that first tint is
    /// set without a fade.
    /// </summary>
    ButtonState? shownState;

    public Button(Action? onClick = null) => Clicked = onClick;

    public bool Interactable { get; set; } = true;

    /// <summary>Highlighted without the pointer.</summary>
    public bool IsSelected { get; set; }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    public override bool Responds => Interactable;

    /// <summary>
    /// The order decides: a disabled button looks disabled even while held, and a press outranks
    /// hovering.
    /// </summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : IsPressed ? ButtonState.Pressed
        : IsHovered || IsSelected ? ButtonState.Highlighted
        : ButtonState.Normal;

    public event Action? Clicked;

    public void ClearHandlers() => Clicked = null;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected virtual void ShowState(ButtonState state, bool instant)
    {
        if (Get<Graphic>() is { } face)
            CrossFade(face, Colors.For(state), instant);
    }

    protected void CrossFade(Graphic graphic, Color tint, bool instant)
    {
        // Starts from the tint of the moment, so a change halfway through a fade does not jump.
        var from = graphic.Tint;
        float seconds = instant ? 0 : Colors.FadeDuration;
        graphic.Object.Tween(TintTween, seconds, t => graphic.Tint = Color.Lerp(from, tint, t), usesRealTime: true);
    }

    protected override void OnDisable()
    {
        shownState = null;
        // Back to plain size, so that it does not return still swollen or sunk.
        Get<UiRect>()?.Emphasis = 1;
    }

    protected override void OnInterfacePass()
    {
        if (State != shownState)
            ShowState(State, instant: shownState is null);
        shownState = State;

        // Large and small buttons grow by the same few units.
        float units = State switch { ButtonState.Pressed => Sink, ButtonState.Highlighted => Swell, _ => 0 };
        // With a diagonal of 100 units, highlighted gives 1.05 and pressed 0.93. The floor of 80
        // limits tiny buttons to 1.0625 and 0.9125.
        float wanted = units == 0 ? 1 : 1 + units / MathF.Max(Rect.Size.Length(), 80);
        float eased = Maths.Lerp(Rect.Emphasis, wanted, Maths.Damping(SwellRate, Clock.RealDeltaTime));
        // Easing only creeps closer, so the last thousandth is skipped to land exactly on the
        // wanted size.
        Rect.Emphasis = MathF.Abs(eased - wanted) < 0.001f ? wanted : eased;
    }
}
