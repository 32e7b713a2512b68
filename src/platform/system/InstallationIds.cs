namespace Zephrad.Platform;

/// <summary>Random identifiers that are made once and then stay with the data folder.</summary>
public static class InstallationIds
{
    /// <summary>Answers on the next frame with the identifier, whether tracking is enabled, and an error text.</summary>
    public static void RequestAdvertisingId(Action<string, bool, string> onAnswer) =>
        Runtime.Current.Post(() => onAnswer(Stored("advertisingId"), false, ""));

    internal static string Stored(string key)
    {
        if (Prefs.GetString(key).Length == 0)
            Prefs.SetString(key, Rng.NewGuid().ToString());
        return Prefs.GetString(key);
    }
}
