/*
 * Draws the HUD's gauges on each interface pass from the game's state and the current car. The
 * clock comes first because it needs no car; without a living one the pass ends before speed,
 * boost and progress. The clock and speed texts are rewritten only when their reading differs from
 * the last one shown, which shownClock and shownSpeed remember.
 */
using System.Globalization;
using Zephrad.Vehicles;

public sealed partial class DrivingHUD
{
    const float FullBoost = 100;

    ClockReading? shownClock;
    /// <summary>
    /// Starts at -1 so that a car standing still, at 0, gets its first text too.
    /// </summary>
    int shownSpeed = -1;

    public void UpdateDistanceBarForBossTutorialRace()
    {
        // With 250 of 1000 covered this gives 1 - 750 / 1000, a quarter of the bar.
        if (Game.currentMission is RacingMission { TotalDistance: var length } && CarManager.Instance.currentCar is { } car)
            distanceGreenBar.Fill = 1 - MathF.Abs(length - car.DistanceCovered) / length;
    }

    protected override void OnInterfacePass()
    {
        ShowClock(ClockReading.Of(Game.gameTime, Game.gameMode));

        var car = CarManager.Instance.currentCar;
        distancePanel.Active = Game.currentMission is not null && car.IsAlive();
        // Emptied first, so no old progress stays when there is no car or mission to measure.
        distanceGreenBar.Fill = 0;
        if (!car.IsAlive())
            return;

        ShowSpeed(car);
        if (car.IsBoostEnabled)
            nosRing.Fill = nosIcon.Fill = car.BoostAmount / FullBoost;
        if (Game.currentMission is { } mission)
            ShowProgress(mission, car);
    }

    void ShowClock(ClockReading reading)
    {
        if (reading != shownClock)
            (timeText.Text, timeText.Color, shownClock) = (reading.ToString(), reading.Color, reading);
    }

    void ShowSpeed(CarController car)
    {
        if (car.TopSpeed > 0)
            speedBar.Fill = car.Speed / car.TopSpeed;

        int speed = (int)MathF.Round(car.SpeedMph, MidpointRounding.AwayFromZero);
        if (speed != shownSpeed)
            (speedText.Text, shownSpeed) = (speed.ToString(CultureInfo.InvariantCulture), speed);
    }

    void ShowProgress(Mission mission, CarController car)
    {
        if (Game.currentMissionData?.markerType == MissionMarkerType.Boss)
        {
            UpdateDistanceBarForBossTutorialRace();
            return;
        }

        float whole = mission.GetMissionDistance();
        // A target 200 away in a mission of 800 gives 600 / 800, three quarters of the bar.
        distanceGreenBar.Fill = MathF.Abs(whole - Vector3.Distance(car.Object.Position, mission.GetTargetPoint())) / whole;
    }
}
