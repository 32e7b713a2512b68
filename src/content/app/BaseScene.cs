using Kestrove;
using KV.Energy;
using MultiPlayer;

namespace Zephrad.Content;

/// <summary>The game scene: the managers and the interface. The garage and the city are loaded beside it.</summary>
static class BaseScene
{
    /// <summary>Building every screen takes several frames' time, so the loading bar moves on between them.</summary>
    const double BuildingMsPerFrame = 12;

    public static IEnumerable<LoadStep> Build(Scene scene)
    {
        var budget = new StepBudget(BuildingMsPerFrame);
        // The garage opens next.
        GarageScene.WearSoon();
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
        var root = scene.Add(InterfaceLayout.Root(canvas));
        var screens = InterfaceLayout.Screens(canvas, levels);
        for (int i = 0; i < screens.Length; i++)
        {
            root.Add(screens[i]());
            if (budget.IsSpent)
            {
                yield return (i + 1f) / screens.Length;
                budget.Restart();
            }
        }
    }
}
