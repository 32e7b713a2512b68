/// <summary>Time is in seconds, Speed in mph, RefreshTime in minutes and HidesUntil in stars.</summary>
public enum ConditionType { Time, Distance, Speed, Passengers, TrackId, TutorialId, PlayerCarId, RefreshTime, HidesUntil }

public sealed class ConditionItem(DictItem item)
{
    public ConditionType cType = GameData.ParseName<ConditionType>(item.key, "condition");
    public int iValue = (int)item.value;
    public float fValue = item.value;

    /// <summary>
    /// A condition that the game does not know, such as the table converter's Traffic, is logged and left out. Read as the first
    /// condition it would be a second Time, and could take the place of the mission's clock.
    /// </summary>
    public static Dictionary<ConditionType, float> ToMap(IEnumerable<DictItem> items) => GameData.ToMap(items
        .Where(item => GameData.IsKnownName<ConditionType>(item.key, "condition"))
        .Select(item => new ConditionItem(item))
        .Select(condition => (condition.cType, condition.fValue)));
}
