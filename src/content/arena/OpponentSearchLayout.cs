/*
 * Builds the screen shown while an opponent is sought, with one panel for the search and another
 * for its outcome. Both are stored on OpponentSearchScreen, whose code switches between them and
 * fills the racer cards. The outcome panel starts hidden and holds both the opponent's card and
 * the message that nobody was found.
 */
using MultiPlayer;
using static Zephrad.Content.ArenaWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The player on the left; on the right a radar, until the opponent takes its place.</summary>
public static class OpponentSearchLayout
{
    /// <summary>
    /// The "Get ready" title is a child of the opponent's card, so its position undoes the card's:
    /// 290 - 290 = 0 across, and 260 + 24 = 284 up from a card that sits at -24. It thus lands
    /// exactly where the searching title was.
    /// </summary>
    const float Drop = -24, TitleHeight = 260;

    static readonly Picture Rings = new(200, 200, canvas =>
    {
        // Gives radii of 33, 66 and 99; with half the line's width the outermost reaches 99.6,
        // just inside the picture's 100.
        for (int radius = 33; radius < 100; radius += 33)
            canvas.Stroke(Painting.Circle(100, 100, radius), Color.White.WithAlpha(0.3f), 1.2f);
        canvas.Stroke("M100 1v198M1 100h198", Color.White.WithAlpha(0.14f), 1);
    });

    static readonly Picture Beam = new(200, 200, canvas =>
    {
        // Ninety wedges, each turned one degree further anticlockwise, make a quarter circle. A
        // wedge is about 2 degrees wide, so neighbours overlap without gaps. Strength falls with
        // the square of the angle: 0.4 at the leading edge, 0.1 at 45 degrees.
        for (int degrees = 0; degrees < 90; degrees++)
        {
            canvas.Fill("M100 100L96.5 1h3.5z", Color.White.WithAlpha(0.4f * MathF.Pow(1 - degrees / 90f, 2)));
            canvas.RotateDegrees(-1, 100, 100);
        }
    });

    public static SceneObject Build(CanvasManager canvas)
    {
        var search = canvas.opponentSearchScreen = new OpponentSearchScreen();
        // The radar, the opponent's card and the "Nobody found" panel share one place and size.
        // That panel comes after the card, so it covers the card whenever both are active.
        return Group("Opponent search", search, Backdrop(),
            Racer("Player", PlayerColor, out search.player).With(Entrance.Slide(-120, 0)).At(Anchor.Center, -CardOffset, Drop),
            Versus().At(Anchor.Center, 0, Drop),
            Group("Searching",
                Title("Finding an opponent").At(Anchor.Center, 0, TitleHeight),
                Glass("Radar", Radar()).Sized(CardWidth, CardHeight).At(Anchor.Center, CardOffset, Drop))
                    .As(out search.searchingPanel),
            Group("Found",
                Racer("Opponent", OpponentColor, out search.opponent)
                    .With(Entrance.Slide(160, 0),
                        Title("Get ready").Sized(600, 60).At(Anchor.Center, -CardOffset, TitleHeight - Drop))
                    .At(Anchor.Center, CardOffset, Drop),
                Panel("Nobody found", Entrance.Pop(), Column(3 * Grid,
                    Heading("NOBODY FOUND", 32),
                    Paragraph("No opponent could be matched with you in this arena.", 2).Colored(Palette.Muted),
                    PrimaryButton("GARAGE", search.BackToGarage).Keyed(Key.Enter, Key.Escape)).Stretched(4 * Grid))
                    .Sized(CardWidth, CardHeight).At(Anchor.Center, CardOffset, Drop).As(out search.nobodyFoundPanel))
                .Hidden().As(out search.opponentFoundPanel)).Hidden();
    }

    static SceneObject Radar()
    {
        // Kept in a variable so that the clip can turn the beam alone, while the rings and the
        // person icon stay still.
        var beam = Plate(Beam, OpponentColor);
        var sweep = new AnimationClip("Sweep", 1.3f, t => beam.LocalEulerAngles = new Vector3(0, 0, -360 * t)) { Loops = true };
        return Plate(Rings, Palette.Muted, beam, Icon(Icons.Person, 44), new Animator(sweep)).Sized(296, 296);
    }
}
