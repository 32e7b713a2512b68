/*
 * Builds the car panel's scene tree and, through the out arguments met on the way, fills one
 * CarInfoPanel with the nodes and labels it works on. The buttons call back into that same panel.
 * The shop receives the panel before the tree is made, because GarageLayout reads
 * shop.carInfoPanel later, and the guide finger after it, because the finger hangs on the upgrade
 * button, which exists only then.
 */
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The panel beside the car.</summary>
static class CarInfoLayout
{
    const float Padding = 2.5f * Grid;

    public static SceneObject Build(CarShopController shop, float margin)
    {
        var info = shop.carInfoPanel = new CarInfoPanel();
        // Shared by 48 stars whose four colours repeat by index, which gives twelve of each.
        var confetti = new UiParticles { Duration = 0.3f, Lifetime = 1.3f, Scatter = 340 };
        // The five stat rows take 5 * 44 = 220 from 88 down, so they end at 308 of the panel's
        // 400. A sixth row would end at 352 and cut into the room left for the actions.
        var screen = Group("Car info", info,
            Panel("Panel", Entrance.Slide(-60, 0),
                Heading("", 36).Aligned(Anchor.Left).Wide(44, Padding).At(Anchor.Top, 0, 2 * Grid).Its(out info.carNameText),
                Plate(Plates.Slanted(56, 5), Palette.Amber).Sized(56, 5).At(Anchor.TopLeft, Padding, 68),
                Ribbon("BOOST", Palette.Sky, 68, 20).At(Anchor.TopRight, Padding, 60).Hidden().As(out var boostMark),
                Ribbon("50% OFF", Palette.Red, 120, 32).At(Anchor.TopRight, -Grid, -2 * Grid).Hidden().As(out info.offerMark),
                StatBars(44, showsLevels: true, out info.statBars).Wide(220, Padding).At(Anchor.Top, 0, 88),
                Group("Actions",
                    Well("Status", Heading("", 17).Colored(Palette.Muted).Its(out info.statusText)),
                    SecondaryButton("UPGRADE", info.UpgradeCar).WithKey(Key.U).With(
                        Icon(Icons.Upgrade, 22).Colored(Palette.Green).At(Anchor.Left, 2 * Grid, 2),
                        Dot(Palette.Green).As(out info.upgradeNotification)).As(out info.upgradeButton),
                    GainButton("Buy for coins", () => info.BuyCar(CarInfoPanel.ForCoins)).Hidden().Its(out info.coinPriceText)
                        .As(out info.buyCoinButton))
                    .Wide(ButtonHeight, Padding).At(Anchor.Bottom, 0, Padding))
                .Sized(320, 400).At(Anchor.Left, margin, 28),
            Burst("Car bought", Icons.Star, 48, 26, confetti, Palette.Amber, Palette.Sky, Palette.Ink, Palette.Green)
                .With(new WhenShown(SoundCues.Coins)).At(Anchor.Center, GarageLayout.CarOffset, 40).As(out info.carBoughtParticle));
        info.nosDisplays = [boostMark];
        shop.guideFinger = GuideFinger(info.upgradeButton);
        return screen;
    }
}
