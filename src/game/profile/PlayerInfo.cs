/*
 * Owns the player's one loaded record, through which balances, progress and settings are read and
 * changed. OnCreate loads and repairs it and counts the stars, so userData is not usable earlier.
 * Most setters go through Store, which assigns the field, asks for a background save and raises
 * PlayerDataChanged; coins and diamonds pass through SetBalance, which also plays the reward
 * animation when they rise. Code that changes several fields at once writes them directly and
 * saves once at the end.
 */
using System.Globalization;
using Assets.Scripts;

/// <summary>The player's profile: loads the saved record, makes every change to it, and writes it back.</summary>
public sealed partial class PlayerInfo : Component
{
    static readonly RuntimeLocal<PlayerInfo> instance = new();

    public PlayerData userData = null!;

    /// <summary>Whether trophies were staked on the arena race under way.</summary>
    public bool isBetTrophiesShouldBeRefunded = true;

    /// <summary>
    /// Never set back, so the player is told once in the life of this component.
    /// </summary>
    bool hasToldOfFailedSave;

    public static PlayerInfo Instance => instance.Value;

    /// <summary>
    /// Spending more than is held leaves 0: taking 50 from 30 does not go negative.
    /// </summary>
    public int Coin
    {
        get => userData.coin;
        set => SetBalance(ref userData.coin, Math.Max(value, 0), "Coin");
    }

    /// <summary>
    /// Stored as given, with no floor at 0, so whoever spends must check the balance first.
    /// </summary>
    public int Diamond
    {
        get => userData.diamond;
        set => SetBalance(ref userData.diamond, value, "Diamond");
    }

    public int PlayerLevel
    {
        get => userData.playerLevel;
        set => Store(ref userData.playerLevel, value);
    }

    /// <summary>The zone shown on the mission map. It is written with the next save.</summary>
    public int CurrentZoneId
    {
        get => userData.currentZoneId;
        set => userData.currentZoneId = value;
    }

    public int PlayerTutorialLevel
    {
        get => userData.playerTutorialLevel;
        set => Store(ref userData.playerTutorialLevel, value);
    }

    public bool PlayerTutorialCoinGranted
    {
        get => userData.playerTutorialCoinGranted;
        set => Store(ref userData.playerTutorialCoinGranted, value);
    }

    public int PlayerZoneCompleteLevel
    {
        get => userData.playerZoneCompleteLevel;
        set => Store(ref userData.playerZoneCompleteLevel, value);
    }

    public string PlayerName
    {
        get => userData.playerName;
        set => Store(ref userData.playerName, value);
    }

    public bool IsZone2UnlockOfferShown
    {
        get => userData.isZone2UnlockOfferShown;
        set => Store(ref userData.isZone2UnlockOfferShown, value);
    }

    /// <summary>The region the device was set to when this was first asked.</summary>
    public string Country
    {
        get
        {
            // The first read therefore saves and raises PlayerDataChanged, although it looks like
            // a plain getter.
            if (string.IsNullOrEmpty(userData.country))
                Store(ref userData.country, DeviceRegion());
            return userData.country!;
        }
    }

    public void IncreaseLevel() => PlayerLevel++;

    public void Rating()
    {
        PlayerStat.Of("rate_me", "view").SendEvent(AnalyticsEventName.Rating);
        CanvasManager.instance.ShowRatingPopup();
    }

    public void ScheduleNotification(int notificaitonId, string type)
    {
        // The first type stored under an id stays; to change it, the id must be deleted first.
        // This only keeps the record and schedules nothing with the system.
        if (userData.ScheduledNotifications.TryAdd(notificaitonId, type))
            SaveUserData();
        else
            Log.Info($"Notification {notificaitonId} is already scheduled.");
    }

    public void DeleteNotificaiton(int notificationoId)
    {
        userData.ScheduledNotifications.Remove(notificationoId);
        SaveUserData();
    }

    protected override void OnCreate()
    {
        // The first instance outlives scene changes, so a scene can bring a second one. Throwing
        // ends its start before it loads another copy of the record or takes over the instance.
        if (Instance.IsAlive() && Instance != this)
        {
            Remove();
            throw new InvalidOperationException("An instance of this singleton already exists.");
        }

        instance.Value = this;
        Object.KeepAcrossScenes();
        userData = Serializer.Load() ?? new PlayerData();
        // Repairs come before the count below, so that the stars are taken from the repaired
        // levels.
        Serializer.NoteRepairs(SaveRepair.Apply(userData));
        foreach (var car in userData.ownedCars)
            carUpgradeTotal += Math.Max(car.TotalCarLevel(), 0);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("player info start");
        // Without a canvas at this moment the message is skipped and not tried again.
        if (Serializer.LostProfileCopy is { } copy && CanvasManager.instance.IsAlive())
        {
            CanvasManager.instance.ShowOKMessagePopup(
                $"Your earlier progress could not be read, so the game starts afresh. Its file is kept as\n{copy}", null);
        }
    }

    /// <summary>A system without a locale has no region either.</summary>
    static string DeviceRegion() =>
        RegionInfo.CurrentRegion is { TwoLetterISORegionName: not "IV" } region ? region.DisplayName : "Unknown";

    static void Celebrate(string reward)
    {
        if (CollectRewardsAnimation.instance.IsAlive())
            CollectRewardsAnimation.instance.ShowRewardCollection(reward);
    }

    void SetBalance(ref int balance, int value, string reward)
    {
        // Must be worked out before Store, which overwrites the balance. From 10 to 15 celebrates;
        // an equal or lower value only saves.
        bool rises = value > balance;
        Store(ref balance, value);
        if (rises)
            Celebrate(reward);
    }

    /// <summary>
    /// The reference points into userData, so the assignment is already part of the record when it
    /// is saved. An unchanged value saves and notifies as well.
    /// </summary>
    void Store<T>(ref T member, T value)
    {
        member = value;
        SaveUserData();
    }

    void SaveUserData()
    {
        // The write runs in the background, so listeners may hear of the change before it is on
        // disk.
        Serializer.SaveInBackground(userData, TellOfFailedSave);
        Kestrove.EventManager.Instance?.PropagateEvent(Kestrove.EventType.PlayerDataChanged);
    }

    /// <summary>Each change tries again; the player hears of it once.</summary>
    void TellOfFailedSave()
    {
        // With no canvas to show it on, the flag stays unset and a later failure can still tell
        // the player.
        if (hasToldOfFailedSave || !CanvasManager.instance.IsAlive())
            return;

        hasToldOfFailedSave = true;
        CanvasManager.instance.ShowGenericText("Progress not saved",
            "The game could not write your progress to disk. It tries again with each change.", toast: true);
    }
}
