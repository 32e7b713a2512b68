/*
 * Builds the small set of engine objects that the profile tests run on: the embedded data is
 * registered first, then the catalogue managers are spawned, and PlayerInfo after them. Relaunch
 * tears this down, lets wall-clock time pass while nothing runs, and builds it again, so that the
 * new PlayerInfo starts from what lies at SavePath.
 */
using KV.Energy;
using Zephrad.Content;

namespace Zephrad.Tests;

/// <summary>The shipped catalogues and a profile, without the rest of the game.</summary>
public abstract class ProfileTest : EngineTest
{
    protected const int Pipit = 0, Marlowe = 1, Zinnia = 2, Noctave = 12;

    protected ProfileTest() => Launch();

    protected static PlayerInfo Profile => PlayerInfo.Instance;

    protected static string SavePath => Serializer.GetSaveFilePath();

    protected void Relaunch(TimeSpan away = default)
    {
        Restart();
        WallClock.Advance(away);
        Launch();
    }

    void Launch()
    {
        EmbeddedData.Register();
        Spawn(new CarDataManager());
        Spawn(new MissionDataManager());
        Spawn(new RacePassDataManager());
        Spawn(new PlayerInfo());
        Spawn(new EnergyTimeHandler());
        RunFrames();
    }
}
