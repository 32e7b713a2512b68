/*
 * Builds the race pass page from the ids in the game data. Each id gives a slot, whose
 * RacePassItem receives the images, texts and buttons it has to drive, while the head shows the
 * star balance and two buttons that turn the track. The layout sets places and first looks; apart
 * from the colour of the claim button, which is polled here, the state of a slot is left to its
 * item.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The race pass, a page of the shop: a track of star milestones with a card under each.</summary>
public static class RacePassLayout
{
    const float SlotWidth = 164, HeadHeight = 56;

    /// <summary>
    /// Pure white whose opacity alone fades, from 0.42 to 0, so the hue is left to the colour of
    /// the plate that draws it.
    /// </summary>
    static readonly Picture Wash =
        Plates.Box(12, new Brush(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0)), Color.White.WithAlpha(0.5f));

    public static SceneObject Build()
    {
        // A failed load and a missing list both end as an empty one, so the page still opens, with
        // an empty track.
        var items = GameData.Load<RacePassRawData>(RacePassDataManager.ResourceName)?.RacePassData ?? [];
        var track = Scroller(Axis.Horizontal, 0, [.. items.Select(item => Slot(item.Id))]).Stretched(0, HeadHeight, 0, 0);
        // The head's buttons capture this view, so the track is built first although it is added
        // last.
        var view = track.Require<ScrollView>();

        return Group("Race pass",
            Group("Head",
                GarageWidgets.Balance(Tokens.Star, () => PlayerInfo.Instance.carUpgradeTotal, 120, 36).At(Anchor.Left),
                Paragraph("Every upgrade earns a star, and stars unlock these cards.\n"
                        + "They are keepsakes: claiming one adds nothing to your balance or your garage.", 2, 16)
                    .Colored(Palette.Muted).Aligned(Anchor.Left).Stretched(128, 0, 112, 0),
                IconButton("Earlier", Icons.Back, () => Turn(view, -1), 44).At(Anchor.Right, 52).Keyed(Key.Left, Key.A),
                IconButton("Later", Icons.Next, () => Turn(view, 1), 44).At(Anchor.Right).Keyed(Key.Right, Key.D)).Wide(44)
                    .At(Anchor.Top),
            track);
    }

    /// <summary>
    /// The coin, diamond and general images share one area, as do the claim button and the CLAIMED
    /// plate, and the item receives them all. The card keeps 6 free on either side, so cards stand
    /// 12 apart while the milestone bar spans the full slot and meets its neighbour's. The three
    /// Its calls on the claim button take different components from the same node: the button, its
    /// text and its face.
    /// </summary>
    static SceneObject Slot(int id)
    {
        var item = new RacePassItem { itemId = id };
        return Group($"Item {id}", item,
            Group("Milestone",
                Plate(null, Palette.Night).Wide(6),
                Plate(null, Palette.Amber).Wide(6).As(out item.unlockedImage),
                Card("Stars", Amount(Tokens.Star, "", 68, 22).At(Anchor.Left, 10).Its<Label>(out item.starRequirement))
                    .Sized(80, 34)).Wide(36).At(Anchor.Top),
            Card("Card",
                Plate(Wash, Color.Black).Its(out item.bgGradient),
                Plate(Plates.Glow, Color.White.WithAlpha(0.16f)).Sized(140, 140).At(Anchor.Top, 0, 18),
                Icon(RewardArt.Coins(1000), 104).At(Anchor.Top, 0, 28).As(out item.coinImage),
                Icon(Tokens.Diamond, 84).At(Anchor.Top, 0, 44).As(out item.diamondImage),
                Icon(null, 0).Sized(148, 112).At(Anchor.Top, 0, 44).Its(out item.image),
                Heading("", 28).At(Anchor.Bottom, 0, 72).Its(out item.textAmount),
                Icon(Icons.Lock, 20).Colored(Palette.Ink.WithAlpha(0.7f)).At(Anchor.TopRight, 10, 10).As(out item.claimLocked),
                Icon(Icons.Check, 22).Colored(Palette.Green).At(Anchor.TopRight, 10, 10).As(out item.claimClaimed),
                Foot(GainButton("CLAIM", item.ClaimItem, 18)).Its(out item.claimButton).Its(out item.claimButtonText)
                    .Its(out Image face),
                Foot(Plate(Plates.Solid, Palette.Navy, Heading("CLAIMED", 18).Colored(Palette.Green))).As(out item.claimedText),
                // Green is for gain, so a locked item's button is not.
                new WhileShown(() => face.Picture = item.claimLocked.Active ? Plates.BlueButton : Plates.GreenButton),
                Icon(Icons.Finger, 36).At(Anchor.BottomRight, 4, 0).With(Sway.By(new Vector2(0, 3), 0.9f))
                    .As<SceneObject>(out item.fingerPointer))
                .Stretched(6, 44, 6, Grid)).Tall(SlotWidth);

        static SceneObject Foot(SceneObject node) => node.Wide(44, 10).At(Anchor.Bottom, 0, 12);
    }

    /// <summary>Moves the track by half its length.</summary>
    static void Turn(ScrollView view, int direction)
    {
        // Read at the press, so a press during a turn goes on from where the track then is.
        // Positions run from 0 to 1: from 0.7, a step to the right would give 1.2 and is clamped
        // to 1.
        var start = view.NormalizedPosition;
        var end = start with { X = Maths.Clamp01(start.X + direction * 0.5f) };
        // Real time keeps the turn moving even when game time is slowed or stopped.
        view.Object.Tween(nameof(Turn), 0.3f,
            t => view.NormalizedPosition = Vector2.Lerp(start, end, t), Ease.Out, usesRealTime: true);
    }
}
