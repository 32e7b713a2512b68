/// <summary>Switches its object off once the <see cref="UiParticles"/> on it have run their course.</summary>
public sealed class UIParticleController : Component
{
    public bool SendShownEvent = true;

    float particleDuration;

    public event Action<UIParticleController>? onRewardShown;

    protected override void OnCreate()
    {
        var particles = Require<UiParticles>();
        particleDuration = particles.Duration + particles.Lifetime;
    }

    protected override void OnEnable() => StartRoutine(AwaitEnd());

    IEnumerator<Wait> AwaitEnd()
    {
        // Real time, because the shop also opens over the pause menu.
        for (float elapsed = 0; elapsed < particleDuration; elapsed += Clock.RealDeltaTime)
            yield return Wait.EndOfFrame;

        Object.Active = false;
        if (SendShownEvent)
            onRewardShown?.Invoke(this);
    }
}
