/*
 * Builds the scene tree of the upgrade tab and ties it to the components that run it. Build lays
 * out one row: the car's well, then a card for each entry of Stats. Both builders create their
 * component first and let the widgets fill its fields through Its, As and out arguments, so the
 * component has to exist before the tree does. Amounts and button texts start empty here.
 */
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The shop's upgrade tab: the car, and a card for each of its parts.</summary>
static class UpgradeLayout
{
    public const int StarsOfAPart = 5;

    /// <summary>
    /// Picked by a part's place in Stats, so a sixth entry there would run past the end.
    /// </summary>
    static readonly Key[] Keys = [Key.Q, Key.W, Key.E, Key.R, Key.T];

    public static SceneObject Build() =>
        Row(Grid, [Car(), .. Stats.Select((part, i) => Part(part.Stat, part.Name, part.Icon, Keys[i]))]).Named("Upgrades");

    static SceneObject Car()
    {
        var head = new UpgradeCarInfo();
        return Well("Car", head,
            CarTiles.Tile(-1, out head.carPreview).Wide(148, 12).At(Anchor.Top, 0, 12),
            Caption("STARS", 14).At(Anchor.Top, 0, 184),
            Amount(Tokens.Star, "", 140, 40).At(Anchor.Top, 0, 208).Its(out head.energyProgressText),
            Paragraph("Each upgrade earns a star. Stars unlock new cars.", 2, 15).Colored(Palette.Muted).Wide(44, 2 * Grid)
                .At(Anchor.Bottom, 0, 32))
            .Tall(248);
    }

    static SceneObject Part(CarStat stat, string name, Picture icon, Key key)
    {
        var part = new UpgradeButton { UpgradePartName = stat.PartName, fullStar = Tokens.Star, emptyStar = EmptyStar };
        var sounds = new ButtonAudio();
        var stars = Enumerable.Range(0, StarsOfAPart).Select(_ => Star(sounds)).ToArray();
        part.upgradeStars = [.. stars.Select(star => star.Require<Image>())];
        // Same order as upgradeStars, so index 2 is the third star in both. Children[0] is the
        // burst of sparks, which Star must therefore add before any other child.
        part.UpgradeParticles = [.. stars.Select(star => star.Children[0])];
        var card = Card(name, part, sounds,
            Plate(Plates.Glow, Palette.Green.WithAlpha(0.3f)).Sized(148, 148).At(Anchor.Top, 0, -2).As(out var glow),
            Plate(Plates.Disc, Palette.Night.WithAlpha(0.8f), Icon(icon, 48)).Sized(88, 88).At(Anchor.Top, 0, 28),
            KeyCap(key.ToString(), Palette.Muted).At(Anchor.TopRight, Grid, Grid),
            Heading(name, 17).Wide(24, Grid).At(Anchor.Top, 0, 136),
            Row(2, stars).Wide(24).At(Anchor.Top, 0, 172),
            Amount(Tokens.Coin, "", 112, 28).At(Anchor.Bottom, Grid, 88).Its(out part.partCost).As(out part.currencyIcon),
            PlateButton($"Upgrade {stat.PartName}", Plates.GreenButton, part.UpgradePart,
                Heading("", 18).Stretched(Grid, 0, Grid, 4).Its(out part.buttonText).As(out part.upgradeTextButton))
                .Keyed(key).Wide(ButtonHeight, 12).At(Anchor.Bottom, 0, 2 * Grid).As(out var button),
            Heading("COMPLETE", 18).Wide(ButtonHeight, 12).At(Anchor.Bottom, 0, 18).Hidden().As(out part.completeText));
        // The arguments of Card set glow and button as they are evaluated, so both are ready here.
        part.affordEffects = [glow];
        if (stat == CarStat.TopSpeed)
            part.guideFinger = GuideFinger(button);
        return card;
    }

    static SceneObject Star(ButtonAudio sounds)
    {
        var star = Icon(EmptyStar, 24);
        var rest = new AnimationClip("Rest", 0, _ => star.LocalScale = Vector3.One);
        // OutBack passes 1 before it settles, so the star shrinks from 2.4 to a little under full
        // size and then back to 1: an eased 1.1 gives 2.4 - 1.4 * 1.1 = 0.86.
        var land = new AnimationClip("Land", 0.4f, t => star.LocalScale = new Vector3(float.Lerp(2.4f, 1, Ease.OutBack(t))))
        {
            Events = [(0, sounds.ButtonSound_Upgrade)],
        };
        return star.With(
            Burst("Sparks", Icons.Star, 12, 12, new UiParticles { Lifetime = 0.6f, Scatter = 64 }, Palette.Amber, Palette.Ink),
            new Animator(rest, land) { UsesRealTime = true, Transitions = [new("Land", UpgradeButton.StarTrigger)] });
    }
}
