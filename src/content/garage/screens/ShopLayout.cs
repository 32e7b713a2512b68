/*
 * Builds the shop overlay: a head with balances and tabs, a page area that holds five panels, and
 * a foot with the DONE button. One CurrencyShop, stored in canvas.goldPopUp, owns the tabs, the
 * panels and the colours. They are created first, because the tree then places those same objects.
 * Two panels come from RacePassLayout and UpgradeLayout, the other three from the methods below.
 * The screen is returned hidden.
 */
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The shop and its five tabs. Nothing in it is sold for money.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The tab row ends at 72 + 48 = 120, which leaves 16 above the page at HeadHeight. Of the
    /// panel's 608, the page gets 608 - 136 - 88 = 384.
    /// </summary>
    const float Padding = 3 * Grid, HeadHeight = 136, FootHeight = 88;

    static readonly Picture TabFace = Plates.Box(10, new Brush(Color.Hex(0x4A66AD), Palette.Steel), Color.White.WithAlpha(0.3f));

    public static SceneObject Build(CanvasManager canvas)
    {
        // Tabs and Panels run in parallel: diamonds, coins, offers, race pass, upgrades. A new tab
        // needs its panel at the same index. The initializer finishes before the assignment, so
        // canvas.goldPopUp is not yet set to this shop while the panels are being built.
        var shop = canvas.goldPopUp = new CurrencyShop
        {
            diamondColor = Palette.Sky,
            coinColor = Palette.Amber,
            offerColor = Palette.Red,
            racePassColor = Palette.Violet,
            upgradeColor = Palette.Green,
            InactiveTabColor = new Color(0.5f, 0.5f, 0.55f, 0.6f),
            InactiveTextColor = Palette.Muted,
            Tabs =
            [
                Tab("DIAMONDS", Tokens.Diamond), Tab("COINS", Tokens.Coin), Tab("OFFERS", Icons.Gift),
                Tab("RACE PASS", Icons.Ticket), Tab("UPGRADES", Icons.Wrench),
            ],
            Panels = [Diamonds(), Coins(), Offers(), RacePassLayout.Build(), UpgradeLayout.Build()],
        };
        // Measured from the right edge, the coin balance spans 76 to 76 + 150 = 226, and the
        // diamonds start at 240. A wider coin balance has to push the diamonds further left.
        var screen = Overlay("Shop", shop, Panel("Panel", Entrance.Pop(),
            Heading("SHOP", 34).Aligned(Anchor.Left).Sized(200, 44).At(Anchor.TopLeft, Padding, 14),
            Balance(Tokens.Diamond, () => PlayerInfo.Instance.Diamond, 110).At(Anchor.TopRight, 240, 22),
            Balance(Tokens.Coin, () => PlayerInfo.Instance.Coin, 150).At(Anchor.TopRight, 76, 22),
            CloseButton(shop.CloseShop),
            Row(Grid, shop.Tabs).Wide(48, Padding).At(Anchor.Top, 0, 72),
            Group("Page",
                Plate(Plates.FadeDown, Color.White).Its(out Image wash),
                Plate(null, Color.White).Wide(3).At(Anchor.Top).Its(out Image rule),
                Group("Panels", shop.Panels).Stretched(Padding, Padding, Padding, 0)).Stretched(1, HeadHeight, 1, FootHeight),
            PrimaryButton("DONE", shop.CloseShop).Sized(224, ButtonHeight).At(Anchor.BottomRight, Padding, 2 * Grid),
            Text("Nothing here is sold for money.", 15).Colored(Palette.Muted)
                .Aligned(Anchor.Left).Sized(640, ButtonHeight).At(Anchor.BottomLeft, Padding, 2 * Grid)).Sized(1120, 608));
        // Both images are built white, so a colour given to them shows unaltered. They can be
        // handed over only now, as the tree above creates them.
        shop.panelColorObjects = [wash, rule];
        return screen.Hidden();
    }

    /// <summary>
    /// No click action is given here; the tab reaches CurrencyShop through its Tabs array.
    /// </summary>
    static SceneObject Tab(string name, Picture icon) =>
        PlateButton(name, TabFace, null, Heading(name, 18).Stretched(44, 0, 2 * Grid, 0), Icon(icon, 24).At(Anchor.Left, 2 * Grid));

    /// <summary>
    /// Green marks the ways to earn and amber the way to spend. The texts are fixed strings, so a
    /// change to the rules of delivery, arena or daily rewards has to be repeated here by hand.
    /// </summary>
    static SceneObject Coins() => Currency("YOUR COINS", Tokens.Coin, () => PlayerInfo.Instance.Coin,
        Fact(Icons.Person, Palette.Green, "DELIVER PASSENGERS", "Every delivery pays, and a fast one pays a time bonus on top."),
        Fact(Icons.Flag, Palette.Green, "WIN IN THE ARENA", "Beat your rival and take home more than double your stake."),
        Fact(Icons.Gift, Palette.Green, "COME BACK EACH DAY", "The daily reward grows through the first week of a streak."),
        Fact(Icons.Wrench, Palette.Amber, "SPEND THEM", "Coins buy cars and upgrades, and pay your way into an arena."));

    /// <summary>
    /// The starting gift of 50 is written into the text and not read from the game's data, so the
    /// two must be kept equal.
    /// </summary>
    static SceneObject Diamonds() => Currency("YOUR DIAMONDS", Tokens.Diamond, () => PlayerInfo.Instance.Diamond,
        Fact(Icons.Gift, Palette.Green, "A WELCOME GIFT", "Every driver starts with 50. No drive pays more, so choose well."),
        Fact(Icons.Car, Palette.Sky, "BUY RARE CARS", "Some cars in the garage are sold for diamonds only."),
        Fact(Icons.Retry, Palette.Sky, "FILL THE TANK", "Diamonds refill your gas, though no drive uses any."));

    /// <summary>
    /// The balance comes as a function, so LiveAmount can ask for the current value again; a plain
    /// number would freeze at what the player had when the shop was built. The facts begin at 360 +
    /// 2 * Grid, just right of the well's 360.
    /// </summary>
    static SceneObject Currency(string name, Picture token, Func<int> balance, params SceneObject[] facts) => Group(name,
        Well("Balance",
            Plate(Plates.Glow, Color.White.WithAlpha(0.16f)).Sized(280, 280).At(Anchor.Center, 0, 40),
            Icon(token, 84).At(Anchor.Center, -66, 30),
            Icon(token, 84).At(Anchor.Center, 66, 30),
            Icon(token, 128).With(new Floater { frequency = 3, useRandomOffset = false }).At(Anchor.Center, 0, 52),
            Caption(name, 16).At(Anchor.Bottom, 0, 100),
            Heading("", 52).With(new LiveAmount(balance)).Wide(64, 2 * Grid).At(Anchor.Bottom, 0, 32)).Tall(360).At(Anchor.Left),
        Column(Grid, facts).Stretched(360 + 2 * Grid, 0, 0, 0));

    /// <summary>
    /// The title doubles as the card's node name. Texts start at 88, clear of the 56 wide disc, and
    /// have fixed widths of 580 and 590, so a longer sentence needs checking against them.
    /// </summary>
    static SceneObject Fact(Picture icon, Color color, string title, string text) => Card(title,
        Plate(Plates.Disc, color.WithAlpha(0.16f), Icon(icon, 30).Colored(color)).Sized(56, 56).At(Anchor.Left, 2 * Grid),
        Heading(title, 20).Aligned(Anchor.Left).Sized(580, 26).At(Anchor.Left, 88, 13),
        Text(text, 17).Colored(Palette.Muted).Aligned(Anchor.Left).Sized(590, 24).At(Anchor.Left, 88, -14));

    static SceneObject Offers()
    {
        var offer = new OfferDisplay();
        // Both states are built side by side and neither is hidden here, so OfferDisplay gets a
        // reference to each. The "50% OFF" text is fixed, as it is on the ribbon in CarInfoLayout;
        // a different discount means changing both.
        return Well("Offers", offer,
            Column(Grid,
                Icon(Icons.Gift, 96).Colored(Palette.Steel),
                Heading("NO OFFER RIGHT NOW", 30),
                Paragraph("Only a new zone of the map brings a half-price offer.\nEvery car can be had without one.", 2, 18)
                    .Colored(Palette.Muted)).As(out offer.noOffer),
            Group("Offer",
                Icon(null, 0).Sized(520, 300).At(Anchor.Left, 3 * Grid).Its(out offer.carImage),
                Column(Grid,
                    Ribbon("50% OFF", Palette.Red, 160, 40),
                    Heading("", 48).Its(out offer.carName),
                    Strong("", 24).Its(out offer.price),
                    Paragraph("Select it in the garage to buy it.\nThe offer ends when you leave the garage.", 3, 18)
                        .Colored(Palette.Muted))
                    .Tall(460).At(Anchor.Right, 5 * Grid)).As(out offer.runningOffer));
    }
}
