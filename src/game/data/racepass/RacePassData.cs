public enum RacePassItemTier { Free, RacePass }

/// <summary>One item on the race-pass track.</summary>
public sealed class RacePassData(RacePassRawDataInfo raw)
{
    public int Id = raw.Id;

    /// <summary>The stars needed, counted over all the player's cars.</summary>
    public int UnlocksAt = raw.UnlocksAt;

    public RacePassItemTier RacePassItemTier = GameData.ParseName<RacePassItemTier>(raw.RacePassItemTier, "mission");
    public Dictionary<ResourceType, int> Rewards = ResourceItem.ToMap(raw.Rewards);
}
