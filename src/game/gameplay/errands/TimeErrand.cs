/*
 * Counts elapsed seconds against a limit by spawning a scene object whose SecondTicker calls Tick.
 * Each tick hands the errand and the seconds left to the handler, and the tick that reaches the
 * limit destroys that object. start() counts from zero, while resume() carries on from the present
 * count.
 */
using System.Globalization;

namespace GameObjectives;

/// <summary>
/// The errand is null until setMission has been called. With a limit of zero the seconds run -1, -2
/// and so on, since nothing ends the count.
/// </summary>
public delegate void TimingHandler(PickupDropoff? errand, float remainingSeconds);

/// <summary>An errand's countdown. It runs from the moment it is made; a limit of zero or less never runs out.</summary>
public sealed class TimeErrand
{
    float timelimit, currentTime;
    TimingHandler timingHandler;
    PickupDropoff? mission;
    SceneObject? timer;

    public TimeErrand(float timeLimit, TimingHandler handler)
    {
        timelimit = timeLimit;
        timingHandler = handler;
        resume();
    }

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static TimeErrand toTimeErrand(string text, TimingHandler handler)
    {
        float[] fields = Array.ConvertAll(text.Split(','), field => float.Parse(field, CultureInfo.InvariantCulture));
        // The initializer runs after the constructor, so the saved count replaces the initial
        // zero: "30,12" gives a limit of 30 with 18 seconds left.
        return new TimeErrand(fields[0], handler) { currentTime = fields[1] };
    }

    public void start()
    {
        currentTime = 0;
        resume();
    }

    public void stop() => timer?.Destroy();

    public void resume()
    {
        // A second living ticker would count each second twice, so a new one is spawned only when
        // the last is gone.
        if (!timer.IsAlive())
            timer = new SceneObject("Errand timer", new SecondTicker(Tick)).Spawn();
    }

    public bool timeOut() => timelimit > 0 && timelimit <= currentTime;

    public float getTimeLimit() => timelimit;

    public void setTimeLimit(float seconds) => timelimit = seconds;

    public float getCurrentTime() => currentTime;

    public void setCurrentTime(float seconds) => currentTime = seconds;

    public PickupDropoff? getMission() => mission;

    public void setMission(PickupDropoff errand) => mission = errand;

    public TimingHandler getTimingHandler() => timingHandler;

    public void setTimingHandler(TimingHandler handler) => timingHandler = handler;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{timelimit},{currentTime}");

    void Tick()
    {
        currentTime++;
        // The handler is called before the limit is checked, so it sees the final 0, and a count
        // or limit that it changes is the one timeOut() then judges.
        timingHandler(mission, timelimit - currentTime);
        if (timeOut())
            stop();
    }
}
