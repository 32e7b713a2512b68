/*
 * Builds the splash and the preload scene, which GameContent registers with Stage under their
 * names. The preload scene sets up the loading display first, then adds the objects for the app,
 * ads and audio.
 */
using Zephrad.Platform;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The two scenes before the game: the splash, and the pre-load scene with the app's persistent root.</summary>
static class StartScenes
{
    public const string SplashName = "splash";

    public static void BuildSplash(Scene scene) => scene.Add(Group("Splash", new Canvas(), new Splash(), TitleArt.Backdrop()));

    public static void BuildPreload(Scene scene)
    {
        // Made before any scene object so that the loading widgets can be written straight into
        // its fields; it joins the scene further down, on the root object.
        var app = new KVGameManager { tips = LoadingLayout.Tips };
        scene.Add(Group("Loading", new Canvas(),
            TitleArt.Backdrop(),
            LoadingLayout.Progress(out app.loadingProgressBar, out app.tipText),
            Caption("").Aligned(Anchor.Right).Sized(160, 20).At(Anchor.BottomRight, 2 * Grid, Grid).Its<Label>(out app.versionText)));

        // Banners are switched on only when the settings list at least one banner unit, while the
        // other two kinds are on regardless.
        var listener = new AdEventListener
        {
            EnableBanner = AppSettings.Instance.BannerAdUnits.Length > 0,
            EnableInterstitial = true,
            EnableRewarded = true,
        };
        scene.Add(new SceneObject(KVGameManager.RootName, app, new DDOL(), new PlatformPoller()));
        scene.Add(new SceneObject("Ads", new GameAdManager(), listener));
        scene.Add(new SceneObject("Audio", new AudioManager { audioFiles = SoundTable.Build() }, new ButtonAudio(), new ClickSounds()));
        Audio.Prepare(SoundTable.EverySound);
    }
}
