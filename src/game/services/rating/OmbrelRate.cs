/*
 * Decides whether a rating prompt is due, from four stored values: a disabled flag, the last rated
 * version, a count of checks and a start date. Check reads them in that order and stops at the
 * first refusal; the other methods record what the player chose, which steers later checks.
 */
using Zephrad.Platform;

/// <summary>Remembers in the preferences whether the player may be asked for a rating.</summary>
/// <param name="minCount">Checks needed before a prompt.</param>
public sealed class OmbrelRate(int minCount, string version)
{
    public const string appId = "lumvane.drive_app";
    public const string StoreLink = "market://details?id=" + appId;

    const string prefsPrefixe = "ombrelrate";
    const string DisabledKey = prefsPrefixe + ".disabled", VersionKey = prefsPrefixe + ".version";
    const string CountKey = prefsPrefixe + ".count", DateKey = prefsPrefixe + ".date";

    public bool debug = true;
    public int minDays;
    public int askLaterDays = 2;

    public bool Check()
    {
        if (Prefs.GetString(DisabledKey) == "true")
            return Reject("rejected by disabled");
        if (Prefs.GetString(VersionKey) == version)
            return Reject($"rejected by already rated the version {version}");

        // Counted even if a later test refuses. With a minCount of 3, the first two checks stop
        // below and the third goes on to the date.
        int count = Prefs.GetInt(CountKey) + 1;
        Prefs.SetInt(CountKey, count);
        Note($"Check increasing count to {count}");
        if (count < minCount)
            return Reject($"rejected by minCount of {count}");

        // The first check to get this far only starts the clock, so it is refused even when
        // minDays is 0.
        if (StoredDates.ReadTime(DateKey) is not { } firstDate)
        {
            StoreDate(Clock.Now);
            return Reject("no firstdate found, setting it to now");
        }

        // Days drops the part day: 2 days and 23 hours count as 2.
        int days = (Clock.Now - firstDate).Days;
        if (days < minDays)
            return Reject($"rejected by minDays of {days}");

        Note("Check success");
        return true;
    }

    public void RegisterUserRated()
    {
        Note($"RegisterUserRated for version {version}");
        Prefs.SetString(VersionKey, version);
        StoreDate(Clock.Now);
    }

    public void AskLater()
    {
        // The date is shifted so that Check's minDays test passes after askLaterDays. With minDays
        // 5 and askLaterDays 2 it is set 3 days back, and the fifth day is reached 2 days from
        // now.
        var date = Clock.Now.AddDays(askLaterDays - minDays);
        StoreDate(date);
        Note($"AskLater to {date}");
    }

    public void DisableRate()
    {
        Note("DisableRate");
        Prefs.SetString(DisabledKey, "true");
    }

    public void SendToRating()
    {
        Log.Info("SendToRating.started");
        SystemLinks.Open(StoreLink);
        RegisterUserRated();
        Log.Info("SendToRating.finished");
    }

    public void Reset() => Array.ForEach([DisabledKey, VersionKey, CountKey, DateKey], Prefs.Delete);

    public void SetFirstDate(DateTime date)
    {
        StoreDate(date);
        Note($"SetFirstDate to {date}");
    }

    static void StoreDate(DateTime date) => StoredDates.WriteTime(DateKey, date);

    bool Reject(string reason)
    {
        Note($"Check {reason}");
        return false;
    }

    void Note(string message)
    {
        if (debug)
            Log.Info($"OmbrelRate.{message}");
    }
}
