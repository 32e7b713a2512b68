using System.Globalization;
using Zephrad.Vehicles;

/// <summary>Times the player's car on a test track: the sprint from a standstill, and a lap with two split times.</summary>
public sealed class CarTesting : Component
{
    const float StandstillKmh = 1, SprintKmh = 100;

    public float KMH, maxKMH;
    public Label onehundredtime = null!, lapTimerTime = null!, midLapTimerTime = null!, endStraightTime = null!, maxSpeed = null!;

    /// <summary>Whether the sprint is being timed, and whether the car has stood still since the last one began.</summary>
    public bool timerActive, timerReset = true;

    /// <summary>The seconds of the sprint so far.</summary>
    public float timeStart;

    public bool lapTimerActive;

    /// <summary>The seconds of the lap so far.</summary>
    public float lapTimerStart;

    public void StartLap() => (lapTimerStart, lapTimerActive) = (0, true);

    public void MiddleLap() => Show(midLapTimerTime, "Middle Time: ", lapTimerStart);

    public void EndStraight() => Show(endStraightTime, "Straight Time: ", lapTimerStart);

    public void FinishLap() => lapTimerActive = false;

    public void StartHundredTimer() => timerActive = true;

    public void StopHundredTimer() => timerActive = false;

    public void ResetTimer() => (timerReset, timeStart) = (true, 0);

    protected override void OnFrame()
    {
        KMH = VehicleScene.ActivePlayerCar?.Speed ?? 0;
        if (KMH < StandstillKmh)
            ResetTimer();
        else if (!timerActive && timerReset)
            (timerActive, timerReset) = (true, false);

        if (KMH > SprintKmh)
            StopHundredTimer();
        if (KMH > maxKMH)
            Show(maxSpeed, "Max Speed: ", maxKMH = KMH);
        if (timerActive)
            Show(onehundredtime, "0 - 100kmph: ", timeStart += Clock.DeltaTime);
        if (lapTimerActive)
            Show(lapTimerTime, "Lap Time: ", lapTimerStart += Clock.DeltaTime);
    }

    static void Show(Label label, string name, float value) => label.Text = name + value.ToString("F2", CultureInfo.InvariantCulture);
}
