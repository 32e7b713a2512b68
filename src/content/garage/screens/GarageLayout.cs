/*
 * Builds the garage screen around one CarShopController, whose fields are filled with the parts as
 * they are made. The mode choice shows first; the car selection, the car info and the main button
 * are built hidden. Choosing a mode calls OnSelectMode, while the pager and the main button call
 * the controller's other handlers. The parts depend on each other through the controller, so the
 * order in which they are built matters.
 */
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The screen over the showroom: the mode choice, and then the car selection.</summary>
public static class GarageLayout
{
    /// <summary>
    /// Sets the number of shelf tiles and of pager pages alike, with ids from 0 to 11, so that a
    /// tile and the page at the same index mean the same car.
    /// </summary>
    public const int PlayableCars = 12;

    /// <summary>How far right of the screen's middle the car stands.</summary>
    public const float CarOffset = 150;

    const float Margin = 3 * Grid, MainButtonWidth = 280, ShelfHeight = 124;

    /// <summary>Built switched on, because its controller has to hear the first garage load.</summary>
    public static SceneObject Build(CanvasManager canvas)
    {
        var shop = new CarShopController();
        var sounds = new ButtonAudio();
        // Arguments are evaluated from left to right, and two parts rely on it. Pager needs
        // shop.updateSelectedCar, set by the first As call, and MainButton needs
        // shop.carInfoPanel, set inside CarInfoLayout.Build. Moving either part ahead of its
        // source would make it read a field that is not yet set. The shelf's right inset keeps it
        // clear of the main button.
        return canvas.garageUI = Group("Garage", shop, sounds, new UpdateSelectedCar().As(out shop.updateSelectedCar),
            ModeChoice(shop).As(out shop.logoAndSelectModePanel),
            Group("Car selection", Entrance.Slide(0, -40),
                Plate(Plates.FadeUp, Palette.Night.WithAlpha(0.92f)).Wide(ShelfHeight + 64).At(Anchor.Bottom),
                Pager(shop, sounds).Sized(680, 44).At(Anchor.Bottom, CarOffset, ShelfHeight + 4),
                Group("Shelf",
                    CarTiles.Shelf(sounds, out shop.carListPanel).Stretched(Margin, 0, MainButtonWidth + Margin + 2 * Grid, 0))
                    .Wide(ShelfHeight).At(Anchor.Bottom)).Hidden().As(out shop.carSelectArea),
            CarInfoLayout.Build(shop, Margin).Hidden(),
            MainButton(shop, sounds).Sized(MainButtonWidth, 88).At(Anchor.BottomRight, Margin, 2 * Grid).Hidden()
                .As(out shop.bottomPanel));
    }

    /// <summary>
    /// The argument of OnSelectMode tells the modes apart: 0 is single player and 1 is the arena.
    /// </summary>
    static SceneObject ModeChoice(CarShopController shop) => Group("Mode choice",
        Plate(Plates.FadeRight, Palette.Night.WithAlpha(0.92f), new Entrance()).Tall(680).At(Anchor.Left),
        Column(2 * Grid,
            Icon(Brand.Logo, 76).With(Entrance.Slide(-80, 0)).At(Anchor.Left, -2 * Grid),
            Gap(2 * Grid),
            Mode("SINGLE PLAYER", "Deliver a passenger in time", Icons.Person, Plates.AmberButton, Palette.Night,
                () => shop.OnSelectMode(0))
                .Keyed(Key.Enter).With(Entrance.Slide(-80, 0, 0.06f),
                    KeyCap("Enter", Palette.Night.WithAlpha(0.7f)).At(Anchor.TopRight, 10, 10)),
            Mode("ARENA", "Race a rival for trophies", Icons.Flag, Plates.BlueButton, Palette.Ink, () => shop.OnSelectMode(1))
                .Keyed(Key.R).With(Entrance.Slide(-80, 0, 0.12f), KeyCap("R", Palette.Muted).At(Anchor.TopRight, 10, 10)))
            .Sized(368, 400).At(Anchor.Left, 5 * Grid, -2 * Grid));

    /// <summary>
    /// With a height of 104, the bottom-aligned name ends at 104 - 48 = 56 and the top-aligned
    /// purpose starts at 58. The left inset of 84 clears the icon, which ends at 22 + 44 = 66.
    /// </summary>
    static SceneObject Mode(string name, string purpose, Picture icon, Picture face, Color ink, Action choose) =>
        PlateButton(name, face, choose,
            Heading(name, 26).Colored(ink).Aligned(Anchor.BottomLeft).Stretched(84, 0, 16, 48),
            Text(purpose, 16).Colored(ink.WithAlpha(0.8f)).Aligned(Anchor.TopLeft).Stretched(84, 58, 16, 0),
            Icon(icon, 44).Colored(ink).At(Anchor.Left, 22, 2)).Wide(104);

    /// <summary>The strip under the car, with a page for each.</summary>
    static SceneObject Pager(CarShopController shop, ButtonAudio sounds)
    {
        // Range starts at 0, so the page index is also the carId.
        var pages = Group("Pages", [.. Enumerable.Range(0, PlayableCars).Select(CarTiles.Page)]);
        var strip = shop.updateSelectedCar.HSS = new PagingList(pages.Rect);
        // Turning the strip reaches the selected car through this event, whatever made the page
        // change.
        strip.PageChanged += shop.updateSelectedCar.PageChange;
        // The side insets of 52 leave room for the 44 wide arrow buttons and a gap of 8.
        return Group("Pager",
            Plate(Plates.Panel, Color.White, Group("Strip", new Mask(), strip, pages).Stretched(Grid, 0, Grid, 0))
                .Stretched(52, 0, 52, 0),
            IconButton("Previous car", Icons.Back, shop.PreviousCar, 44).At(Anchor.Left).Keyed(Key.Left, Key.A)
                .With(new OwnClick(sounds.ButtonSound_Backward)).As(out shop.previousButton),
            IconButton("Next car", Icons.Next, shop.NextCar, 44).At(Anchor.Right).Keyed(Key.Right, Key.D)
                .With(new OwnClick(sounds.ButtonSound_Forward)).As(out shop.nextButton));
    }

    static SceneObject MainButton(CarShopController shop, ButtonAudio sounds)
    {
        var main = new GarageMainButton();
        // Four buttons fill the same rectangle and only DRIVE starts visible. GarageMainButton
        // holds all four, so showing one means hiding the rest. DRIVE and RACE both call
        // shop.DriveCar; the mode is not passed along here.
        return Group("Main button", main, Entrance.Slide(60, 0),
            PrimaryButton("DRIVE", shop.DriveCar, 40).With(new OwnClick(sounds.ButtonSound_StartUpEngine))
                .Stretched().As(out main.drive),
            PrimaryButton("RACE", shop.DriveCar, 40).With(new OwnClick(sounds.ButtonSound_StartUpEngine))
                .Stretched().Hidden().As(out main.race),
            PrimaryButton("Buy car", main.Buy, 28).Stretched().Hidden().Its(out main.price).As(out main.buy),
            SecondaryButton("Locked", shop.carInfoPanel.LockedCar, 24).With(Icon(Icons.Lock, 28).At(Anchor.Left, 20, 2))
                .Keyed(Key.Enter).Stretched().Hidden().Its(out main.starsNeeded).As(out main.locked));
    }
}
