/*
 * Opens the dialogs that steer the player between the garage, the missions and the shops. The gas
 * and rating panels are objects of their own and are just switched on, while the rest share
 * popupMessage, so they write to the same object. Plain questions set its buttons directly; the
 * others build a GenericPopupData, often through Notice, and hand it to ShowPopup or
 * OpenImagePopup. Button handlers are wrapped in CloseThen, and what follows a click is a change
 * of game state, a shop or nothing.
 */
using KV.Utils;
using static GenericPopupImagePanel;
using static PopupMessage;

public sealed partial class CanvasManager
{
    /// <summary>
    /// Upper end of the zones whose pictures are worked out by arithmetic below. Higher zones fall
    /// back to Tier2LineUp, so that a cast never goes past 2 * 5 = 10.
    /// </summary>
    const int LastTierZone = 5;

    static int Zone => Player.CurrentZoneId;

    public void ShowAdRewardPopup() => popupAskGas.Active = true;

    public void ShowRatingPopup() => popupAskRating.Active = true;

    public void ShowSimpleMessagePopup(string message, string buttonText) => ShowOKMessagePopup(message, false, buttonText, null);

    public void ShowOKMessagePopup(string message, Action? okHandler) => ShowOKMessagePopup(message, false, "OKAY", okHandler);

    public void ShowOKMessagePopup(string message, bool showFinger, string buttonText, Action? okHandler)
    {
        popupMessage.Object.Active = true;
        popupMessage.SetOkButton(message, buttonText, showFinger, CloseThen(okHandler));
    }

    public void AskYesNoPopup(string message, string yesText, Action? yesHandler, string noText, Action? nohanlder)
    {
        popupMessage.Object.Active = true;
        popupMessage.SetYesNoButton(message, yesText, CloseThen(yesHandler), noText, CloseThen(nohanlder));
    }

    public void AskGaragePopup(string message, bool filterZone) =>
        AskYesNoPopup(message, "GARAGE", () => GoToGarage(showOffer: false), "CHANGE MISSION", null);

    /// <summary>
    /// Zone ids count from zero and the texts from one. At id 2 the message says "Zone 3" and the
    /// button "BACK TO ZONE 2", which is the zone before it.
    /// </summary>
    public void ShowReturnToPreviousZoneDialog() => ShowOKMessagePopup(
        $"Zone {Zone + 1} Requires a <sprite=\"TierIcons\" index={Zone} > Car.",
        false, $"BACK TO ZONE {Zone}", missionScreenUI.OnPreviousZoneClick);

    /// <summary>
    /// Relies on the order of Imagetype: 2 * Zone - 1 gives 3 for zone 2 and 9 for zone 5, the odd
    /// values between the even ones that ShowCarOnSalePopup uses. Reordering that enum changes the
    /// pictures of both.
    /// </summary>
    public void ShowBuyNewCarForZoneSecondDialog() => ShowPicture(
        Zone is >= 2 and <= LastTierZone ? (Imagetype)(2 * Zone - 1) : Imagetype.Tier2LineUp,
        Notice($"Welcome to Zone {Zone + 1}! You will need a <sprite=\"TierIcons\" index={Zone}> Car.",
            "Garage", () => GoToGarage(showOffer: true)));

    /// <summary>
    /// Zone 2 gives picture 4 and zone 5 gives 10. Zone 1 is named outright, and zone 0 or anything
    /// past 5 gets the line-up.
    /// </summary>
    public void ShowCarOnSalePopup() => ShowPicture(
        Zone switch
        {
            1 => Imagetype.Tier2Sale,
            >= 2 and <= LastTierZone => (Imagetype)(2 * Zone),
            _ => Imagetype.Tier2LineUp,
        },
        Notice("", "Okay"));

    /// <summary>
    /// "Garage" only closes the popup and leaves the game state as it is. "Leave Anyway" also takes
    /// back the top bar's offer flag before it changes the state.
    /// </summary>
    public void ShowOfferLeaveWarningPopup() => popupMessage.ShowPopup(new GenericPopupData
    {
        buttonType = ButtonType.YesNo,
        description = C.MESSAGE_OFFER_EXPIRE,
        yesText = "Garage",
        yesHandler = CloseThen(null),
        noText = "Leave Anyway",
        noHandler = CloseThen(() =>
        {
            NotifyTopbarForOffer(false);
            Game.ChangeState(GameState.IN_MISSION_SCREEN, null);
        }),
    });

    public void ShowSelectOtherMission() =>
        ShowPicture(Imagetype.GrandBoss, Notice(C.MESSAGE_PICK_OTHER_MISSION, "SELECT ANOTHER MISSION"));

    public void ShowNotEnoughCoins() => popupMessage.ShowPopup(Notice("Not enough coins to play this Arena.", "Close"));

    public void ShowNoInternetPopUp() => popupMessage.ShowPopup(Notice("Not connected to Internet. Please try again later.", "Ok"));

    /// <summary>
    /// The GARAGE argument has no effect here, because SetActiveUpgradeShop reads it only when
    /// closing.
    /// </summary>
    public void ShowUpgradeCarToBeatTutorialThreePopup() =>
        popupMessage.ShowPopup(Notice(C.MESSAGE_COMPLETE_UPGRADE_T3, "Upgrade", () => SetActiveUpgradeShop(true, UIState.GARAGE)));

    /// <summary>Sends a player who cannot pay for a mission to where the missing resource is to be had, and reports it.</summary>
    public void OfferMissingResource(ResourceType missing)
    {
        // A resource without a case gets neither a dialog nor a report.
        switch (missing)
        {
            case ResourceType.Gas:
                Log.Info("Not Enough energy");
                ShowAdRewardPopup();
                InterfaceStats.SendPinch("mission_start", "gas_empty");
                break;
            case ResourceType.Diamond:
                Log.Info("Not Enough diamond");
                SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Diamond);
                InterfaceStats.SendPinch("mission_start", "out_of_diamonds");
                break;
            case ResourceType.Coin:
                Log.Info("Not Enough coin");
                SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
                InterfaceStats.SendPinch("mission_start", "out_of_coins");
                break;
        }
    }

    static void GoToGarage(bool showOffer) => Game.ChangeState(GameState.IN_GARAGE, new GameStateData(showOffer, false, false, false));

    void ShowPicture(Imagetype picture, GenericPopupData dialog) => popupMessage.OpenImagePopup(dialog with { imagetype = picture });

    GenericPopupData Notice(string message, string buttonText, Action? then = null) =>
        new() { buttonType = ButtonType.Ok, description = message, okText = buttonText, okHandler = CloseThen(then) };

    /// <summary>The popup closes first, so that the handler is free to open the next dialog.</summary>
    Action CloseThen(Action? handler) => () =>
    {
        // The finger is switched off along with the popup, so one shown for this dialog is not
        // left on for the next.
        popupMessage.Object.Active = popupMessage.buttonFinger.Active = false;
        handler?.Invoke();
    };
}
