/*
 * Holds tutorial missions as raw JSON fields and turns them into typed properties. SetDictionaries
 * must be called once the fields are filled; until then the properties hold defaults and empty
 * collections. Later changes to the fields show only after another call.
 */
namespace Kestrove.Zephrad.Tutorial;

public sealed class TutorialMissionsData
{
    public TutorialMissionData[] TutorialMissions = [];
}

/// <summary>A tutorial mission as JSON holds it.</summary>
public sealed class TutorialMissionData
{
    public string MissionMarkerTypeString = "";
    public string TypeString = "";
    public bool IsEnabled;
    public int Cost;
    public string Description = "";
    public string GameMode = "";
    public int[] NpcCarIds = [];
    public DictItem[] Conditions = [], Recommends = [], Rewards = [];

    public MissionMarkerType MarkerType { get; private set; }
    public MissionType Type { get; private set; }
    public List<int> NpcCarIdList { get; private set; } = [];
    public Dictionary<ConditionType, float> ConditionValues { get; private set; } = [];
    public Dictionary<ResourceType, int> RewardValues { get; private set; } = [];
    public Dictionary<UpgradeType, int> RecommendedValues { get; private set; } = [];

    /// <summary>Works the properties out from the fields. An unknown name reads as the first value; a repeated key throws.</summary>
    public void SetDictionaries()
    {
        // The name must match in case. Text that is a number also parses, even when no member has
        // that value.
        MarkerType = Enum.TryParse(MissionMarkerTypeString, out MissionMarkerType marker) ? marker : default;
        Type = Enum.TryParse(TypeString, out MissionType type) ? type : default;
        // A copy, so changing the list leaves the array alone.
        NpcCarIdList = [.. NpcCarIds];
        // Each call builds new dictionaries instead of adding to the old ones. If a key is
        // repeated in Rewards, the exception comes after ConditionValues has been replaced, and
        // RecommendedValues keeps its earlier content.
        ConditionValues = Conditions.Select(item => new ConditionItem(item)).ToDictionary(item => item.cType, item => item.fValue);
        RewardValues = Rewards.Select(item => new ResourceItem(item)).ToDictionary(item => item.rType, item => item.value);
        RecommendedValues = Recommends.Select(item => new UpgradeItem(item)).ToDictionary(item => item.rType, item => item.value);
    }
}
