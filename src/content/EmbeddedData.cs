using KV.DailyReward;
using MultiPlayer;

namespace Zephrad.Content;

public static class EmbeddedData
{
    const string Folder = "data/";

    /// <summary>Makes each JSON file under <c>data/</c> a text resource, at its path without the extension.</summary>
    public static void Register()
    {
        foreach (string name in Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            Resources.Add(name[Folder.Length..].Replace('\\', '/'), () => Read(name));
    }

    /// <summary>Reads every table once on another thread, so that the game's first reads of them, all in one frame, are quick.</summary>
    public static Task ReadAhead() => Task.Run(() =>
    {
        GameData.LearnShape<CarStaticData>(Read(Folder + CarDataManager.ResourceName));
        GameData.LearnShape<MissionDataInfo>(Read(Folder + MissionDataManager.ResourceName));
        GameData.LearnShape<RacePassRawData>(Read(Folder + RacePassDataManager.ResourceName));
        GameData.LearnShape<DailyRewardsInfo>(Read(Folder + DailyRewards.ResourceName));
        ArenaDataReader.LearnShapes(Read(Folder + ArenaDataReader.ArenasResource), Read(Folder + ArenaDataReader.BandsResource));
    });

    static System.Reflection.Assembly Assembly => typeof(EmbeddedData).Assembly;

    static string Read(string name)
    {
        using var reader = new StreamReader(Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
