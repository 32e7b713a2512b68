using System.Globalization;

/// <summary>
/// Dates and times in the preferences. They are written in one form that reads the same under every language. Earlier versions
/// wrote them in the player's own date format, which another language may misread, so such a text is read under every known
/// format, the reading nearest to now is taken, and it is stored again in the lasting form.
/// </summary>
static class StoredDates
{
    /// <summary>Later dates are damage, and would overflow when anything is added to them.</summary>
    const int LastPlausibleYear = 9000;

    const string DayForm = "yyyy-MM-dd", TimeForm = "o";

    static readonly CultureInfo Lasting = CultureInfo.InvariantCulture;
    static readonly Lazy<CultureInfo[]> everyCulture = new(() => CultureInfo.GetCultures(CultureTypes.AllCultures));

    /// <summary>A day in the form that is stored.</summary>
    public static string DayText(DateTime day) => day.ToString(DayForm, Lasting);

    public static void WriteDay(string key, DateTime day) => Prefs.SetString(key, DayText(day));

    public static void WriteTime(string key, DateTime time) => Prefs.SetString(key, time.ToString(TimeForm, Lasting));

    /// <summary>The day under a preference key, or null when there is none or the text is no date.</summary>
    /// <param name="notAfter">Of several readings of an older text, none later than this is taken while another is at hand.</param>
    public static DateTime? ReadDay(string key, DateTime notAfter) => Read(key, notAfter, WriteDay)?.Date;

    /// <summary>The time under a preference key, or null when there is none or the text is no time.</summary>
    public static DateTime? ReadTime(string key) => Read(key, DateTime.MaxValue, WriteTime);

    static DateTime? Read(string key, DateTime notAfter, Action<string, DateTime> storeAgain)
    {
        string stored = Prefs.GetString(key);
        if (stored == "")
            return null;

        if (DateTime.TryParseExact(stored, [TimeForm, DayForm], Lasting, DateTimeStyles.RoundtripKind, out var date)
            && IsPlausible(date))
        {
            return date;
        }

        if (OlderReading(stored, notAfter) is not { } reading)
        {
            Log.Warning($"The preference \"{key}\" holds no date and counts as absent: {stored}");
            return null;
        }

        storeAgain(key, reading);
        Log.Info($"The preference \"{key}\" was read as {reading.ToString(TimeForm, Lasting)} from \"{stored}\".");
        return reading;
    }

    /// <summary>
    /// "1/5/2026" is 5 January in one language and 1 May in another. A date that was stored is in the past, and the latest
    /// plausible reading is the safe one: a reward claimed today is then never offered again today.
    /// </summary>
    static DateTime? OlderReading(string stored, DateTime notAfter)
    {
        var now = Clock.Now;
        List<DateTime> readings = [];
        foreach (var culture in everyCulture.Value)
        {
            if (DateTime.TryParse(stored, culture, DateTimeStyles.AllowWhiteSpaces, out var date) && IsPlausible(date))
                readings.Add(DateTime.SpecifyKind(date, DateTimeKind.Local));
        }

        var allowed = readings.Where(date => date <= notAfter).ToList();
        var candidates = allowed.Count > 0 ? allowed : readings;
        return candidates.Count == 0 ? null : candidates.MinBy(date => Math.Abs((date - now).Ticks));
    }

    static bool IsPlausible(DateTime date) => date.Year <= LastPlausibleYear;
}
