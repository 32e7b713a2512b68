/*
 * Settles the graphics quality shortly after the first frame. runAll reads the cache file and then
 * schedules detectQuality, which takes the first source that has an answer: the player's stored
 * setting, the cached level, or a rating of the machine. The result is written back to the
 * profile. The static methods act through the instance registered in OnFirstFrame and do nothing
 * before that.
 */
using System.Globalization;
using System.Text;
using Zephrad.Platform;

/// <summary>Applies the stored graphics quality at start or, while none is stored, picks one that suits the machine.</summary>
public sealed class AutoQuality : Component
{
    const int NotChosen = -1;
    const float ExtraDelay = 0.05f;

    static readonly RuntimeLocal<AutoQuality?> running = new();
    static readonly RuntimeLocal<bool> isDetectionOn = new(() => true);

    public bool runOnStart = true, useAverage = true, useCache = true;

    /// <summary>Ascending scores; the level is the number of them that the machine reaches.</summary>
    public float[] qualityBands = [2, 4, 6, 8, 10, 12];

    public float getScore;
    public float startDelay = 0.1f;
    /// <summary>
    /// Joined to the data folder and the file name as plain text, so the slashes at both ends are
    /// needed.
    /// </summary>
    public string relativeFileCachePath = "/Quelvar/Data/cache/";
    public string relativeFileCache = "qualitycache.txt";

    /// <summary>
    /// An empty path means that the cache is off or was not reached, and WriteCache then skips the
    /// write.
    /// </summary>
    string fileCachePathSt = "", cacheContents = "";

    public static bool scriptEn { get => isDetectionOn.Value; set => isDetectionOn.Value = value; }

    public static void RunMe() => running.Value?.runAll();

    public static void writeQuality(int level) => WriteCache(level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The file is emptied, not deleted; detectQuality treats empty contents as no cache.
    /// </summary>
    public static void wipeCache() => WriteCache("");

    public static int parseInt(string text)
    {
        // A failed parse leaves level at 0, so a damaged cache leads to the lowest quality.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int level))
            Log.Warning($"Auto Quality: \"{text}\" is not a quality level.");
        return level;
    }

    public void runAll()
    {
        fileCachePathSt = cacheContents = "";
        if (relativeFileCache.Length == 0)
            Log.Info("Auto Quality: Relative file cache file name is blank, cache will not be used.");
        else
            UsingCache(ReadCache);
        CallLater(nameof(detectQuality), detectQuality, startDelay + ExtraDelay);
    }

    public void detectQuality()
    {
        var profile = PlayerInfo.Instance.userData;
        if (profile.GraphicSetting != NotChosen)
        {
            Apply(profile.GraphicSetting);
        }
        else if (cacheContents.Length > 0 && useCache)
        {
            Apply(parseInt(cacheContents));
        }
        else if (Object.IsActiveInScene && scriptEn)
        {
            var rating = DeviceRating.OfThisMachine();
            getScore = useAverage ? rating.AverageScore : rating.TotalScore;
            int level = getSetting();
            Apply(level);
            writeQuality(level);
        }

        // Runs whichever branch was taken, even none, so later starts find a stored setting and
        // skip both cache and rating.
        profile.GraphicSetting = (int)Screen.Quality;
    }

    public int getSetting()
    {
        // A score of 7 reaches 2, 4 and 6, giving level 3; a score equal to a band counts as
        // reaching it. Counting stops at the first band above the score, so the bands must ascend.
        // Apply then limits the level to High.
        if (qualityBands.Length >= 2)
            return qualityBands.TakeWhile(threshold => threshold <= getScore).Count();

        Log.Info("Auto Quality: Quality band array set to 0, auto quality will not run. Setting quality to 0.");
        return 0;
    }

    protected override void OnFirstFrame()
    {
        running.Value = this;
        if (runOnStart)
            RunMe();
    }

    static void Apply(int level) => Screen.Quality = (GraphicsQuality)Math.Clamp(level, 0, (int)GraphicsQuality.High);

    static void WriteCache(string text)
    {
        if (running.Value is { fileCachePathSt: { Length: > 0 } path })
            UsingCache(() => DiskFiles.Replace(path, Encoding.UTF8.GetBytes(text)));
    }

    static void UsingCache(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (DiskFiles.IsDiskFailure(failure))
        {
            Log.Warning($"Auto Quality: the cache is out of reach: {failure.Message}");
        }
    }

    void ReadCache()
    {
        Directory.CreateDirectory(DataFolder + relativeFileCachePath);
        // Set only once the folder exists, so if creating it fails the path stays empty and later
        // writes are skipped.
        fileCachePathSt = DataFolder + relativeFileCachePath + relativeFileCache;
        cacheContents = File.Exists(fileCachePathSt) ? File.ReadAllText(fileCachePathSt) : "";
    }
}
