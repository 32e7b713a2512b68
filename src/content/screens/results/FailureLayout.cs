/*
 * Builds the popup for a failed mission, with two bodies in the same place: the usual one and a
 * tutorial one that starts hidden. The builders store the labels, buttons and panels they make in
 * fields of the one PopupMissionFail, and the buttons call back into its methods. A new part that
 * the popup must fill or switch needs such a field too.
 */
using static Zephrad.Content.ResultWidgets;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class FailureLayout
{
    public static SceneObject Build(CanvasManager canvas)
    {
        // The popup has to exist before the tree, because the buttons bind to its methods and the
        // builders write to its fields.
        var popup = canvas.missionFailPopUp = new PopupMissionFail();
        // The body is as tall as one column: the row of cards, the gap and the row of buttons.
        // Both columns have these heights, so the dialog keeps its size whichever is shown.
        return Overlay("Mission failed", popup, new WhenShown(SoundCues.Loss),
            DialogPanel(Width,
                Verdict("TIME UP", Palette.Red, out popup.titleText),
                Group("Body", Information(popup), TutorialInformation(popup)).Wide(BodyHeight + 2 * Grid + ButtonHeight))
                .With(CloseButton(popup.OnMainMenuBtnClicked))).Hidden();
    }

    /// <summary>
    /// The name is read from missionData while the card is shown, since the mission is not known at
    /// build time; without data it is empty. Each panel calls this for markers of its own.
    /// </summary>
    static SceneObject Mission(PopupMissionFail popup, out MissionMarkerAll markers) => Card("Mission",
        Markers(out markers),
        MissionName(out var name),
        new WhileShown(() => name.Text = popup.missionData?.markerType.ToDisplayString() ?? "")).Tall(152);

    /// <summary>
    /// The total has a longer delay than the bonus, 0.45 against 0.25, so that the sum comes in
    /// after its part.
    /// </summary>
    static SceneObject Information(PopupMissionFail popup) => popup.informationPanel = Column(2 * Grid,
        Row(2 * Grid,
            Mission(popup, out popup.currentMissionMarker),
            Performance(popup, out popup.playerTimePanel, out popup.carSection),
            Well("Pay", Column(2,
                Bonus("Level Bonus", 0.25f, out popup.levelBonus),
                Gap(4), Divider(), Gap(4),
                Total(0.45f, out popup.totalCoins),
                Gap(Grid),
                Paragraph("<color=#3DDC84><b>Upgrade</b></color> your car<br>to get there sooner.", 2, 16)
                    .As<SceneObject>(out popup.tipText))
                .Stretched(2 * Grid))).Wide(BodyHeight),
        Row(2 * Grid,
            SecondaryButton("MAIN MENU", popup.OnMainMenuBtnClicked).Tall(240).As(out popup.mainMenuButton),
            GainButton("UPGRADE", popup.OnUpgradeButtonClick).Tall(240).As(out popup.upgradeButton),
            PrimaryButton("RETRY", popup.OnRetyButtonClick).With(EntryLayout.Build().Its(out popup.retryCost))).Wide(ButtonHeight));

    static SceneObject TutorialInformation(PopupMissionFail popup) => popup.tutorialInformationPanel = Column(2 * Grid,
        Row(2 * Grid,
            Mission(popup, out popup.tutorialCurrentMissionMarker),
            Well("Reason", Paragraph("", 4, 28).Stretched(2 * Grid).Its(out popup.tutorialMissionFailResult))).Wide(BodyHeight),
        Row(2 * Grid,
            PrimaryButton("UPGRADE", popup.OnUpgradeButtonClick).Hidden().As(out popup.tutorialUpgradeButton),
            PrimaryButton("CONTINUE", popup.OnTutorialMainMenuBtnClicked).As(out popup.tutorialContinueButton))
                .Wide(ButtonHeight)).Hidden();
}
