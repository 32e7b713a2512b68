/*
 * Plays at random: Rampage draws deeds from a weighted list and lets frames pass between them
 * until its time is up. The deeds feed keys, pointer and text to the game, take its focus away,
 * resize its window or shift its wall clock. HoldAKey and Drag can leave something pressed, so
 * LetGo has to run before a stretch that plays with sense.
 */
namespace Zephrad.Playtest;

// The senseless part.
public sealed partial class Monkey
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] MenuKeys = [Key.Enter, Key.Escape, Key.R, Key.Q, Key.M, Key.B, Key.S, Key.U, Key.Left, Key.Right];
    static readonly Key[] DrivingKeys = [Key.W, Key.W, Key.S, Key.A, Key.D, Key.Up, Key.Shift, Key.Space];
    static readonly string[] Texts =
        ["Ada", " ", "<b>", "<sprite=\"x\" index=99>", "{0}", "İıß", "\"\\", "\t\n", "🚗", "e\u0301", new('W', 40)];
    static readonly (int, int)[] WindowSizes = [(1280, 720), (960, 540), (1024, 768), (1920, 1080), (2560, 1080), (2560, 1440)];

    static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(6), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(400),
        TimeSpan.FromHours(-1), TimeSpan.FromDays(-3),
    ];

    /// <summary>Each deed as often as its weight.</summary>
    Action[] Deeds => field ??=
    [
        .. Enumerable.Repeat(ClickAControl, 30), .. Enumerable.Repeat(PressKeys, 14), .. Enumerable.Repeat(ClickAnywhere, 5),
        .. Enumerable.Repeat(HoldAKey, 5), .. Enumerable.Repeat(Drag, 4), .. Enumerable.Repeat(TypeSomething, 3),
        TurnTheWheel, LookAway, LookAway, Resize, JumpTheClock,
    ];

    /// <summary>
    /// Draws a new point at each read, up to 5% beyond every edge: at a width of 1280, x runs from
    /// -64 to 1344.
    /// </summary>
    Vector2 Anywhere => Screen.Size * new Vector2(random.Range(-0.05f, 1.05f), random.Range(-0.05f, 1.05f));

    void Rampage(float seconds)
    {
        // Faults hide in the frame or two between one screen and the next, which only a frenzy hits.
        int longestPause = random.Pick([0, 3, 15]);
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            // The list has 66 entries, 30 of them ClickAControl, so an even pick clicks a control
            // about 45% of the time.
            random.Pick(Deeds)();
            // One pace holds for the whole rampage. The 1 + lets the game take in the input even
            // when the pause drawn is 0.
            player.WaitFrames(1 + random.Range(0, longestPause + 1));
        }
    }

    void ClickAControl()
    {
        if (player.ReachableControls() is not { Count: > 0 } controls)
            return;

        // A choice of graphics restarts the game, which is worth trying but not every minute.
        var control = random.Pick(controls);
        if (control is Toggle && random.Chance(0.9f))
            return;

        Note($"click {control.Object.Name}");
        // The pointer goes first, since a tap carries no position of its own. Unlike Player.Click,
        // this does not wait for a sliding control to come to rest.
        Input.FeedPointer(Player.CenterOf(control));
        Tap(Key.Pointer);
        if (random.Chance(0.15f))
            Tap(Key.Pointer);
        player.WaitFrames();

        // In the very frame of the click.
        if (random.Chance(0.2f))
            PressKeys();
    }

    void ClickAnywhere()
    {
        Note("click anywhere");
        Input.FeedPointer(Anywhere);
        Tap(Key.Pointer);
    }

    /// <summary>
    /// Must not wait for frames: Look calls this while FramePassed is being raised, and WaitFrames
    /// would raise it again from within.
    /// </summary>
    void PressKeys()
    {
        int count = random.Pick([1, 1, 1, 2, 3]);
        Key[] keys = [.. Enumerable.Range(0, count).Select(_ => random.Pick(random.Chance(0.8f) ? MenuKeys : AllKeys))];
        Note($"press {string.Join('+', keys)}");
        // All go down before the first comes up, so that they overlap as a chord.
        foreach (var key in keys)
            player.Hold(key);
        foreach (var key in keys)
            player.Release(key);
        if (random.Chance(0.15f))
            Tap(keys[0]);
    }

    /// <summary>
    /// The key stays down across later deeds until one of them or LetGo releases it.
    /// </summary>
    void HoldAKey() => player.Hold(random.Pick(DrivingKeys), down: random.Chance(0.7f));

    void Drag()
    {
        Note("drag");
        var from = random.Chance(0.5f) && player.ReachableControls() is { Count: > 0 } controls
            ? Player.CenterOf(random.Pick(controls))
            : Anywhere;
        var to = Anywhere;
        Input.FeedPointer(from);
        player.Hold(Key.Pointer);
        // With 4 steps the pointer stops at 0.25, 0.5, 0.75 and 1 of the way; without the cast,
        // integer division would leave it at the start until the last step.
        for (int step = 1, steps = random.Range(1, 10); step <= steps; step++)
        {
            player.WaitFrames();
            Input.FeedPointer(Vector2.Lerp(from, to, (float)step / steps));
        }

        // Now and then the next deed comes with the button still down.
        player.Hold(Key.Pointer, down: random.Chance(0.2f));
    }

    void TypeSomething()
    {
        Input.FeedText(random.Pick(Texts));
        if (random.Chance(0.3f))
            Tap(Key.Backspace);
    }

    void TurnTheWheel() => Input.FeedScroll(random.Range(-20f, 20f));

    void LookAway()
    {
        Note("look away");
        player.SetFocus(false);
        player.WaitFrames(random.Pick([0, 1, 30]));
        // The clock jumps before the focus returns, so the game comes back to a changed time.
        if (random.Chance(0.3f))
            JumpTheClock();
        player.SetFocus(true);
    }

    void Resize() => (Screen.Width, Screen.Height) = random.Pick(WindowSizes);

    void JumpTheClock()
    {
        var jump = random.Pick(ClockJumps);
        Note($"clock {jump}");
        player.WallClock.Advance(jump);
    }

    /// <summary>
    /// Queues both halves without a frame between them, where Player.Press holds the key while
    /// frames pass.
    /// </summary>
    void Tap(Key key)
    {
        player.Hold(key);
        player.Release(key);
    }

    /// <summary>Also waits for the presses that are still queued.</summary>
    void LetGo()
    {
        // Goes through all keys, the pointer's button included, because nothing records which are
        // down.
        foreach (var key in AllKeys)
            player.Release(key);
        player.WaitFrames(10);
    }
}
