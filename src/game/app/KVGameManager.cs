/*
 * Runs the start-up sequence. OnCreate claims the single instance and fills the opening screen;
 * OnFirstFrame starts attribution, the remote fetch and two backup timers. Whichever comes first
 * of the completed fetch, the timer and the answered consent dialog gets LoadGame to load the game
 * scene, and mapLoaded turns the later calls away. Until then OnFrame shows no progress.
 */
using System.Globalization;
using KV.Utils;
using Zephrad.Platform;

/// <summary>The start-up manager: starts the outside services, decides when the game scene loads, and holds app-wide values.</summary>
public sealed partial class KVGameManager : Component
{
    public const string RootName = "__app", PreloadScene = "_preload", GameScene = "game_base";
    public const string SoundVolumeKey = "SoundVolume";
    const string NoAdsKey = "noads";
    const int FrameRate = 30;
    /// <summary>
    /// Shared by two separate timers: one for the analytics, one for the game scene.
    /// </summary>
    const float BackupSeconds = 15;

    static readonly RuntimeLocal<KVGameManager> instance = new();
    static readonly RuntimeLocal<string> currentVersion = new(() => "");

    public Label? versionText, tipText;
    public LoadingProgressBar? loadingProgressBar;
    public string[] tips = ["Upgrading your Car increases its speed, acceleration, and nitro."];

    public bool showAds = true;
    public bool sendTutorialEvents;
    public bool RacePassEnabled = true;
    public int adsAutoRefreshEnabled = 1;
    public int pushNotifGrant;
    public string? adid;
    public string fcmToken = "";
    public OmbrelRate rateChecker = null!;

    /// <summary>
    /// Set as soon as the load has been started, not when it is finished.
    /// </summary>
    bool mapLoaded;
    SceneLoad? async;

    public static KVGameManager Instance => instance.Value;
    public static string CurrentVersion => currentVersion.Value;

    /// <summary>
    /// Read from and written to the preferences on each use, with no copy in memory. Full volume is
    /// the default, and values are not clamped here.
    /// </summary>
    public float SfxVolume { get => Prefs.GetFloat("SfxVolume", 1); set => Prefs.SetFloat("SfxVolume", value); }
    public float MusicVolume { get => Prefs.GetFloat("MusicVolume", 1); set => Prefs.SetFloat("MusicVolume", value); }

    /// <summary>Starts loading the game scene, once, and not while the consent dialog is open.</summary>
    public void LoadGame()
    {
        if (mapLoaded || ConsentInitialized)
            return;

        AttributionClient.Instance.SendEvent("Achievement", """{"counter" : "app_launch","Event Name" : "Achievement"}""");
        async = Stage.LoadAsync(GameScene);
        mapLoaded = true;
    }

    public void OnTokenReceived(string token)
    {
        // The token lets its holder send messages to this player, so it stays out of the log.
        Log.Info("lumvane.drive_app : ");
        fcmToken = token;
    }

    public void OnMessageReceived(PushMessage message)
    {
        Log.Info($"lumvane.drive_app : {message.From}");
        // A message without data is logged and has no further effect.
        if (message.Data is not { } data)
            return;

        // A missing, unreadable, zero or negative amount leaves the earlier grant in place. A
        // valid one replaces it and is not added: 50 followed by 20 leaves 20.
        if (int.TryParse(data.GetValueOrDefault("coins"), CultureInfo.InvariantCulture, out int coins) && coins > 0)
            pushNotifGrant = coins;

        // Saved as well as applied, so that InitGameServices keeps adverts off at later starts.
        // Nothing in this class turns them on again.
        if (data.GetValueOrDefault(NoAdsKey) == "true")
        {
            Prefs.SetString(NoAdsKey, "true");
            Log.Warning("ADS TURNED OFF");
            showAds = false;
        }
    }

    protected override void OnCreate()
    {
        // Must be set before the version label below reads CurrentVersion.
        currentVersion.Value = Runtime.Current.Options.AppVersion;
        Screen.TargetFrameRate = FrameRate;
        if (Instance is null)
            instance.Value = this;
        else
            Object.Destroy();

        tipText?.Text = Rng.Pick(tips);
        versionText?.Text = CurrentVersion;
        NotificationCenter.Instance.CancelAll();
        NotificationCenter.Instance.RegisterChannel(new("Reward", C.REWARD_NOTIFICATION_TITLE, C.REWARD_NOTIFICATION_MESSAGE));
    }

    protected override void OnFirstFrame()
    {
        StartAttribution();
        // On a start where consent is already stored, the analytics begin at once and do not wait
        // for a status change.
        CanCollectUserData = Prefs.GetString(ConsentKey) == "true";
        if (CanCollectUserData)
            InitFlowAll();

        InitGameServices();
        // A stored volume outside 0 to 1 is brought to the nearer end; with none stored, the sound
        // is at full volume.
        Audio.MasterVolume = Maths.Clamp01(Prefs.GetFloat(SoundVolumeKey, 1));
        StartRoutine(StartAnalyticsAtTheLatest());
    }

    protected override void OnFrame()
    {
        // The bar can be gone while this manager lives on, hence the check. Before a load has been
        // started, progress counts as 0.
        if (loadingProgressBar.IsAlive())
            loadingProgressBar.UpdateProgress(async?.Progress ?? 0);
    }

    void InitGameServices()
    {
        FetchRemoteValues();
        if (Prefs.GetString(NoAdsKey) == "true")
        {
            Log.Info("KVGameManager: Setting showAds to false.");
            showAds = false;
        }

        rateChecker = new OmbrelRate(showRateDialog, CurrentVersion);
        GameAdManager.Instance.WakeUp();
        StartRoutine(StartGameAtTheLatest());
    }

    /// <summary>
    /// Covers a fetch that has not reported back after 15 seconds. If the scene is already loading
    /// there is nothing to do.
    /// </summary>
    IEnumerator<Wait> StartGameAtTheLatest()
    {
        yield return Wait.Seconds(BackupSeconds);
        if (mapLoaded)
            yield break;

        Log.Warning("Starting game via backup method");
        StartLevel();
    }

    void StartLevel()
    {
        // Does nothing while the consent dialog is open; ConsentResponded then loads the scene
        // itself.
        LoadGame();
        PushClient.Instance.TokenReceived += OnTokenReceived;
        PushClient.Instance.MessageReceived += OnMessageReceived;
    }
}
