/*
 * Builds the popup for a completed mission and the opening clip that plays over it. The clip
 * starts the win sound, holds NEXT back until it has run through, and then tells the popup that
 * the opening is done. As in the failure popup, the builders fill the popup's fields and the
 * buttons call its methods.
 */
using static Zephrad.Content.ResultWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class SuccessLayout
{
    /// <summary>
    /// The total has the longest delay, 0.72, so every pay line has begun to come in before NEXT
    /// opens up.
    /// </summary>
    const float OpeningSeconds = 1;

    public static SceneObject Build(CanvasManager canvas)
    {
        var popup = canvas.missionCompletePopUp = new PopupMissionComplete();
        // The button is made ahead of the tree because the clip below captures it.
        var next = PrimaryButton("NEXT", popup.OnNextButtonClick).Keyed(Key.Enter, Key.Escape).Its(out Button nextButton);
        // Every pose before the last sets Interactable to false, so a replay of the clip locks
        // NEXT again.
        var opening = new AnimationClip("Open", OpeningSeconds, t => nextButton.Interactable = t >= 1)
        {
            Events = [(0, SoundCues.Win), (1, popup.OnMissionCompleteAnimationDone)],
        };

        return Overlay("Mission complete", popup, new Animator(opening),
            Confetti.Build(),
            DialogPanel(Width,
                Verdict("MISSION COMPLETE", Palette.Green, out _),
                Row(2 * Grid,
                    Card("Mission",
                        Markers(out popup.currentMissionMarker),
                        MissionName(out popup.missionTypeText),
                        Caption("").At(Anchor.Bottom, 0, 24).Its(out popup.missionProgressText)).Tall(152),
                    Performance(popup, out _, out _),
                    Well("Pay", Column(2,
                        Bonus("Level Bonus", 0.25f, out popup.levelBonus),
                        Bonus("Time Bonus", 0.4f, out popup.timeBonus),
                        Bonus("Win Bonus", 0.55f, out popup.winBonus),
                        Gap(4), Divider(), Gap(4),
                        Total(0.72f, out popup.totalCoins)).Stretched(2 * Grid))).Wide(BodyHeight),
                Row(2 * Grid,
                    SecondaryButton("REPLAY", popup.OnRewardedButtonClick).WithKey(Key.R).Tall(240).As(out popup.rewardedVideoButton),
                    next.With(MessageLayout.Finger().At(Anchor.Right, 8 * Grid, -32).As<SceneObject>(out popup.fingerGuide)))
                        .Wide(ButtonHeight))).Hidden();
    }
}
