/// <summary>Hides its window a little while after each showing.</summary>
public sealed class WindowDisappear : Component
{
    public bool autoClose = true;
    public float closeInSeconds = 2;

    protected override void OnEnable()
    {
        if (autoClose)
            StartRoutine(CloseLater());
    }

    IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(closeInSeconds);
        Object.Active = false;
    }
}
