/// <summary>A plain two-button question. Each button's caption is the first label under it.</summary>
public sealed class PopupYesNo : Component
{
    public Label descriptionText = null!;
    public Button yesButton = null!, noButton = null!;

    public void SetYesNo(string description, string yesText, Action? yesHandler, string noText, Action? noHandler)
    {
        descriptionText.Text = description;
        Bind(yesButton, yesText, yesHandler);
        Bind(noButton, noText, noHandler);
    }

    /// <summary>
    /// Old handlers go first, or a reused popup would also run the answers to earlier questions.
    /// The label is found even while inactive; a button without one just gets no caption.
    /// </summary>
    static void Bind(Button button, string caption, Action? handler)
    {
        button.ClearHandlers();
        button.Clicked += handler;
        button.Object.GetInChildren<Label>(includeInactive: true)?.Text = caption;
    }
}
