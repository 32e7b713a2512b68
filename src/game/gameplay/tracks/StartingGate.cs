/// <summary>The start signal.</summary>
public sealed class StartingGate : Component
{
    const int NoLamp = -1, GoLamp = 0, SteadyLamp = 1, ReadyLamp = 2;
    const int ReadyCount = 3, SteadyCount = 1;

    /// <summary>The lamps: go, steady, ready.</summary>
    public Material[] signals = [];

    public AudioSource? signalSound;
    bool hasCounted;

    public void CountDown(int count, Action onGo)
    {
        hasCounted = true;
        StartRoutine(Signal(count, onGo));
    }

    public void Reset() => Light(NoLamp);

    /// <summary>A track is shown and counted down in one frame, so its first lamp may already be lit.</summary>
    protected override void OnFirstFrame()
    {
        if (!hasCounted)
            Reset();
    }

    IEnumerator<Wait> Signal(int count, Action onGo)
    {
        GameplayManager.Instance.UpdateMissionObjective();
        for (; count > 0; count--)
        {
            if (count == SteadyCount)
            {
                Light(SteadyLamp);
            }
            else if (count == ReadyCount)
            {
                Light(ReadyLamp);
                signalSound?.Play();
            }

            yield return Wait.Seconds(1);
        }

        Light(GoLamp);
        onGo();
    }

    void Light(int lamp)
    {
        for (int i = 0; i < signals.Length; i++)
            signals[i].SetKeyword(Material.EmissionKeyword, i == lamp);
    }
}
