/*
 * Builds the panel that describes the chosen mission and connects it to a MissionInfoPanel, which
 * is stored on the given screen. Texts start empty and the banners hidden; the layout hands over
 * the labels, icons and colours for the panel to work with. Rewards and the entry cost have
 * components of their own, which the panel also holds. Build fills two fields of the screen as
 * well, the arrow and the finger at the accept button, so the screen must be created first.
 */
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The panel beside the mission map.</summary>
static class MissionInfoLayout
{
    /// <summary>
    /// The mission map sizes the panel by this and also cuts its view of the islands by half of it.
    /// </summary>
    public const float Width = 352;

    const float Padding = 3 * Grid;

    static readonly Picture Met = Verdict(Palette.Green, Icons.Check), NotMet = Verdict(Palette.Red, Icons.Close);

    public static SceneObject Build(MissionScreen screen)
    {
        // The four banners lie in the same place, so one at a time should be shown.
        var panel = screen.missionInfoPanel = new MissionInfoPanel
        {
            missionBanner = [Banner(Palette.Red), Banner(Palette.Sky), Banner(Palette.Green), Banner(Palette.Violet)],
            titleColor = [Palette.Red, Palette.Sky, Palette.Ink],
            carTierImages = Tokens.Tiers,
            recommendationMetIcon = Met,
            recommendationNotMetIcon = NotMet,
        };

        // Sections sit at fixed distances from the top or the bottom, so a taller one means moving
        // its neighbours. At the map's height of 616 the requirements end at 328 + 76 = 404 and
        // the accept button starts at 616 - 148 - 48 = 420. The check on the tutorial hangs on the
        // panel rather than on the notice, since it switches the notice itself on and off. The
        // garage controller is looked up at the click, so it need not exist yet.
        return Panel("Mission info", panel, Entrance.Slide(60, 0),
            EntryLayout.Build().Its(out panel.entry),
            Group("Banner",
            [
                .. panel.missionBanner,
                Heading("", 18).Colored(Palette.Night).Sized(176, 32).At(Anchor.Left, Grid).Its(out panel.markerType),
                Heading("", 20).Colored(Palette.Muted).Aligned(Anchor.Right).Sized(100, 32).At(Anchor.Right)
                    .Its(out panel.progress),
            ]).Wide(32, Padding).At(Anchor.Top, 0, Padding),
            Heading("", 30).Aligned(Anchor.Left).Wide(40, Padding).At(Anchor.Top, 0, 68).Its(out panel.titleText),
            Paragraph("", 5, 17).Aligned(Anchor.TopLeft).Wide(100, Padding).At(Anchor.Top, 0, 112).Its(out panel.description),
            Rewards(panel).Wide(104, Padding).At(Anchor.Top, 0, 216),
            Row(Grid,
                Requirement(Caption("CAR TIER", 12), out panel.tierRecommendationCheck,
                    Icon(Tokens.Tiers[0], 28).At(Anchor.Left).Its(out panel.carTier),
                    Heading("ANY", 22).Aligned(Anchor.Left).As(out panel.carTierText)).As(out panel.SectionCarTier),
                Requirement(Caption("RECOMMENDED", 12).Its(out panel.recommendationText), out panel.upgradeRecommendationCheck,
                    Amount(Tokens.Star, "", 84, 28).At(Anchor.Left).Its(out panel.upgradeRequiredText))
                        .As(out panel.SectionRequired))
                .Wide(76, Padding).At(Anchor.Top, 0, 328),
            SecondaryButton("ACCEPT", panel.StartMission).Wide(48, Padding).At(Anchor.Bottom, 0, 148)
                .Its(out panel.acceptButton).With(
                Icon(Icons.Next, 36).Colored(Palette.Amber).At(Anchor.Left, -36).With(Sway.By(new Vector2(5, 0), 0.9f))
                    .Hidden().As(out screen.missionAcceptArrow),
                Icon(Icons.Finger, 48).At(Anchor.Right, 40, -24).Hidden().As(out screen.missionAcceptFinger)),
            Paragraph("The map only shows what a mission asks.\nEvery drive starts from the garage.", 2, 14).Colored(Palette.Muted)
                .At(Anchor.Bottom, 0, 102).As(out var notice),
            new WhileShown(() => notice.Active = GameplayManager.Instance.IsTutorialShown),
            PrimaryButton("GARAGE", () => CarShopController.Instance.OnBackButtonClick()).Wide(ButtonHeight, Padding)
                .At(Anchor.Bottom, 0, Padding));
    }

    static SceneObject Banner(Color color) => Plate(Plates.Slanted(196, 32), color).Sized(196, 32).At(Anchor.Left).Hidden();

    static SceneObject Rewards(MissionInfoPanel panel)
    {
        // Stored on the panel before the widgets are made, since they fill its fields. Coins and
        // diamonds share a line, with the car below them.
        var lines = panel.rewards = new RewardsPanel();
        return Well("Rewards", lines,
            Caption("REWARD", 12).Aligned(Anchor.Left).Wide(16, 2 * Grid).At(Anchor.Top, 0, 12),
            Column(4,
                Group("Currencies", new StackLayout(Axis.Horizontal, Grid) { Alignment = 0 },
                    Amount(Tokens.Coin, "", 148).As(out lines.coinRewardObj).Its(out lines.coinAmount),
                    Amount(Tokens.Diamond, "", 96).As(out lines.diamondRewardObj).Its(out lines.diamondAmount)).Wide(32),
                Amount(Icons.Car, "", 240, 26).At(Anchor.Left, 3).As<SceneObject>(out lines.carRewardObj)
                    .Its<Label>(out lines.carAmount))
                .Stretched(2 * Grid, 28, 2 * Grid, Grid));
    }

    /// <summary>
    /// Hands back the verdict's image so that the panel can swap its picture; it starts as met. The
    /// value keeps 40 free at the right, enough for the icon's 24 and its margin of 12.
    /// </summary>
    static SceneObject Requirement(SceneObject name, out Image verdict, params ReadOnlySpan<SceneNode> value) => Card("Requirement",
        name.Aligned(Anchor.Left).Wide(16, 12).At(Anchor.Top, 0, 12),
        Group("Value", value).Stretched(12, 32, 40, Grid),
        Icon(Met, 24).At(Anchor.BottomRight, 12, 14).Its(out verdict));

    static Picture Verdict(Color color, Picture sign) => new(24, 24, canvas =>
    {
        // A radius of 11.5 in a picture of 24 leaves half a unit around the disc. The sign, 14
        // wide from 5, is centred on 12.
        canvas.Fill(Circle(12, 12, 11.5f), color.Shaded(0.85f));
        canvas.Draw(sign, 5, 5, 14);
    });
}
