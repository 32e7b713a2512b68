/// <summary>A text that fades away in steps and then empties itself.</summary>
public sealed class FadeOutText : Component
{
    const float StepSeconds = 0.1f;

    public Label textElement = null!;

    Routine? fadeOutTimer;

    /// <summary>Raised for each new message: the moment for an entrance.</summary>
    public event Action? Shown;

    public void ShowText(string message, float time, Color color)
    {
        fadeOutTimer?.Stop();
        if (!Object.IsActiveInScene)
            return;

        (textElement.Text, textElement.Color) = (message, color);
        fadeOutTimer = StartRoutine(FadeOut(time, color));
        Shown?.Invoke();
    }

    /// <summary>A fade that is cut short would leave its text standing at the next showing.</summary>
    protected override void OnDisable() => textElement.Text = "";

    IEnumerator<Wait> FadeOut(float duration, Color color)
    {
        for (float left = duration; left > 0; left -= StepSeconds)
        {
            textElement.Color = color.WithAlpha(left / duration);
            yield return Wait.Seconds(StepSeconds);
        }

        textElement.Text = "";
    }
}
