using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The interface root and every screen under it, back to front.</summary>
static class InterfaceLayout
{
    public static SceneObject Build(CanvasManager canvas, LevelManager levels) => Group("Interface", new Canvas(), canvas,
        GarageLayout.Build(canvas),
        MissionMapLayout.Build(canvas, out var areaChooser),
        ArenaSelectionLayout.Build(canvas),
        TopBarLayout.Build(canvas),
        areaChooser,
        HudLayout.Build(canvas),
        OpponentSearchLayout.Build(canvas),
        ArenaResultLayout.Build(canvas),
        SuccessLayout.Build(canvas),
        FailureLayout.Build(canvas),
        GasLayout.Build(canvas),
        ShopLayout.Build(canvas),
        DailyRewardLayout.Build(),
        HighlightLayout.Build(canvas),
        SettingsLayout.Build(canvas),
        RatingLayout.Build(canvas),
        MessageLayout.Build(canvas),
        ToastLayout.Build(canvas),
        Group("Loading shield", new LoadingShield()),
        LoadingLayout.ForLevels(levels),
        LoadingLayout.WithText(canvas),
        LoadingLayout.Curtain());
}
