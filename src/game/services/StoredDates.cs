using System.Globalization;

static class StoredDates
{
    /// <summary>Later dates are damage, and would overflow when anything is added to them.</summary>
    const int LastPlausibleYear = 9000;

    /// <summary>The date under a preference key. One that cannot be parsed counts as absent.</summary>
    public static DateTime? Read(string key, CultureInfo culture)
    {
        if (!Prefs.Has(key))
            return null;

        if (DateTime.TryParse(Prefs.GetString(key), culture, out var date) && date.Year <= LastPlausibleYear)
            return date;

        Log.Warning($"The preference \"{key}\" holds no date, so it counts as absent.");
        return null;
    }
}
