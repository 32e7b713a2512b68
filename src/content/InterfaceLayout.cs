/*
 * Makes the canvas that holds the interface, and a list of functions that each build one screen
 * for it. BaseScene adds the root to the game scene, then calls the functions in array order and
 * hangs each result under that root, so an entry's index also settles which screens it covers.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The interface root and every screen under it, back to front.</summary>
static class InterfaceLayout
{
    public static SceneObject Root(CanvasManager canvas) => Group("Interface", new Canvas(), canvas);

    /// <summary>Each screen is made only when its turn comes, so that a load can spread them over frames.</summary>
    public static Func<SceneNode>[] Screens(CanvasManager canvas, LevelManager levels)
    {
        // Filled while the mission map's function runs and returned by a later one, so that the
        // chooser lies over the top bar although the map's builder makes it. The functions must
        // run in list order: before the map is built, the chooser's would return null.
        SceneObject? areaChooser = null;
        return
        [
            () => GarageLayout.Build(canvas),
            () => MissionMapLayout.Build(canvas, out areaChooser),
            () => ArenaSelectionLayout.Build(canvas),
            () => TopBarLayout.Build(canvas),
            () => areaChooser!,
            () => HudLayout.Build(canvas),
            () => OpponentSearchLayout.Build(canvas),
            () => ArenaResultLayout.Build(canvas),
            () => SuccessLayout.Build(canvas),
            () => FailureLayout.Build(canvas),
            () => GasLayout.Build(canvas),
            () => ShopLayout.Build(canvas),
            () => DailyRewardLayout.Build(),
            () => HighlightLayout.Build(canvas),
            () => SettingsLayout.Build(canvas),
            () => RatingLayout.Build(canvas),
            () => MessageLayout.Build(canvas),
            () => ToastLayout.Build(canvas),
            () => Group("Loading shield", new LoadingShield()),
            () => LoadingLayout.ForLevels(levels),
            () => LoadingLayout.WithText(canvas),
            () => LoadingLayout.Curtain(),
        ];
    }
}
