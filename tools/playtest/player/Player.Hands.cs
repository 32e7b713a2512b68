namespace Zephrad.Playtest;

// The keys and the pointer.
public sealed partial class Player
{
    /// <summary>A person waits for a button that is still sliding in.</summary>
    const float PatienceSeconds = 3;

    /// <summary>Holds a key down, or lets it go, from the next frame on.</summary>
    public void Hold(Key key, bool down = true) => Input.FeedKey(key, down);

    public void Release(Key key) => Hold(key, down: false);

    public void Press(Key key, float seconds = FrameSeconds)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
        WaitFrames();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        WaitFrames();
    }

    /// <summary>
    /// Clicks the control that has this caption, in any case, or whose object has this name. It must not be covered.
    /// </summary>
    public void Click(string captionOrName)
    {
        if (!TryWaitUntil(() => CanClick(captionOrName), PatienceSeconds))
        {
            throw Failure(ControlsCalled(captionOrName).FirstOrDefault() is { } control
                ? $"'{captionOrName}' is covered by {Interface.ControlAt(CenterOf(control))}."
                : $"There is no '{captionOrName}' to click.");
        }

        Click(ControlsCalled(captionOrName).First(IsReachable));
    }

    public void Click(Control control)
    {
        if (!TryWaitUntil(() => IsReachable(control), PatienceSeconds))
            throw Failure($"{control} is hidden or covered by {Interface.ControlAt(CenterOf(control))}.");

        WaitUntilStill(control);
        ClickAt(CenterOf(control));
    }

    /// <param name="position">In pixels from the window's bottom-left corner.</param>
    public void ClickAt(Vector2 position)
    {
        Input.FeedPointer(position);
        Press(Key.Pointer);
    }

    public bool CanClick(string captionOrName) => ControlsCalled(captionOrName).Any(IsReachable);

    public static Vector2 CenterOf(Control control) => UiFrame.Of(control.Object).ScreenCenter;

    static bool IsReachable(Control control) => control.IsRunning && Interface.ControlAt(CenterOf(control)) == control;

    /// <summary>A caption belongs to the nearest control above it, not to the panel behind that.</summary>
    static IEnumerable<Control> ControlsCalled(string name) => OnCanvases<Control>()
        .Where(control => control.Object.Name == name)
        .Concat(VisibleLabels()
            .Where(label => label.PlainText.Trim().Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Object.GetInParents<Control>())
            .OfType<Control>()
            .Where(control => control.GetType() != typeof(Control)));

    void WaitUntilStill(Control control)
    {
        for (int left = FramesIn(PatienceSeconds); left > 0; left--)
        {
            var before = CenterOf(control);
            WaitFrames();
            if (Vector2.Distance(before, CenterOf(control)) < 1)
                return;
        }
    }
}
