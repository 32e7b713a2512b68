/// <summary>Shows short messages and toasts. Each replaces the last at once; they only queue while the manager is switched off.</summary>
public sealed class GenericInfoManager : Component
{
    public const float ToastSeconds = 3.5f;

    public GenericInfoMessage genericTextMessage = null!;
    public Animator ToasterAnimator = null!;

    readonly Queue<GenericInfo> queue = [];

    /// <summary>
    /// The entry goes through the queue even when it can be shown at once. What appears is the
    /// oldest one waiting, which is the new one only if the queue was empty.
    /// </summary>
    public void ShowGenericText(string title, string infoText, bool toast)
    {
        queue.Enqueue(new GenericInfo(title, infoText, toast));
        ShowOldestTutorialText();
    }

    /// <summary>
    /// Takes at most one entry. The activity test comes first, so while the manager is off nothing
    /// is dequeued and the entry waits for a later call.
    /// </summary>
    public void ShowOldestTutorialText()
    {
        if (!Object.IsActiveInScene || !queue.TryDequeue(out var oldest))
            return;

        if (oldest.toaster)
            StartRoutine(displayGenericToast(oldest));
        else
            displayGenericText(oldest);
    }

    public void displayGenericText(GenericInfo info)
    {
        genericTextMessage.Object.Active = true;
        ToasterAnimator.SetTrigger(info.toaster ? "Fade" : "Stay");
        genericTextMessage.SetMessage(info.titleText, info.infoText);
    }

    /// <summary>
    /// Blanks the display, then shows the next waiting entry, if any. A toast ends here by itself
    /// once ToastSeconds have passed.
    /// </summary>
    public void ClearGenericTextAndPlayNext()
    {
        genericTextMessage.Object.Active = false;
        genericTextMessage.SetMessage("", "");
        ShowOldestTutorialText();
    }

    IEnumerator<Wait> displayGenericToast(GenericInfo info)
    {
        displayGenericText(info);
        yield return Wait.Seconds(ToastSeconds);
        ClearGenericTextAndPlayNext();
    }
}
