using KV.Utils;

/// <summary>
/// The saved record. The names, order and types of its fields, and of the records inside it, are the save file's format.
/// Anybody may read it; only <see cref="PlayerInfo"/> changes it.
/// </summary>
[Serializable]
public sealed class PlayerData
{
    public const int NoCar = -1;
    public const int QualityNotChosen = -1;

    public int playerTutorialLevel;
    public bool playerTutorialCoinGranted;
    public bool isTrophyAchievmentEventSent;
    public int playerLevel;
    public int energy = PlayerInfo.maxEnergy;
    public int coin = 5000;
    public int diamond = 50;
    public int playerZoneCompleteLevel;
    public int lastPlayedMissionNumber;
    public int totalArenaWin;
    public int totalSinglePlayerWin;
    public MissionMarkerType lastPlayedMissionMarkerType;
    public Dictionary<int, int> arenaWiseTrophies = [];
    public int currentZoneId;
    public int currentCarId = NoCar;
    int graphicSetting = QualityNotChosen;
    public List<CarSaveData> ownedCars = [];
    public List<int> claimedRacePassItems = [];
    public GameProgressData gameProgress = new();
    public string playerName = C.GetRandomPlayerName();
    public string? country;
    readonly Dictionary<int, string> scheduledNotifications = [];
    public bool isZone2UnlockOfferShown;

    /// <summary>0 low, 1 normal, 2 high. Setting it writes the save file without raising the change event.</summary>
    public int GraphicSetting
    {
        get => Math.Max(graphicSetting, QualityNotChosen);
        set
        {
            graphicSetting = value;
            Serializer.Save(this);
        }
    }

    /// <summary>The kind of each scheduled local notification, by its id.</summary>
    public Dictionary<int, string> ScheduledNotifications => scheduledNotifications;
}
