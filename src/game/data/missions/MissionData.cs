/*
 * Turns one raw JSON mission into typed values and builds the texts shown for it. The field
 * initialisers convert as the object is created, parsing names into enums and keyed lists into
 * dictionaries; MissionMarkerInfo then sets the zone and marker. The goal text and formatted
 * description read this mission's own conditions, whereas the objective text depends on the
 * mission that GameplayManager is running.
 */
using System.Globalization;
using KV.Utils;

/// <summary>One mission: what it asks, what it costs and what it pays.</summary>
public sealed class MissionData(MissionRawData raw)
{
    /// <summary>The zone's index, or <see cref="MissionDataManager.GlobalZone"/>.</summary>
    public int zoneId;

    public MissionMarkerType markerType;
    public MissionType mType = GameData.ParseName<MissionType>(raw.Type, "mission");

    /// <summary>The stage within the marker, from 1.</summary>
    public int MissionNumber = raw.MissionNumber;

    public string description = raw.Description;
    public string titleText = raw.TitleText;
    public List<int> npcCarIds = [.. raw.NpcCarIds];
    /// <summary>
    /// A cost type that yields no resource is charged as Gas, with the amount kept as given.
    /// </summary>
    public ResourceItem cost =
        new() { rType = GameData.Named<ResourceType>(raw.CostType) ?? ResourceType.Gas, value = raw.CostValue };
    public Dictionary<ConditionType, float> conditions = ConditionItem.ToMap(raw.Conditions);
    public Dictionary<ResourceType, int> rewards = ResourceItem.ToMap(raw.Rewards);
    public Dictionary<UpgradeType, int> requires = UpgradeItem.ToMap(raw.Requires);
    public Dictionary<UpgradeType, int> recommends = UpgradeItem.ToMap(raw.Recommends);
    public Dictionary<ResourceType, int> oneTimeRewards = ResourceItem.ToMap(raw.OneTimeRewards);

    /// <summary>Coins that only the built-in missions pay.</summary>
    public int levelBonus, winBonus, timeBonus45, timeBonus50, timeBonus60, timeBonus65, timeBonus;

    /// <summary>
    /// Tells whether the data lists such a reward, not whether the player has already had it.
    /// </summary>
    public bool HasOneTimeReward => oneTimeRewards.Count > 0;

    /// <summary>
    /// The types named here need their condition in the data, as a missing key throws; a Race with
    /// Time 45 gives "45 sec".
    /// </summary>
    public string GetGoalContentText() => mType switch
    {
        MissionType.PickUp or MissionType.Taxi or MissionType.Race or MissionType.Obstacle =>
            Condition(ConditionType.Time) + " sec",
        MissionType.Speed => Condition(ConditionType.Speed) + C.MPH,
        _ => "",
    };

    /// <summary>The objective of the mission being played, which need not be this one.</summary>
    public string GetObjectiveText()
    {
        // May be null, in which case both switches below fall through to an empty text.
        var current = GameplayManager.Instance.currentMissionData;
        if (GameplayManager.Instance.IsTutorialShown)
        {
            return current?.mType switch
            {
                MissionType.Race => "Race to the <color=#07C42C>Finish Line</color>",
                MissionType.Speed =>
                    $"Cross the line with a speed of <color=#07C42C>{current.GetGoalContentText()}</color> or higher",
                _ => "",
            };
        }

        // On this path the tutorial level picks the text, and only for a Race: level 2 is the Boss
        // race, level 0 the drive to the Safe House, and other levels show nothing.
        return (current?.mType, PlayerInfo.Instance.PlayerTutorialLevel) switch
        {
            (MissionType.Race, 2) => "Race to the <color=#07C42C>Finish Line to beat the Boss</color>",
            (MissionType.Race, 0) => "Get to the <color=#FFE258>Safe House</color>",
            _ => "",
        };
    }

    /// <summary>The description with the mission's own numbers in place of its placeholders.</summary>
    public string GetFormattedDescription() => conditions.Keys.Aggregate(description, (text, condition) => condition switch
    {
        ConditionType.Time => text.Replace(C.JSON_TIME, Condition(condition)),
        ConditionType.Distance => text.Replace(C.JSON_DISTANCE, Condition(condition)),
        ConditionType.Speed => text.Replace(C.JSON_SPEED, Condition(condition) + C.MPH),
        _ => text,
    });

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every locale, so 2.5 is "2.5". The
    /// key must be present.
    /// </summary>
    string Condition(ConditionType type) => conditions[type].ToString(CultureInfo.InvariantCulture);
}
