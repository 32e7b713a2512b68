/// <summary>One zone's progress. Both arrays are indexed by <see cref="MissionMarkerType"/>.</summary>
[Serializable]
public sealed class ZoneProgressData
{
    public const int MarkerCount = (int)MissionMarkerType.MAX_COUNT;

    /// <summary>Stages completed.</summary>
    public int[] missionProgress = new int[MarkerCount];

    /// <summary>The local time from which the marker's mission is free to play again.</summary>
    public DateTime[] missionTimestamp = new DateTime[MarkerCount];
}
