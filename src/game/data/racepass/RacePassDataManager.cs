/// <summary>
/// Loads the race-pass items as the singleton is created and finds them by id, giving null for an
/// unknown one.
/// </summary>
public sealed class RacePassDataManager : Singleton<RacePassDataManager>
{
    public const string ResourceName = "RacePass";

    public List<RacePassData> racePassData = [];

    public RacePassData? GetRacePassData(int racePassId) => racePassData.Find(item => item.Id == racePassId);

    /// <summary>
    /// Replaces the whole list, so loading again adds no duplicates.
    /// </summary>
    public void LoadData() =>
        racePassData = [.. (GameData.Load<RacePassRawData>(ResourceName)?.RacePassData ?? []).Select(raw => new RacePassData(raw))];

    protected override void OnCreate() => LoadData();
}
