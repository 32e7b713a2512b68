/*
 * Builds the top bar with its navigation, current car, counters and buttons, and next to it the
 * bursts that fly rewards into it. One TopMenuBar, attached to the root, receives the labels,
 * icons and buttons it updates. The bar's row has to be built before the rewards, because each
 * flight aims at the rectangle of a node made in that row. Gas refreshes itself through Balance,
 * while the star, trophy and coin labels are handed to TopMenuBar.
 */
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The bar over the garage and the mission map, and the rewards that fly into it.</summary>
public static class TopBarLayout
{
    public const float Height = 8 * Grid;

    const float ItemHeight = 44;
    /// <summary>
    /// Pips start at 52 and step by 7, so the last one starts at 52 + 24 * 7 = 220 in a card 232
    /// wide. A 27th would start at 234, outside it.
    /// </summary>
    const int StarsOfACar = 25;

    static readonly Picture FullPip = Plates.Slanted(7, 9);
    /// <summary>
    /// Has the same 7 by 9 size as FullPip, so swapping one for the other does not shift the row.
    /// </summary>
    static readonly Picture EmptyPip = new(7, 9, canvas => canvas.Fill("M1.8 0H7L5.2 9H0z", Color.Hex(0x556CFF).WithAlpha(0.4f)));

    public static SceneObject Build(CanvasManager canvas)
    {
        var bar = new TopMenuBar { tierImages = Tokens.Tiers, fullStar = FullPip, emptyStar = EmptyPip };
        // The label bar.diamondText stands beside the trophy token, not a diamond. Handlers that
        // use CarShopController.Instance or canvas.settingsUI are lambdas, so these are looked up
        // on a press and need not exist yet while the bar is built. The flights aim at the first
        // child of the coin and gas amounts, captured before Counter wraps them.
        return canvas.topMenuUI = Group("Top bar", bar,
            Plate(null, Palette.Night.WithAlpha(0.88f), new Control(),
                Divider().At(Anchor.Bottom),
                Row(Grid,
                    Ways(bar),
                    CurrentCar(bar),
                    Spring(),
                    Counter(Collection()),
                    Counter(Amount(Tokens.Star, "", 72, 26).Its(out bar.totalStars)),
                    Counter(Amount(Tokens.Trophy, "", 80, 26).Its(out bar.diamondText)),
                    Counter(Balance(Tokens.Gas, () => PlayerInfo.Instance.Energy, 64, 26).As(out var gas))
                        .Named("Gas").With(new Button(bar.OnEnergyBarClick)),
                    Counter(Amount(Tokens.Coin, "", 132, 26).Its(out bar.coinText).As(out var coins))
                        .Named("Coin balance").With(new Button(() => CarShopController.Instance.OnPurchaseButtonClick())),
                    IconButton("Shop", Icons.Cart, bar.OnPurchaseButtonClick, ItemHeight).Keyed(Key.B).Its(out bar.shopButton),
                    MapButton(bar),
                    IconButton("Settings", Icons.Settings, () => canvas.settingsUI.Active = true, ItemHeight).Keyed(Key.S))
                    .Stretched(2 * Grid, 0, 2 * Grid, 0))
                .Wide(Height).At(Anchor.Top),
            Rewards(coins.Children[0].Rect, bar.shopButton.Rect, gas.Children[0].Rect));
    }

    /// <summary>
    /// Both buttons answer to Escape, so whatever shows one has to hide the other. Back sits in a
    /// row of its own, which bar.garageOnly can switch as a whole; the garage button starts hidden.
    /// </summary>
    static SceneObject Ways(TopMenuBar bar) => FittedRow(0,
        FittedRow(0, IconButton("Back", Icons.Back, bar.OnBackButtonClick, ItemHeight).Keyed(Key.Escape).Its(out bar.backButton))
            .As(out bar.garageOnly),
        IconButton("To garage", Icons.Home, () => CarShopController.Instance.OnBackButtonClick(), ItemHeight)
            .Keyed(Key.Escape).With(UpgradeHint()).Hidden().As(out bar.garageButton));

