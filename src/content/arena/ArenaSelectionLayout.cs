/*
 * Builds the arena choice screen from the Cards table, one panel per entry. Build makes the panels
 * first, hands their ArenaItemUI components to SelectArenaTrackScreen, and lays the same panels
 * out in a row. Each panel's labels are stored on its component, to be filled once the screen
 * gives it an arena.
 */
using MultiPlayer;
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The four arenas, side by side under the top bar.</summary>
public static class ArenaSelectionLayout
{
    /// <summary>The tier whose colour each card takes, and a car that races there.</summary>
    static readonly (int Tier, int CarId)[] Cards = [(1, 1), (2, 4), (3, 5), (4, 11)];

    public static SceneObject Build(CanvasManager canvas)
    {
        // ToArray is needed because the query is read twice below. Left lazy, it would build a
        // second set of cards, and the screen would then control panels other than those in the
        // row.
        var cards = Cards.Select((card, i) => Arena(i, Palette.Tier(card.Tier), card.CarId)).ToArray();
        canvas.selectArenaTrackScreen =
            new SelectArenaTrackScreen { arenaItems = [.. cards.Select(card => card.Require<ArenaItemUI>())] };
        return Group("Arena selection", canvas.selectArenaTrackScreen, ArenaWidgets.Backdrop(),
            Title("Choose an arena").At(Anchor.Center, 0, 240),
            Row(3 * Grid, cards).Wide(472).At(Anchor.Center, 0, -56)).Hidden();
    }

    /// <summary>Hidden until the screen gives it an arena.</summary>
    static SceneObject Arena(int position, Color color, int carId)
    {
        // Has no arena yet. The trophy balance and prize below read card.Id inside lambdas, so
        // they follow whichever arena it is given later; the prize shows 0 when no arena matches
        // the id.
        var card = new ArenaItemUI();
        var car = new CarPreviewItem { carId = carId };
        // Position 0 gets the primary button, and the others a secondary one with its key shown:
        // W, E and R for 1, 2 and 3.
        var enter = position == 0
            ? PrimaryButton("ENTER", card.OnClick)
            : SecondaryButton("ENTER", card.OnClick, 24).WithKey(Keys[position]);
        // Each card starts its entrance 0.06 seconds after the one before, so the fourth waits
        // 0.18.
        return Panel($"Arena {position}", card, Entrance.Slide(0, -60, 0.06f * position),
            Plate(ArenaWidgets.Poster(color, position), Color.White, car,
                Icon(null, 0).Stretched(Grid, 52, Grid, 0).Its<Image>(out car.carImage))
                .Wide(184, Grid).At(Anchor.Top, 0, Grid),
            Balance(Tokens.Trophy, () => PlayerInfo.Instance.GetTrophies(card.Id), 96, 24).At(Anchor.TopLeft, 20, 18),
            Column(Grid,
                Heading("", 26).Wide(40).Its(out card.arenaName),
                Line("STAKE", Amount(Tokens.Coin, "", 120, 26).Its(out card.betText)),
                Line("PRIZE", Amount(Tokens.Coin, "", 120, 26).Its(out card.prizeText)),
                Line("TROPHIES", Balance(Tokens.Trophy,
                    () => ArenaDataReader.Instance.arenaInfos.GetArenaInfo(card.Id)?.TrophyPrize ?? 0, 120, 26)),
                Gap(0),
                enter.Named($"Enter arena {position}")).Stretched(2 * Grid, 196, 2 * Grid, 12)).Sized(280, 472).Hidden();
    }

    /// <summary>
    /// Indexed by card position, so it needs an entry for each row of Cards; a fifth card would run
    /// past the end.
    /// </summary>
    static Key[] Keys => [Key.Enter, Key.W, Key.E, Key.R];

    static SceneObject Line(string name, SceneObject amount) =>
        Well(name, Caption(name).Aligned(Anchor.Left).Stretched(12, 0, 0, 0), amount.At(Anchor.Right, 4)).Wide(40);
}
