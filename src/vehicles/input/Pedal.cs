namespace Zephrad.Vehicles;

/// <summary>
/// An on-screen driving control, pressed by its keys or through the <see cref="Control"/> on its object. While it or that control
/// is switched off its keys do nothing either.
/// </summary>
public sealed class Pedal(PedalKind kind) : Component
{
    // Shares of the window's height by which the pointer is pulled down from where it took hold of the gas.
    const float PullToCoast = 0.035f, PullToBrake = 0.06f;

    static readonly RuntimeLocal<List<Pedal>> Known = new(() => []);

    float assisted;
    int assistedFrame;
    bool wasPressed;

    public PedalKind Kind => kind;

    public bool IsPressed => IsRunning && Get<Control>() switch
    {
        null => kind.IsKeyHeld,
        { Enabled: true, Responds: true } => IsWorkedByPointer || kind.IsKeyHeld,
        _ => false,
    };

    /// <summary>From 0 to 1. Writing it presses the pedal on the player's behalf, until the end of the next frame.</summary>
    public float Value
    {
        get => IsPressed ? 1 : Clock.Frame <= assistedFrame + 1 ? assisted : 0;
        set => (assisted, assistedFrame) = (Maths.Clamp01(value), Clock.Frame);
    }

    public event Action<bool>? PressChanged;

    internal static bool IsPointerOnAny => Known.Value.Exists(static pedal => pedal.IsHeld);

    static float PullOnGas =>
        VehicleScene.InputMode == InputMode.Tilt && Known.Value.Exists(static pedal => pedal is { Kind: PedalKind.Gas, IsHeld: true })
            ? -Interface.PointerDrag.Y / Screen.Height
            : 0;

    bool IsHeld => Get<Control>() is { IsPressed: true };

    /// <summary>A mouse that let go of the gas to reach the brake would stop steering, so pulling the gas down brakes too.</summary>
    bool IsWorkedByPointer => kind switch
    {
        PedalKind.Gas => IsHeld && PullOnGas < PullToCoast,
        PedalKind.Brake => IsHeld || PullOnGas > PullToBrake,
        _ => IsHeld,
    };

    /// <summary>How far the player presses a control. Where the screen has no such pedal, its keys act directly.</summary>
    internal static float Read(PedalKind kind)
    {
        float? value = null;
        foreach (var pedal in Known.Value)
        {
            if (pedal.Kind == kind)
                value = MathF.Max(value ?? 0, pedal.Value);
        }

        return value ?? (kind.IsKeyHeld ? 1 : 0);
    }

    protected override void OnCreate() => Known.Value.Add(this);

    protected override void OnFrame() => ReportPress();

    protected override void OnDisable() => ReportPress();

    protected override void OnDestroy() => Known.Value.Remove(this);

    void ReportPress()
    {
        if (IsPressed == wasPressed)
            return;
        wasPressed = IsPressed;
        PressChanged?.Invoke(wasPressed);
    }
}
