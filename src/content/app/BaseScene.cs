using Kestrove;
using KV.Energy;
using MultiPlayer;

namespace Zephrad.Content;

/// <summary>The game scene: the managers and the interface. The garage and the city are loaded beside it.</summary>
static class BaseScene
{
    public static void Build(Scene scene)
    {
        var (canvas, levels) = (new CanvasManager(), new LevelManager());

        // Their hooks run in this order, and the later ones rely on the earlier.
        Component[] managers =
        [
            new DevPreLoad(), new EventManager(), new CarDataManager(), new MissionDataManager(), new RacePassDataManager(),
            new ArenaDataReader(), new PlayerInfo(), new EnergyTimeHandler(), new AutoQuality(), levels,
        ];
        foreach (var manager in managers)
            scene.Add(new SceneObject(manager.GetType().Name, manager));

        var gameplay = scene.Add(GameplayObjects.Build(out canvas.guideArrow));
        scene.Add(new SceneObject("Music", new MusicController { gameplayManager = gameplay.Require<GameplayManager>() }));
        scene.Add(InterfaceLayout.Build(canvas, levels));
    }
}
