/// <summary>Switches its object off a few seconds after each time it is switched on.</summary>
public sealed class selfVanish : Component
{
    public int secondsToDisappear = 5;

    protected override void OnEnable() => StartRoutine(VanishSelf(), nameof(VanishSelf));

    IEnumerator<Wait> VanishSelf()
    {
        yield return Wait.Seconds(secondsToDisappear);
        Object.Active = false;
    }
}
