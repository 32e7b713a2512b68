using System.Globalization;

namespace KV.Energy;

/// <summary>
/// Refills gas by the wall clock, also while the game is closed. A preference holds the time from which the next unit counts; it
/// moves on by whole periods, so restarting neither gains nor loses a second.
/// </summary>
public sealed class EnergyTimeHandler : Component
{
    public const string CURRENT_TIME = "EnergyExhaustTime";

    static readonly RuntimeLocal<EnergyTimeHandler?> instance = new();

    public DateTime nextAvailableEnergyTime;
    public bool isTimerRunning;

    public static EnergyTimeHandler? Instance => instance.Value;

    static PlayerInfo Player => PlayerInfo.Instance;

    public void OnEnergyExhausted()
    {
        if (ReadReference() is not { } reference)
            SetCurrentTime(reference = Clock.Now);
        StartEnergyChecker(reference);
    }

    public void OnMaxEnergyReached()
    {
        if (!isTimerRunning)
            return;

        isTimerRunning = false;
        StopRoutine(nameof(UpdateTimeLeftForEnergyUpgrade));
        ResetCurrentTime();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
            Object.Destroy();
        else
            instance.Value = this;
    }

    protected override void OnFirstFrame() => CheckForEnergyFill();

    static void ResetCurrentTime() => Prefs.SetString(CURRENT_TIME, "");

    static void SetCurrentTime(DateTime time) =>
        Prefs.SetString(CURRENT_TIME, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    static void UpdateScreenTime(TimeSpan remaining) =>
        Player.RefillTimer = (remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero)
            .ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The stored time; null when no count is running or the text is no time.</summary>
    static DateTime? ReadReference()
    {
        string stored = Prefs.GetString(CURRENT_TIME);
        if (stored == "")
            return null;

        try
        {
            // Going there and back refuses a time so close to the calendar's end that no refill could follow it.
            return DateTime.FromBinary(long.Parse(stored, CultureInfo.InvariantCulture)).AddDays(1).AddDays(-1);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"\"{CURRENT_TIME}\" holds no time and is ignored: {stored}");
            ResetCurrentTime();
            return null;
        }
    }

    void CheckForEnergyFill()
    {
        if (ReadReference() is not { } reference)
        {
            // With no time to count from, a tank below full would never fill again: the count starts afresh.
            if (Player.Energy < PlayerInfo.maxEnergy)
                OnEnergyExhausted();
            return;
        }

        long units = (long)Math.Ceiling((Clock.Now - reference).TotalSeconds) / (long)Player.refillTime;
        if (units > 0)
        {
            SetCurrentTime(reference.AddSeconds(units * (double)Player.refillTime));
            Player.AddEnergy((int)Math.Min(units, PlayerInfo.maxEnergy));
        }

        if (Player.Energy >= PlayerInfo.maxEnergy)
            ResetCurrentTime();
        else
            OnEnergyExhausted();
    }

    void StartEnergyChecker(DateTime reference)
    {
        if (isTimerRunning)
            return;

        isTimerRunning = true;
        nextAvailableEnergyTime = reference.AddSeconds(Player.refillTime);
        StartRoutine(UpdateTimeLeftForEnergyUpgrade(), nameof(UpdateTimeLeftForEnergyUpgrade));
    }

    IEnumerator<Wait> UpdateTimeLeftForEnergyUpgrade()
    {
        while (isTimerRunning)
        {
            var remaining = nextAvailableEnergyTime - Clock.Now;
            UpdateScreenTime(remaining);
            if (remaining <= TimeSpan.Zero)
                AddUnit();
            yield return Wait.Seconds(1);
        }
    }

    void AddUnit()
    {
        Player.Energy++;
        if (ReadReference() is not { } reference)
        {
            Log.Warning("The saved refill time is missing.");
            return;
        }

        nextAvailableEnergyTime = nextAvailableEnergyTime.AddSeconds(Player.refillTime);
        SetCurrentTime(reference.AddSeconds(Player.refillTime));
    }
}
