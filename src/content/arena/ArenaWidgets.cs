/*
 * Supplies the backdrop, arena posters, racer cards and VS mark from which the arena's selection,
 * search and result screens are put together. Racer returns the panel and hands out a RacerCard
 * whose labels and images are still blank, for the screen's own code to fill. The public sizes and
 * colours keep the search and result screens in line with each other.
 */
using MultiPlayer;
using static Zephrad.Content.GarageWidgets;
using static Zephrad.Content.Painting;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The pieces that the arena's screens share.</summary>
static class ArenaWidgets
{
    /// <summary>
    /// Card centres lie 290 from the middle and half a card is 200, so the inner edges are 90 out
    /// on each side. That leaves a gap of 180, enough for the VS mark's 160.
    /// </summary>
    public const float CardWidth = 400, CardHeight = 432;

    /// <summary>From the screen's middle to a card's.</summary>
    public const float CardOffset = 290;

    /// <summary>
    /// These must differ, because Racer compares against OpponentColor to decide which car to
    /// mirror.
    /// </summary>
    public static readonly Color PlayerColor = Palette.Sky, OpponentColor = Palette.Red;

    static readonly Picture Night = new(1280, 720, canvas =>
    {
        canvas.Fill(Rounded(0, 0, 1280, 720, 0), new Brush(Color.Hex(0x16224A), Palette.Night));
        canvas.Fill(Circle(140, 420, 620), new Brush(PlayerColor.WithAlpha(0.22f), PlayerColor.WithAlpha(0), Brush.Flow.Outwards));
        canvas.Fill(Circle(1140, 420, 620),
            new Brush(OpponentColor.WithAlpha(0.2f), OpponentColor.WithAlpha(0), Brush.Flow.Outwards));
        // Affects only what is drawn after it, so the gradient and glows stay straight while the
        // squares lean. The columns run on to 1560 or more because the bottom edge moves left by
        // 173 and must still reach 1280.
        canvas.Skew(-0.24f, 0);
        // A chequered floor built upwards from the bottom edge: odd rows start one square in, and
        // strength falls from 0.05 in the lowest row to 0.01 in the fifth.
        for (int row = 0; row < 5; row++)
        {
            for (int column = row % 2; column < 40; column += 2)
                canvas.Fill(Rounded(column * 40, 680 - row * 40, 40, 40, 0), Color.White.WithAlpha(0.05f - row * 0.01f));
        }
    });

    /// <summary>Hides the garage and takes the pointer.</summary>
    public static SceneObject Backdrop() => Plate(Night, Color.White, new Control());

    /// <summary>A skyline over a road, higher for each arena.</summary>
    public static Picture Poster(Color color, int rank) => new(264, 184, canvas =>
    {
        using var outline = Rounded(0, 0, 264, 184, 10);
        canvas.ClipPath(outline, antialias: true);
        canvas.Fill(Rounded(0, 0, 264, 130, 0),
            new Brush(Color.Lerp(Palette.Navy, color, 0.25f), Color.Lerp(color, Color.White, 0.25f)));
        // Seeded with the rank, so an arena gets the same skyline whenever its poster is painted.
        var random = new RandomSource(rank);
        // The far row comes first, so the near one covers it. Haze moves the colour from navy
        // towards the arena's own, which leaves the near buildings darker.
        foreach (float haze in (ReadOnlySpan<float>)[0.6f, 0.28f])
        {
            // The width has no value until the Fill call below assigns it, and the loop's step
            // then uses it to leave a gap of 2 before the next building.
            for (float x = -6, width; x < 264; x += width + 2)
            {
                // At rank 0 the far row reaches at most 36 * 1.2 = 43, and at rank 3 it reaches 90
                // * 1.2 = 108, still below the poster's top. Drawing the width before the height
                // would change every skyline.
                float height = random.Range(0.3f, 1) * (36 + 18 * rank) * (0.6f + haze);
                canvas.Fill(Rounded(x, 128 - height, width = random.Range(14f, 28), height, 0),
                    Color.Lerp(Palette.Navy, color, haze));
            }
        }

        // Starts 2 above the buildings' feet at 128, and so hides where they end.
        canvas.Fill(Rounded(0, 126, 264, 58, 0), new Brush(Palette.Steel, Palette.Navy));
        canvas.Fill(Rounded(0, 126, 264, 2, 0), color);
    });

    public static SceneObject Racer(string name, Color color, out RacerCard card)
    {
        card = new RacerCard();

        // Thumbnails look to the right, and the two cars are to face each other.
        var car = Icon(null, 0).Sized(320, 164).At(Anchor.Top, 0, 56).Its(out card.carImage);
        // The colour decides, not the name: only a racer given exactly OpponentColor is mirrored.
        car.LocalScale = new Vector3(color == OpponentColor ? -1 : 1, 1, 1);
        return Panel(name, card,
            Plate(Plates.Glow, color.WithAlpha(0.4f)).Sized(380, 190).At(Anchor.Top, 0, 56),
            Heading("", 26).Aligned(Anchor.Left).Sized(256, 36).At(Anchor.TopLeft, 3 * Grid, 2 * Grid).Its(out card.racerName),
            Plate(Plates.Slanted(56, 5), color).Sized(56, 5).At(Anchor.TopLeft, 3 * Grid, 56),
            Caption("").Aligned(Anchor.Left).Sized(160, 20).At(Anchor.TopLeft, 3 * Grid, 64).Its(out card.country),
            Amount(Tokens.Trophy, "", 88, 28).At(Anchor.TopRight, 2 * Grid, 20).Its(out card.trophyCount),
            car,
            Heading("", 18).At(Anchor.Top, 0, 216).Its(out card.carName),
            StatBars(34, showsLevels: false, out card.statBars, color).Wide(170, 3 * Grid).At(Anchor.Bottom, 0, 2 * Grid))
                .Sized(CardWidth, CardHeight);
    }

    /// <summary>
    /// Starts at three times its size after 0.2 seconds. The glow is larger than the group's own
    /// 160 by 100 and spills past it.
    /// </summary>
    public static SceneObject Versus() => Group("Versus", new Entrance { FromScale = 3, Delay = 0.2f },
        Plate(Plates.Glow, Palette.Amber.WithAlpha(0.3f)).Sized(200, 200),
        Heading("VS", 80).Colored(Palette.Amber).Shadowed()).Sized(160, 100);
}