    /// <summary>Tells a player on the map that there is an upgrade to be had in the garage.</summary>
    static SceneObject UpgradeHint()
    {
        // The component sits on the group and the dot is its child, so hiding the dot leaves the
        // component's own object active.
        var badge = new UpgradeBadge();
        return Group("Upgrade hint", badge, Dot(Palette.Green).As(out badge.badgeImage));
    }

    static SceneObject CurrentCar(TopMenuBar bar)
    {
        // ToArray is essential: without it each enumeration would create new icons, and the images
        // in upgradeStars would not be those placed in the card.
        var pips = Enumerable.Range(0, StarsOfACar)
            .Select(i => Icon(EmptyPip, 9).Colored(Palette.Amber).At(Anchor.BottomLeft, 52 + i * 7, 3)).ToArray();
        bar.upgradeStars = [.. pips.Select(pip => pip.Require<Image>())];
        var progress = new CarStarProgress();
        var car = Group("Current car",
        [
            Icon(Tokens.Tiers[0], 26).At(Anchor.Left, 4).Its(out bar.tierIcon),
            Heading("", 20).Aligned(Anchor.Left).Stretched(52, 0, 56, 16).Its(out bar.carName),
            Caption("", 13).Aligned(Anchor.Right).Sized(48, 16).At(Anchor.BottomRight, 6, 16).Its(out progress.starProgress),
            progress,
            .. pips,
        ]).Sized(232, ItemHeight);
        bar.carInfoObjects = [car];
        return car;
    }

    static SceneObject Collection()
    {
        // The right inset of 32 holds the total, 22 wide, and the slash, which spans 21 to 31 from
        // the right edge.
        var progress = new CarCollectionProgress();
        return Group("Cars", progress,
            Icon(Icons.Car, 26).Colored(Palette.Sky).At(Anchor.Left),
            Heading("", 19).Aligned(Anchor.Right).Stretched(30, 0, 32, 0).Its(out progress.carsOwnedTotal),
            Heading("/", 15).Colored(Palette.Muted).Sized(10, 24).At(Anchor.Right, 21, -1),
            Heading("", 15).Colored(Palette.Muted).Sized(22, 24).At(Anchor.Right, 0, -1).Its(out progress.carsTotal)).Sized(88, 26);
    }

    /// <summary>
    /// Takes its width from the amount, which must therefore be sized beforehand: the 88 wide
    /// collection gives a card of 108, with 10 free on each side.
    /// </summary>
    static SceneObject Counter(SceneObject amount) =>
        Card("Counter", amount.At(Anchor.Left, 10)).Sized(amount.Rect.SizeDelta.X + 20, 40);

    static SceneObject MapButton(TopMenuBar bar) => PlateButton("MAP", Plates.BlueButton, bar.BackFromGarage,
        Heading("MAP", 18).Stretched(40, 0, 44, 4),
        Icon(Icons.Map, 22).At(Anchor.Left, 12, 2),
        Icon(Tokens.Tiers[0], 18).At(Anchor.Right, 12, 2).Its(out bar.zoneIcon)).Sized(132, ItemHeight).Keyed(Key.M)
            .As(out bar.mapButton);

    /// <summary>Diamonds are counted in the shop, so they fly to its button.</summary>
    static SceneObject Rewards(UiRect coins, UiRect diamonds, UiRect gas)
    {
        // One array serves as both the group's children and the component's list, so the animation
        // works on the very bursts that are on screen. Check CollectRewardsAnimation before
        // changing the order.
        SceneObject[] effects =
        [
            Flight("Coins", Tokens.Coin, 18, coins),
            Flight("Diamonds", Tokens.Diamond, 10, diamonds),
            Flight("Gas", Tokens.Gas, 4, gas),
        ];
        return Group("Rewards", [.. effects, new CollectRewardsAnimation { rewardParticleSystems = effects }]);

        // The count is the number of pictures, not the size of the reward. Each flight gets its
        // own UiParticles because the target differs, and it starts at CarOffset, where the car
        // stands.
        static SceneObject Flight(string name, Picture token, int count, UiRect counter) =>
            Burst(name, token, count, 40, new UiParticles { Duration = 0.45f, Lifetime = 0.95f, Scatter = 150, Target = counter })
                .With(new WhenShown(SoundCues.Coins)).At(Anchor.Center, GarageLayout.CarOffset);
    }
}
