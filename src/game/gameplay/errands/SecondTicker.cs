namespace GameObjectives;

/// <summary>Calls once for every second of real time, on the main thread.</summary>
sealed class SecondTicker(Action tick) : Component
{
    float sinceTick;

    protected override void OnFrame()
    {
        sinceTick += Clock.RealDeltaTime;
        if (sinceTick < 1)
            return;

        sinceTick--;
        tick();
    }
}
