/*
 * Fills one dialog with a text, its buttons and perhaps a picture, and empties it again whenever
 * it is disabled. SetYesNoButton and SetOkButton start with Clear and then bind each button
 * through Offer, but leave the popup's own object as it was. ShowPopup and OpenImagePopup take a
 * GenericPopupData, pass it to Fill, which picks one of those two, and then activate the object.
 * Since disabling clears everything, the dialog has to be filled anew before each showing.
 */
using static GenericPopupImagePanel;

/// <summary>The one message popup, with one button or two. Filling it replaces whatever dialog it held.</summary>
public sealed class PopupMessage : Component
{
    public SceneObject YesNoPanel = null!, OkPanel = null!, buttonFinger = null!;
    public Label descriptionText = null!, yesButtonText = null!, noButtonText = null!, okButtonText = null!;
    public Button yesButton = null!, noButton = null!, okButton = null!;
    public GenericPopupImagePanel genericPopupImagePanel = null!;

    public enum ButtonType { YesNo, Ok }

    public void SetYesNoButton(string description, string yesText, Action? yesHandler, string noText, Action? noHandler)
    {
        Clear();
        descriptionText.Text = description;
        Offer(yesButton, yesButtonText, yesText, yesHandler);
        Offer(noButton, noButtonText, noText, noHandler);
        YesNoPanel.Active = true;
    }

    public void SetOkButton(string description, string okText, bool showFinger, Action? okHandler)
    {
        Clear();
        descriptionText.Text = description;
        Offer(okButton, okButtonText, okText, okHandler);
        OkPanel.Active = true;
        buttonFinger.Active = showFinger;
    }

    /// <summary>Shows the dialog without its picture.</summary>
    public void ShowPopup(GenericPopupData data)
    {
        if (Fill(data))
            Object.Active = true;
    }

    public void OpenImagePopup(GenericPopupData data)
    {
        // Without a kind of picture nothing changes: a dialog already on show keeps its text and
        // handlers.
        if (data.imagetype == Imagetype.None)
            return;

        Fill(data);
        // Set again because Fill writes no text when it rejects the button type, and its result is
        // not checked here.
        descriptionText.Text = data.description;
        // Has to follow Fill, whose Clear switches the picture area off.
        genericPopupImagePanel.SetActive(true, data.imagetype);
        Object.Active = true;
    }

    protected override void OnDisable() => Clear();

    /// <summary>
    /// Adds to the button's handlers without removing any, so Clear must have run before. A null
    /// handler adds nothing: the button shows but does nothing of its own.
    /// </summary>
    static void Offer(Button button, Label caption, string text, Action? handler)
    {
        button.Clicked += handler;
        caption.Text = text;
        button.Object.Active = true;
    }

    /// <summary>
    /// Returns false for a button type that is neither of the two, and then leaves the dialog
    /// untouched.
    /// </summary>
    bool Fill(GenericPopupData data)
    {
        switch (data.buttonType)
        {
            case ButtonType.YesNo:
                SetYesNoButton(data.description, data.yesText, data.yesHandler, data.noText, data.noHandler);
                return true;
            case ButtonType.Ok:
                SetOkButton(data.description, data.okText, false, data.okHandler);
                return true;
            default:
                Log.Warning("No button type speciffied for Genric Popup.");
                return false;
        }
    }

    void Clear()
    {
        foreach (var button in (ReadOnlySpan<Button>)[yesButton, noButton, okButton])
        {
            button.ClearHandlers();
            button.Object.Active = false;
        }

        YesNoPanel.Active = OkPanel.Active = false;
        descriptionText.Text = yesButtonText.Text = noButtonText.Text = okButtonText.Text = "";
        genericPopupImagePanel.SetActive(false, Imagetype.None);
    }

    public record struct GenericPopupData(
        ButtonType buttonType, Imagetype imagetype, Action? yesHandler, Action? noHandler, Action? okHandler,
        string yesText, string noText, string okText, string description);
}
