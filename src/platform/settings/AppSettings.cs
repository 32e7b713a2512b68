/*
 * Loads the settings from a JSON file. Instance takes them from the program's own folder and can
 * be replaced by assignment, while Read takes any folder and leaves Instance alone. A file that is
 * missing or damaged gives a record of empty values instead of an exception.
 */
using System.Text.Json;

namespace Zephrad.Platform;

/// <summary>The addresses, keys and ad units in <c>settings.json</c> beside the program. What the file leaves out is empty.</summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Names match without regard to case. A null in place of a text or an array is an error, which
    /// costs the whole file and not just that entry.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
    static readonly RuntimeLocal<AppSettings> current = new(() => Read(AppContext.BaseDirectory)) { OutlastsRestart = true };

    public static AppSettings Instance { get => current.Value; set => current.Value = value; }

    public string ProductionUrl { get; init; } = "";
    public string StagingUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";
    public string PrivacyPolicyUrl { get; init; } = "";
    public string ContactAddress { get; init; } = "";
    public string[] BannerAdUnits { get; init; } = [];
    public string[] InterstitialAdUnits { get; init; } = [];
    public string[] RewardedAdUnits { get; init; } = [];
    public string KeywordAppKey { get; init; } = "";
    public string KeywordBannerSlot { get; init; } = "";
    public string KeywordInterstitialSlot { get; init; } = "";

    public static AppSettings Read(string folder)
    {
        try
        {
            // A file that holds only null also gives empty settings.
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(Path.Combine(folder, FileName)), Format) ?? new();
        }
        catch (Exception failure) when (failure is JsonException || DiskFiles.IsDiskFailure(failure))
        {
            Log.Warning($"{FileName} could not be read, so there are no ads and no links: {failure.Message}");
            return new();
        }
    }
}
