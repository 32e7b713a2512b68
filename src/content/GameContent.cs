using System.Reflection;
using Assets.Scripts;
using KV.Utils;
using Zephrad.Platform;
using Zephrad.Vehicles;

namespace Zephrad.Content;

public static class GameContent
{
    /// <summary>
    /// Gives the running game all its resources and scenes, and starts it at the splash. The host's assemblies, such as the
    /// window's renderer, are compiled ahead with the game's.
    /// </summary>
    public static void Install(params Assembly[] host)
    {
        EmbeddedData.Register();
        Tokens.RegisterSheets();
        CarTemplates.Register();
        Resources.AddTemplate(KVGameManager.ConsentDialogTemplate, ConsentLayout.Build);
        Resources.AddTemplate(AdClient.CardTemplate, HouseAdLayout.Card);
        Resources.AddTemplate(AdClient.BannerTemplate, HouseAdLayout.Banner);

        Stage.Register(StartScenes.SplashName, StartScenes.BuildSplash);
        Stage.Register(KVGameManager.PreloadScene, StartScenes.BuildPreload);
        Stage.Register(KVGameManager.GameScene, BaseScene.Build);
        Stage.Register(C.SCENE_GARAGE, GarageScene.Build);
        Stage.Register(CityScene.Name, CityScene.Build);
        Stage.Register(ProvingGround.SceneName, scene => ProvingGround.Build(scene));

        EmbeddedData.ReadAhead();
        Task.Run(LearnWriters);
        CityModel.StartBuilding();
        GarageScene.StartBuilding();

        // The city's lettering, its dearest texture, painted while the player reads the consent.
        SignSheet.Picture.PaintAhead();
        // The managers and the garage wake up first, so their code leads.
        CompiledAhead.Start(
            [typeof(GameplayManager).Assembly, typeof(AdClient).Assembly, .. host, typeof(CompiledAhead).Assembly,
                typeof(GameContent).Assembly, typeof(CarController).Assembly]);
        Stage.Load(Stage.FirstSceneName);
    }

    /// <summary>The save's and the analytics' writers learn their records on another thread, before the game wakes.</summary>
    static void LearnWriters()
    {
        Serializer.LearnShape();
        PlayerStat.LearnShape();
        AnalyticsJournal.LearnShapes();
    }
}
