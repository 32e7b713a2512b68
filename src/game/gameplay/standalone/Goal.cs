/// <summary>Celebrates a ball in its trigger with fireworks, a blast and a moment of slow motion.</summary>
public sealed class Goal : Component
{
    const float BlastDelay = 0.5f, SlowSeconds = 2;
    const float BlastRadius = 50, BlastLift = 20;

    public float explosionForceCar = 1000;
    public float explosionForceBall = 10;
    public float minTimeScale = 0.5f;
    public float timeScaleSpeed = 0.5f;
    public float targetCamDistance = 12;
    public ParticleEmitter goalFireworksCenter = null!, goalFireworksLeft = null!, goalFireworksRight = null!;

    /// <summary>
    /// Real time of the last call to NextStep, or of the first frame if there has been none.
    /// NextStep both reads and overwrites it, so an extra call would shorten the following step.
    /// </summary>
    float lastTime;

    protected override void OnFirstFrame() => lastTime = Clock.RealTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != "Ball")
            return;

        StartRoutine(Celebrate(other.Body));
        ShowFireworks(true);
    }

    /// <summary>
    /// Leaving the trigger only hides the fireworks. A celebration already under way runs on,
    /// because it still has to bring the time scale back to 1.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == "Ball")
            ShowFireworks(false);
    }

    /// <summary>
    /// The blast is centred on the body's own position, not on the goal. A null body, such as when
    /// there is no current car, is skipped.
    /// </summary>
    static void Blast(Body? body, float force) => body?.AddExplosionForce(force, body.Object.Position, BlastRadius, BlastLift);

    void ShowFireworks(bool shown) =>
        goalFireworksCenter.Object.Active = goalFireworksLeft.Object.Active = goalFireworksRight.Object.Active = shown;

    IEnumerator<Wait> Celebrate(Body? ball)
    {
        yield return Wait.Seconds(BlastDelay);
        var cars = CarManager.Instance;
        Blast(ball, explosionForceBall);
        Blast(cars.currentCar?.Body, explosionForceCar);

        // The step is worked out once and kept for the whole loop: 10 seconds since the last
        // change give 10 * 0.5 = 5, which takes the scale from 1 to 0.5 in one pass. The camera
        // distance is saved here, before the loop alters it.
        float step = NextStep(), distance = cars.carCam.Distance;
        // The exact comparison relies on MoveTowards landing on its target and not passing it.
        while (Clock.TimeScale != minTimeScale)
        {
            Clock.TimeScale = Maths.MoveTowards(Clock.TimeScale, minTimeScale, step);
            cars.carCam.Distance = Maths.Lerp(distance, targetCamDistance, Clock.DeltaTime);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(SlowSeconds);
        // Measured from the NextStep call before the slowdown, so the hold counts too: 2 real
        // seconds give a step of 1, enough to go from 0.5 to 1 in one pass.
        step = NextStep();
        while (Clock.TimeScale != 1)
        {
            Clock.TimeScale = Maths.MoveTowards(Clock.TimeScale, 1, step);
            cars.carCam.Distance = Maths.Lerp(targetCamDistance, distance, step);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>How far the time scale moves each frame: the further, the longer ago it last changed course.</summary>
    float NextStep()
    {
        float since = Clock.RealTime - lastTime;
        lastTime = Clock.RealTime;
        return since * timeScaleSpeed;
    }
}
