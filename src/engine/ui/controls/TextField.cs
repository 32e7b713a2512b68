using System.Globalization;

namespace Zephrad.Engine;

/// <summary>One line of typing. While it has the focus, keys press no other control.</summary>
public sealed class TextField(Label label) : Control
{
    const float BlinkSeconds = 0.5f;

    public string Text { get; set => field = value ?? ""; } = "";
    public int MaxLength { get; init; } = 24;

    /// <summary>Stands at the end of the text, and blinks, while the field has the focus. The label is left-aligned.</summary>
    public SceneObject? Caret { get; init; }

    public bool HasFocus => Interface.Focused == this;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Escape was pressed.</summary>
    public event Action? Cancelled;

    public void Focus() => Interface.Focused = this;

    protected internal override void OnClick() => Focus();

    internal void HandleKeys()
    {
        foreach (var character in Input.TypedText.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character.ToString();
        }

        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];

        if (!Input.WasAnyPressed(Key.Enter, Key.Escape))
            return;

        Interface.Focused = null;
        (Input.WasPressed(Key.Enter) ? Submitted : Cancelled)?.Invoke();
    }

    protected override void OnCreate() => label.IsMarkup = false;

    protected override void OnInterfacePass()
    {
        label.Text = Text;
        Caret?.Active = HasFocus && Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds;
        if (Caret is { Active: true })
            Caret.LocalPosition = new Vector3(label.TextSize.X, 0, 0);
    }
}
