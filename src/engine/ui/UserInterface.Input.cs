/*
 * Finds which control the pointer or a key reaches, and gives out at most one click a frame.
 * HandleInput runs the pointer pass first, because its call to ControlAt rebuilds the
 * back-to-front list that the key search then reads. Hover, press and drag are remembered between
 * frames: a click needs the press and the release on the same control, and a press that wanders
 * inside a scroll view becomes a drag instead.
 */
namespace Zephrad.Engine;

public sealed partial class UserInterface
{
    /// <summary>Units that a press may wander and still be a click.</summary>
    const float DragThreshold = 10;

    /// <summary>Back to front.</summary>
    readonly List<(Control Control, UiFrame Frame)> controls = [];
    Control? hovered, pressed;
    ScrollView? dragged;
    Vector2 pressPosition, lastPosition;

    /// <summary>
    /// Reads as null while the field is not running, so keys go back to the other controls without
    /// anyone having to clear it.
    /// </summary>
    public TextField? Focused { get => field is { IsRunning: true } ? field : null; internal set; }

    public bool IsPointerOverControl => hovered is not null;

    /// <summary>Pixels by which the pointer has moved since it last went down.</summary>
    public Vector2 PointerDrag => Input.PointerPosition - pressPosition;

    /// <summary>A control is about to answer a click or its key: the moment for a sound.</summary>
    public event Action<Control>? Clicking;

    /// <summary>The control that a click at a window position would reach.</summary>
    public Control? ControlAt(Vector2 screenPoint)
    {
        CollectControls();
        return TopmostAt(screenPoint);
    }

    /// <summary>At most one control answers in a frame: a second would act on a screen that the first has just left.</summary>
    internal void HandleInput()
    {
        // A focused field keeps the keys even when it has no use for them, so typing cannot set
        // off a control's shortcut key.
        if (HandlePointer() is { } clicked)
            Click(clicked);
        else if (Focused is { } field)
            field.HandleKeys();
        else if (FindKeyTarget() is { } target)
            Click(target);
    }

    /// <returns>The control on which a click ends in this frame.</returns>
    Control? HandlePointer()
    {
        Control? clicked = null;
        var position = Input.PointerPosition;
        var under = ControlAt(position);
        if (under != hovered)
        {
            hovered?.SetHovered(false);
            (hovered = under)?.SetHovered(true);
        }

        if (Input.Scroll != 0)
            ScrollViewAround(under)?.TurnWheel(Input.Scroll);

        if (Input.WasPressed(Key.Pointer))
        {
            // A press on anything takes the focus away; a field that wants it has to set it again
            // afterwards.
            Focused = null;
            pressPosition = position;
            (pressed = under)?.SetPressed(true);
        }
        else if (Input.WasReleased(Key.Pointer))
        {
            dragged?.EndDrag();
            dragged = null;
            // After a drag nothing is pressed any more, so letting go over the same control is no
            // click.
            if (Release() is { Responds: true } control && control == under)
                clicked = control;
        }
        else if (pressed is { IsRunning: false })
        {
            // A control that stopped running while held is let go here, or it would still count as
            // pressed.
            Release();
        }
        else if (Vector2.Distance(position, pressPosition) > DragThreshold * Canvas.Scale && ScrollViewAround(pressed) is { } view)
        {
            // The threshold is in units: at a canvas scale of 2 the pointer must move more than 20
            // pixels. Letting go of the control now is what cancels its click.
            Release();
            dragged = view;
        }

        // Moves by this frame's step only, so the view does not jump by the distance covered
        // before the drag began.
        dragged?.Drag(position - lastPosition);
        lastPosition = position;
        return clicked;
    }

    Control? Release()
    {
        var control = pressed;
        // Cleared before the control is told, so its handlers already find nothing pressed.
        pressed = null;
        control?.SetPressed(false);
        return control;
    }

    void Click(Control control)
    {
        Clicking?.Invoke(control);
        control.OnClick();
    }

    static ScrollView? ScrollViewAround(Control? control)
    {
        for (var node = control?.Object; node is not null; node = node.Parent)
        {
            // A view that scrolls neither way is passed over, so that one further out can take the
            // wheel or the drag.
            if (node.Get<ScrollView>() is { IsRunning: true } view && (view.Horizontal || view.Vertical))
                return view;
        }

        return null;
    }

    Control? FindKeyTarget()
    {
        for (int i = controls.Count - 1; i >= 0; i--)
        {
            var (control, frame) = controls[i];
            if (!control.IsRunning || !control.Responds || !Input.WasAnyPressed(control.Keys))
                continue;

            // Only controls in front are tested: for index 2 of 5, those at 4 and 3. One that lies
            // inside the control itself, such as a part of it, does not count as a cover.
            if (TopmostAt(frame.ScreenCenter, lowest: i + 1) is not { } cover || cover.Object.IsUnder(control.Object))
                return control;
        }

        return null;
    }

    Control? TopmostAt(Vector2 screenPoint, int lowest = 0)
    {
        for (int i = controls.Count - 1; i >= lowest; i--)
        {
            var (control, frame) = controls[i];
            if (control.Covers(frame, screenPoint) && !IsMaskedOut(control.Object, screenPoint))
                return control;
        }

        return null;
    }

    /// <summary>
    /// Climbs through all the ancestors, as each running mask must contain the point. A mask on the
    /// node itself does not cut the node off.
    /// </summary>
    static bool IsMaskedOut(SceneObject node, Vector2 screenPoint) =>
        node.Parent is { } parent
        && ((parent.Get<Mask>() is { IsRunning: true } && !UiFrame.Of(parent).Contains(screenPoint)) || IsMaskedOut(parent, screenPoint));

    void CollectControls()
    {
        controls.Clear();
        foreach (var canvas in canvases)
            CollectControls(canvas.Object, UiFrame.Window);
    }

    void CollectControls(SceneObject node, in UiFrame parent)
    {
        if (!node.Active || node.IsDestroyed)
            return;

        var frame = parent.Child(node);
        // A node goes in before its children and earlier siblings before later ones, so whatever
        // comes later in the list lies in front.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Control { IsRunning: true } control)
                controls.Add((control, frame));
        }

        for (int i = 0; i < node.Children.Count; i++)
            CollectControls(node.Children[i], frame);
    }
}
