using Raylib_cs;

namespace Zephrad.Desktop;

/// <summary>Hands on what the last poll brought. Keys are known by their place, so W, A, S and D keep their shape on any layout.</summary>
sealed class InputReader(InputDevices devices)
{
    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, Key.Z - Key.A + 1).Select(letter => (KeyboardKey.A + letter, Key.A + letter)),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
    ];

    readonly bool[] held = new bool[(int)Key.Pointer + 1], down = new bool[(int)Key.Pointer + 1];
    readonly bool hearsClicks = X11Clicks.Listen();
    Vector2 pointer = new(-1);
    bool isFullScreenAsked, isEnterTaken;

    /// <summary>Whether F11, or Enter with Alt, was pressed since the last call.</summary>
    public bool TakeFullScreenRequest()
    {
        bool wasAsked = isFullScreenAsked;
        isFullScreenAsked = false;
        return wasAsked;
    }

    public void Read()
    {
        ReadPresses();
        ReadMouse();

        Array.Clear(down);
        down[(int)Key.Pointer] = Raylib.IsMouseButtonDown(MouseButton.Left);
        foreach (var (physical, key) in Keys)
            down[(int)key] |= Raylib.IsKeyDown(physical);

        // The Enter that went with Alt to full screen is not the main button's, however long it is held.
        isEnterTaken &= down[(int)Key.Enter];
        down[(int)Key.Enter] &= !isEnterTaken;
        for (int key = 0; key < down.Length; key++)
            Set((Key)key, down[key]);
    }

    /// <summary>The queues hold even a key that went down and up again between two polls.</summary>
    void ReadPresses()
    {
        // A quick chord can be over by the time of the poll, so an Alt pressed just before counts as held.
        bool isAltHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        while (Raylib.GetKeyPressed() is var pressed and not 0)
        {
            isAltHeld |= (KeyboardKey)pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (IsFullScreenKey((KeyboardKey)pressed, isAltHeld))
            {
                isFullScreenAsked = true;
                isEnterTaken |= pressed != (int)KeyboardKey.F11;
                continue;
            }

            foreach (var (physical, key) in Keys)
            {
                if (physical == (KeyboardKey)pressed)
                    Press(key);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Press(Key.Backspace);
        while (Raylib.GetCharPressed() is var character and not 0)
            devices.FeedText(char.ConvertFromUtf32(character));
    }

    static bool IsFullScreenKey(KeyboardKey pressed, bool isAltHeld) =>
        pressed == KeyboardKey.F11 || (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter && isAltHeld);

    void ReadMouse()
    {
        while (hearsClicks && X11Clicks.TryTake(out var place))
        {
            Set(Key.Pointer, false);
            MovePointer(place);
            Set(Key.Pointer, true);
        }

        MovePointer(Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            devices.FeedScroll(notches);
    }

    /// <summary>The system measures from the top, and on a dense display in units larger than pixels.</summary>
    void MovePointer(Vector2 place)
    {
        place *= Screen.Size / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        place.Y = Screen.Height - place.Y;
        if (place != pointer)
            devices.FeedPointer(pointer = place);
    }

    void Press(Key key)
    {
        Set(key, false);
        Set(key, true);
    }

    void Set(Key key, bool isDown)
    {
        if (held[(int)key] != isDown)
            devices.FeedKey(key, held[(int)key] = isDown);
    }
}
