using MultiPlayer;
using static Zephrad.Content.ArenaWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>Both racers over the finish line, and under them the way home or the talk of a rematch.</summary>
public static class ArenaResultLayout
{
    const float Lift = 24, FootOffset = -272, RevealSeconds = 1.4f;

    public static SceneObject Build(CanvasManager canvas)
    {
        var result = canvas.multiPlayerGameOverScreen = new MultiPlayerGameOverScreen();
        var listener = result.genericAnimationCallbackListner = new GenericAnimationCallbackListner();

        // The pieces make their own entrances; this clip is as long as they take together.
        var reveal = new AnimationClip("Reveal", RevealSeconds, _ => { })
        {
            Events = [(0.3f, PlayVerdict), (1, listener.OnAnimationCallback)],
        };
        return Overlay("Arena result", result, listener, new Animator(reveal),
            Side("Player", PlayerColor, -1, out result.player, out result.playerResult),
            Side("Opponent", OpponentColor, 1, out result.opponent, out result.opponentResult),
            Versus().At(Anchor.Center, 0, Lift),
            Row(2 * Grid,
                Entrance.Slide(0, -32),
                SecondaryButton("REMATCH", result.OnRematchButtonClick, 24).Keyed(Key.R)
                    .With(KeyCap("R", Palette.Muted).At(Anchor.Right, 14, 2))
                    .Sized(264, 64).As(out result.reMatchButton),
                PrimaryButton("HOME", result.OnHomeClick).Keyed(Key.Enter, Key.Escape).Sized(264, 64))
                .Wide(64).At(Anchor.Center, 0, FootOffset).As(out result.buttonsPanel),
            Notice("Waiting", Strong("Waiting for your opponent...", 22),
                SecondaryButton("CANCEL", result.CancelRematch).WithKey(Key.Escape)).As(out result.waitingForResponsePanel),
            Notice("Denied", Strong("Your opponent turned the rematch down.", 22).Colored(Palette.Red))
                .As(out result.requestDeniedPanel),
            Notice("Accepted", Strong("Rematch accepted. Get ready!", 22).Colored(Palette.Green))
                .As(out result.requestAcceptedPanel),
            Notice("Invitation", Strong("", 22).Its(out result.invitationPanelText),
                DeclineButton(result.OnDeclineInvitation).Its(out result.invitationPanelDeclineButtonText),
                AcceptButton(result.OnAcceptInvitation)).As(out result.invitationPanel)).Hidden();

        void PlayVerdict()
        {
            if (result.playerResult.winnerMark.Active)
                SoundCues.Win();
            else
                SoundCues.Loss();
        }
    }

    static SceneObject Side(string name, Color color, int direction, out RacerCard card, out RacerResult result)
    {
        var confetti = new UiParticles { Duration = 0.9f, Lifetime = 1.2f, Scatter = 240 };
        var stars = Enumerable.Range(0, 36).Select(i => Icon(Icons.Star, 20).Colored(i % 3 == 0 ? Palette.Ink : Palette.Amber));
        return Racer(name, color, out card).With(
            new RacerResult().As(out result),
            Entrance.Slide(160 * direction, 0),
            Plate(Plates.Box(16, Color.Clear, Palette.Amber, 3), Color.White, new Entrance { Delay = 0.4f })
                .As(out result.winnerOutline),
            Group("Winner",
                Group("Confetti", [confetti, .. stars]),
                Ribbon("WINNER", Palette.Amber, 208, 48).With(new Entrance { FromScale = 2.6f, Delay = 0.4f }))
                .Sized(208, 48).At(Anchor.TopLeft, 0, -60).As(out result.winnerMark),
            Icon(Icons.Clock, 32).At(Anchor.TopRight, 132, -52).As(out result.timer),
            Heading("", 38).Shadowed().Aligned(Anchor.Right).Sized(124, 48).At(Anchor.TopRight, 0, -60).Its(out result.finishTime))
            .At(Anchor.Center, CardOffset * direction, Lift);
    }

    /// <summary>
    /// Accepting pays the stake again, so it is never the main button: Enter goes home from this screen, and a player who
    /// presses it there would pay up to 8,000 coins for a race they did not ask for. Its key is one that nothing else here uses.
    /// </summary>
    static SceneObject AcceptButton(Action accept) =>
        GainButton("ACCEPT", accept, 24).Keyed(Key.Y).With(KeyCap("Y", Palette.Ink.WithAlpha(0.75f)).At(Anchor.Right, 14, 2));

    /// <summary>Escape turns an invitation down. The seconds left run beside the caption, which moves over for the key.</summary>
    static SceneObject DeclineButton(Action decline)
    {
        const float CaptionMargin = 12, KeyRoom = 44;
        var button = SecondaryButton("DECLINE", decline);
        button.Child("Text")!.Stretched(CaptionMargin, 0, KeyRoom, 4);
        return button.WithKey(Key.Escape);
    }

    /// <summary>A message that covers the buttons under it. Built hidden.</summary>
    static SceneObject Notice(string name, SceneObject message, params SceneObject[] buttons) =>
        Panel(name, Entrance.Pop(),
            Row(2 * Grid, [message.Stretched(), .. buttons.Select(button => button.Sized(200, ButtonHeight))]).Stretched(2 * Grid))
            .Sized(2 * CardOffset + CardWidth, 88).At(Anchor.Center, 0, FootOffset).Hidden();
}
