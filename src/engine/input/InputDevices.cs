using System.Text;

namespace Zephrad.Engine;

/// <summary>
/// The keyboard and the pointer. A host feeds events in at any time; the game sees a state that holds still for a whole frame.
/// A key changes at most once a frame, so even the shortest tap is seen held.
/// </summary>
public sealed class InputDevices
{
    readonly Queue<InputEvent> pending = [];
    readonly StringBuilder typed = new();
    ulong held, changed;

    enum Kind { Press, Release, Move, Scroll, Type }

    /// <summary>In pixels from the window's bottom-left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Notches that the wheel turned this frame; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public string TypedText => typed.ToString();

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (held & changed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (~held & changed & Bit(key)) != 0;

    public bool IsAnyHeld(params ReadOnlySpan<Key> keys) => (held & Bits(keys)) != 0;

    public bool WasAnyPressed(params ReadOnlySpan<Key> keys) => (held & changed & Bits(keys)) != 0;

    public void FeedKey(Key key, bool down) => pending.Enqueue(new(down ? Kind.Press : Kind.Release, key));

    public void FeedPointer(Vector2 position) => pending.Enqueue(new(Kind.Move, Key.Pointer, position));

    public void FeedScroll(float notches) => pending.Enqueue(new(Kind.Scroll, Amount: new Vector2(0, notches)));

    public void FeedText(string text) => pending.Enqueue(new(Kind.Type, Text: text));

    /// <summary>A window that loses the focus never hears of the releases.</summary>
    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            FeedKey(key, down: false);
    }

    internal void BeginFrame()
    {
        changed = 0;
        Scroll = 0;
        typed.Clear();
        while (pending.TryPeek(out var next) && !MustWait(next))
            Apply(pending.Dequeue());
    }

    bool MustWait(InputEvent next) => next.Kind is Kind.Press or Kind.Release or Kind.Move && (changed & Bit(next.Key)) != 0;

    void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Press or Kind.Release when IsHeld(input.Key) != (input.Kind == Kind.Press):
                held ^= Bit(input.Key);
                changed |= Bit(input.Key);
                break;
            case Kind.Move: PointerPosition = input.Amount; break;
            case Kind.Scroll: Scroll += input.Amount.Y; break;
            case Kind.Type: typed.Append(input.Text); break;
        }
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    static ulong Bits(ReadOnlySpan<Key> keys)
    {
        ulong bits = 0;
        foreach (var key in keys)
            bits |= Bit(key);
        return bits;
    }

    readonly record struct InputEvent(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null);
}
