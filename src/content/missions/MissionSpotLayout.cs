/*
 * Builds the scene node for one spot on the mission map and fills in the MissionSpot that drives
 * it. Build creates the spot and its button first, then the node tree; the As and Its calls inside
 * that tree write its parts back into the spot's fields, and Rewards and EventBanner do the same
 * for theirs. The root and several parts start hidden and the amounts start blank, so other code
 * has to reveal and fill them.
 */
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>A spot on the mission map: a pin in its kind's colour, over its name and what it pays.</summary>
static class MissionSpotLayout
{
    /// <summary>The child that holds the name and the pay.</summary>
    public const string Details = "Details";

    static readonly Picture Cone =
        Icons.Glyph("M10.3 3h3.4l1.3 4.5H9zM8.4 9.7h7.2l1 3.4H7.4zM6.8 15.3h10.4l1 3.4H21V21H3v-2.3h2.8z");

    /// <summary>In the order of <see cref="MissionType"/>.</summary>
    static readonly Picture[] ModeIcons =
        [Icons.Person, Icons.Car, Icons.Flag, Icons.Speed, Cone, Icons.Crown, Icons.Steering, Icons.Check, Icons.Lock];

    /// <summary>
    /// A marker type without an arm of its own falls back to ink instead of throwing, so a new enum
    /// value still gets a pin and a ribbon.
    /// </summary>
    static Color ColorOf(MissionMarkerType marker) => marker switch
    {
        MissionMarkerType.Boss => Palette.Red,
        MissionMarkerType.Story => Palette.Sky,
        MissionMarkerType.Grind => Palette.Green,
        MissionMarkerType.Event => Palette.Violet,
        MissionMarkerType.FreeRoam => Color.Hex(0xFF9B6B),
        _ => Palette.Ink,
    };

    public static SceneObject Build(MissionMarkerType marker)
    {
        var spot = new MissionSpot { markerType = marker, gameModeSprites = ModeIcons, carTierImages = Tokens.Tiers };
        spot.missionButton = new Button(spot.OnTouch) { Colors = ButtonColors.Default with { Disabled = Color.White } };
        // Filled before the tree is built, because the tree takes element 0 of this array as a
        // child.
        spot.PlayableMissionEffect = [Halo(Palette.Amber, 170).Hidden()];
        var color = ColorOf(marker);
        // The name also sets the ribbon's width, which is reckoned from its length and not
        // measured: four letters give 28 + 8.6 × 4 = 62.4.
        string name = marker.ToDisplayString();

        var node = Group(name, spot, spot.missionButton,
            Plate(Plates.Glow, Palette.Navy.WithAlpha(0.75f)).Sized(140, 140).At(Anchor.Center, 0, 6),
            spot.PlayableMissionEffect[0],
            Halo(Palette.Amber, 130).Hidden().As(out spot.PlayableMissionUnselectedEffect),
            Group("Selected", Halo(Color.White, 130), Plate(Plates.Disc, Palette.Amber).Sized(64, 64).At(Anchor.Top, 0, -2))
                .Hidden().As(out spot.selectedEffect),
            Icon(Pin(color), 76).At(Anchor.Top).With(Icon(ModeIcons[0], 26).At(Anchor.Top, 0, 17).Its(out spot.gameModeIcon)),
            Group(Details,
                Ribbon(name.ToUpperInvariant(), color, 28 + 8.6f * name.Length, 20).At(Anchor.Top, 0, 70),
                Rewards(spot).At(Anchor.Top, 0, 92)),
            Icon(Icons.Finger, 48).At(Anchor.Top, 36, 30).With(Sway.By(new Vector2(3, -5), 0.9f)).Hidden()
                .As(out spot.fingerGuide));
        // Only event spots get the banner. For other types EventBanner never runs, so the fields
        // it fills stay as the new MissionSpot had them.
        return (marker == MissionMarkerType.Event ? node.With(EventBanner(spot)) : node).Sized(96, 116).Hidden();
    }

    /// <summary>
    /// Taking half the size from 30 keeps the centre at y = 30 for any size: 130 starts at -35 and
    /// 170 at -55. That is the middle of the pin's head, where the mode icon (17 + 13) and the
    /// selection disc (-2 + 32) are centred too.
    /// </summary>
    static SceneObject Halo(Color color, float size) =>
        Plate(Plates.Glow, color, Sway.Pulse(0.1f, 1.6f)).Sized(size, size).At(Anchor.Top, 0, 30 - size / 2);

    static SceneObject Rewards(MissionSpot spot) => FittedRow(4,
        new Image(Plates.Pill) { Color = Palette.Navy.WithAlpha(0.92f) },
        Gap(2),
        Icon(Tokens.Tiers[0], 14).Its(out spot.carTier),
        Line(Tokens.Coin, 60).As(out spot.coinRewardObj).Its(out spot.coinAmount),
        Line(Tokens.Diamond, 36).As(out spot.diamondRewardObj).Its(out spot.diamondAmount)).Sized(0, 24).As(out spot.rewardBG);

    static SceneObject Line(Picture token, float width) =>
        Group("Amount", Icon(token, 16).At(Anchor.Left), Heading("", 13).Stretched(16, 0, 4, 0)).Sized(width, 24);

    /// <summary>
    /// The free-try and timer ribbons have the same size and place, so one covers the other when
    /// both are shown.
    /// </summary>
    static SceneObject EventBanner(MissionSpot spot)
    {
        spot.freeTryObject = [Ribbon("FREE TRY", Palette.Green, 88, 20)];
        return Group("Event banner",
            spot.freeTryObject[0],
            Ribbon("", Palette.Ink, 88, 20).As(out spot.timerObject).Its(out spot.timerText),
            Plate(Plates.Disc, Palette.Navy, Icon(Icons.Gift, 16).Colored(Palette.Amber)).Sized(26, 26).At(Anchor.Center, 30, -26)
                .As(out spot.winOneTimeRewardsObject)).Sized(88, 20).At(Anchor.Top, 0, -20).As<SceneObject>(out spot.eventBanner);
    }

    static Picture Pin(Color color) => new(60, 76, canvas =>
    {
        const string Drop = "M30 71C22 60 4 48 4 30a26 26 0 0 1 52 0c0 18-18 30-26 41z";
        // Stroked before the fill, which then covers the inner half of the line and leaves a white
        // rim 2 wide.
        canvas.Stroke(Drop, Color.White, 4);
        canvas.Fill(Drop, Brush.Lit(color));
        // Shares its centre with the head, whose radius is 26, so a coloured ring 6 wide stays
        // visible.
        canvas.Fill(Circle(30, 30, 20), Palette.Navy);
    });
}
