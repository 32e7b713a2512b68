/*
 * Builds the daily reward panel and fills the fields through which DailyRewards and its
 * DailyRewardItem components drive it. DayCard makes a card together with its item, and Build
 * gathers the items in card order into the controller. Two small pollers keep the rest in step
 * while shown: one picks a card's picture from its reward, the other shows CONTINUE when no card
 * has a claim open.
 */
using KV.DailyReward;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The daily reward: four day cards. Enter claims what is due, and then closes the panel.</summary>
public static class DailyRewardLayout
{
    const float CardWidth = 200, CardHeight = 300;

    public static SceneObject Build()
    {
        var rewards = new DailyRewards();
        // ToArray is needed: the cards are used three times below, and a lazy query would build
        // new ones on each pass, leaving the controller with items that are not on the screen.
        var cards = Enumerable.Range(0, DailyRewards.TOTAL_REWARD_ITEMS_VISIBLE).Select(DayCard).ToArray();
        rewards.dailyRewardItems = [.. cards.Select(card => card.Require<DailyRewardItem>())];
        cards[0].Add(Icon(Icons.Finger, 44).At(Anchor.BottomLeft, 10, 3).With(Sway.By(new Vector2(0, 3), 0.9f))
            .Hidden().As(out rewards.guideFinger));

        // The out arguments are filled from left to right, so CONTINUE must stand before the
        // poller that uses onward. The panel's width is fixed at 912, so more visible cards would
        // need a wider one.
        return Group("Daily rewards", rewards, Overlay("Daily reward", Panel("Panel", Entrance.Pop(),
            Title("Daily reward").At(Anchor.Top, 0, 3 * Grid),
            CloseButton(rewards.OnClose),
            Row(2 * Grid, cards).Wide(CardHeight).At(Anchor.Top, 0, 104),
            Paragraph("Come back every day: the seventh day in a row brings a car.\nMiss a day and the streak starts again.", 2, 17)
                .Colored(Palette.Muted).Aligned(Anchor.Left).Sized(600, ButtonHeight).At(Anchor.BottomLeft, 4 * Grid, 3 * Grid),
            PrimaryButton("CONTINUE", rewards.OnClose, 20).Sized(CardWidth, ButtonHeight)
                .At(Anchor.BottomRight, 4 * Grid, 3 * Grid).As(out var onward),
            // One main button at a time.
            new WhileShown(() => onward.Active = !Array.Exists(rewards.dailyRewardItems, item => item.claimPanel.Active)))
                .Sized(912, 508)).Hidden().As(out rewards.mainPanel));
    }

    /// <summary>
    /// The texts start empty and belong to the item. The waiting, due and taken feet lie on the
    /// same spot and are handed to the item as timePanel, claimPanel and claimedPanel; no choice
    /// between them is made here. The first card alone gets the strong glow and the amber heading.
    /// </summary>
    static SceneObject DayCard(int index)
    {
        var item = new DailyRewardItem();
        return Card($"Day card {index + 1}", item,
            Plate(Plates.Glow, Palette.Amber.WithAlpha(index == 0 ? 0.5f : 0.14f), Sway.Pulse(0.06f, 2.4f)).Sized(184, 184)
                .At(Anchor.Top, 0, 26),
            Heading("", 26).Colored(index == 0 ? Palette.Amber : Palette.Ink).At(Anchor.Top, 0, 2 * Grid).Its(out item.dayText),
            Icon(RewardArt.Present, 120).At(Anchor.Top, 0, 56).Its(out Image picture),
            new WhileShown(() => picture.Picture = PictureOf(item.rewardInfo)),
            Heading("", 24).At(Anchor.Bottom, 0, 82).Its(out item.coinsText),
            Foot(Well("Opens in",
                Icon(Icons.Clock, 20).Colored(Palette.Muted).At(Anchor.Left, 22),
                Strong("", 20).Colored(Palette.Muted).Aligned(Anchor.Left).Stretched(52, 0, Grid, 0).Its(out item.timeLeftText)))
                    .As(out item.timePanel),
            Group("Due", Rim(Palette.Amber), Foot(PrimaryButton("CLAIM", item.OnRewardItemClick, 22))).As(out item.claimPanel),
            Group("Taken", Rim(Palette.Green), Foot(Plate(Plates.Solid, Palette.Green.WithAlpha(0.16f), Entrance.Pop(),
                Icon(Icons.Check, 22).Colored(Palette.Green).At(Anchor.Left, 18),
                Heading("CLAIMED", 20).Colored(Palette.Green).Stretched(40, 0, Grid, 0)))).As(out item.claimedPanel))
                    .Sized(CardWidth, CardHeight);

        // The negative inset puts the outline 4 outside the card's edge.
        static SceneObject Rim(Color color) => Plate(Plates.Outline, color).Stretched(-4);

        static SceneObject Foot(SceneObject node) => node.Wide(52, 12).At(Anchor.Bottom, 0, 14);
    }

    /// <summary>
    /// Whatever is not a car is shown as coins, in a heap that grows with the price.
    /// </summary>
    static Picture PictureOf(RewardInfo reward) =>
        reward.rewardType == DailyRewards.RewardType.Car ? RewardArt.Present : RewardArt.Coins(reward.price);
}
