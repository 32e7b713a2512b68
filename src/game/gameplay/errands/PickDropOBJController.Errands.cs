using GameObjectives;

// Timed errands, one after another. No game code starts them: the public operations are there for a scene's controls.
public sealed partial class PickDropOBJController
{
    const int BaseBounty = 50, RandomBounty = 100;
    const float FetchingSpeed = 60, CarryingSpeed = 80;
    const float SpareSeconds = 10;

    /// <summary>Whole seconds left of the current errand.</summary>
    public int missionTime;

    public float followupWait = 2;
    public PickupDropoff? currentMission;
    public float minTime = 30, maxTime = 60;

    /// <summary>The time allowed, as a multiple of the time that the drive should take.</summary>
    public float timerRatio = 2.5f;

    readonly List<PickupDropoff> pickupDropoff = [];

    /// <summary>The errand under way; <see cref="currentMission"/> goes on naming one that was cancelled.</summary>
    public PickupDropoff? ErrandUnderWay => pickupDropoff is [.., var errand] ? errand : null;

    public void StartNewMission() => GetNextMission();

    public void NextLongPickup() => GetNextMission();

    public void CancelCurrentMission()
    {
        if (currentMission is null)
            return;

        Discard(currentMission);
        Log.Info("Finished cancelling current mission");
    }

    public void ResetTimer()
    {
        if (currentMission is not null)
            missionTime = (int)currentMission.getTimeLimit();
        foreach (var errand in pickupDropoff)
            errand.resetTimer();
    }

    public List<PickupDropoff> GetPickDropObjs() => pickupDropoff;

    public bool IsMissionFailed() => currentMission is not null && missionTime <= 0;

    public Vector3 GetCurrentTargetPoint() => currentMission?.getTargetPoint() ?? Vector3.Zero;

    /// <summary>Whether an errand between two markers would be neither too short nor too long.</summary>
    public bool WithinTime(Pickup pickup, Dropoff dropoff, out float timeLimit)
    {
        float expected = ExpectedSeconds(pickup, dropoff);
        timeLimit = expected * timerRatio;
        return expected >= minTime && expected <= maxTime;
    }

    protected override void OnQuit()
    {
        foreach (var errand in pickupDropoff)
            errand.stopTimer();
    }

    static float ExpectedSeconds(Pickup pickup, Dropoff dropoff)
    {
        var streets = NavMeshController.instance;
        return streets.calculateTime(Targets.source!.Position, pickup.Object.Position, FetchingSpeed)
            + streets.calculateTime(pickup.Object.Position, dropoff.Object.Position, CarryingSpeed);
    }

    void GetNextMission()
    {
        if (currentMission is not null)
            Discard(currentMission);

        currentMission = GetNewRandomPickDrop(BaseBounty, RandomBounty);
        pickupDropoff.Add(currentMission);
        StopAllRoutines();
        StartRoutine(FollowUpPause());
    }

    IEnumerator<Wait> FollowUpPause()
    {
        yield return Wait.Seconds(followupWait);
    }

    PickupDropoff GetNewRandomPickDrop(int baseBounty, int randomBounty)
    {
        var pickup = Targets.GenerateRandomPickupTarget(100, 250);
        var dropoff = Targets.GenerateRandomDropOffIndicator(pickup.Object.Position, 600, 900);
        float timeLimit = ExpectedSeconds(pickup, dropoff) * timerRatio + SpareSeconds;
        missionTime = (int)timeLimit;

        int bounty = baseBounty + (int)(Rng.Value * randomBounty);
        var objective = new GameObjective($"Require pick up of bounty ${bounty}", bounty, 0);
        return new PickupDropoff(pickup, dropoff, objective, new TimeErrand(timeLimit, OnErrandTick), OnErrandComplete);
    }

    void OnErrandTick(PickupDropoff? errand, float remainingSeconds) => missionTime = (int)MathF.Floor(remainingSeconds);

    void OnErrandComplete(PickupDropoff errand)
    {
        // Errands pay nothing, so finishing one is flagged.
        Log.Error("SHOULD'NT CALL THIS");
        Discard(errand);
        if (errand == currentMission)
            GetNextMission();
    }

    void Discard(PickupDropoff errand)
    {
        errand.cleanup();
        pickupDropoff.Remove(errand);
    }
}
