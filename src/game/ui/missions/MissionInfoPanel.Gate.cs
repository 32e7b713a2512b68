/*
 * Handles a request to start the panel's mission. StartMission gives up while the terrain is
 * missing, then either starts the drive of an unfinished tutorial or asks PlayerInfo whether the
 * mission may be played. A refusal goes to Explain, which opens a popup or shop to suit the
 * reason, and to ShortageOf, which decides whether an analytics event follows. The mission field
 * is only read here, so a refused request can be repeated.
 */
using Assets.Scripts;

public sealed partial class MissionInfoPanel
{
    /// <summary>
    /// Asks the mission gate and explains a refusal. Only the tutorial's drives start from here.
    /// </summary>
    public void StartMission()
    {
        // Devices that IsIphone6AndBelow picks out pass this check even without loaded terrain.
        if (!LevelManager.Instance.isLevelLoaded && !IOSDeviceInfo.IsIphone6AndBelow())
        {
            Log.Info("Terrain is not loaded.");
            return;
        }

        // The field is null until a mission is set and again after ResetPanelInfo, and then there
        // is nothing to ask about.
        if (mission is not { } asked)
            return;

        // IsTutorialShown is false while the tutorial is still to be finished. Its drive skips the
        // gate: PlayMission is handed Playable outright, so cost, tier and upgrades go unchecked
        // here.
        if (!GameplayManager.Instance.IsTutorialShown)
        {
            GameplayManager.Instance.gameMode = GameMode.SinglePlayer;
            Player.PlayMission(asked, MissionPlayableReason.Playable, isTutorial: true);
            CarShopController.LeaveForMission();
            return;
        }

        var reason = Player.GetMissionPlayableInfo(asked);
        if (reason is MissionPlayableReason.Playable or MissionPlayableReason.FreePlayable)
            return;

        Explain(reason, asked);
        // Reasons without a label, such as AlreadyCleared or UpgradeRecommended, give null: the
        // player sees the popup, but no event is sent.
        if (ShortageOf(reason) is not { } shortage)
            return;

        new PlayerStat
        {
            currentLevel = asked.MissionNumber,
            moves = asked.zoneId,
            counter = "pinch",
            type = "mission_start",
            game_mode = PlayerStat.Amounts(Player.CurrentCarId, Player.GetCurrentCarLevel()),
            end_state = shortage,
        }.SendEvent(AnalyticsEventName.RegistrationComplete);
    }

    /// <summary>Only the refusals that cost the player something to overcome are reported.</summary>
    static string? ShortageOf(MissionPlayableReason reason) => reason switch
    {
        MissionPlayableReason.NotEnoughGas => "gas_empty",
        MissionPlayableReason.NotEnoughDiamond => "out_of_diamonds",
        MissionPlayableReason.NotEnoughCoin => "out_of_coins",
        MissionPlayableReason.CarTierNotMatched => "wrong_car_class",
        MissionPlayableReason.UpgradeRequired => "wrong_car_upgrade",
        _ => null,
    };

    static void Explain(MissionPlayableReason reason, MissionData refused)
    {
        var screens = CanvasManager.instance;
        switch (reason)
        {
            case MissionPlayableReason.NotEnoughGas:
                screens.ShowAdRewardPopup();
                break;
            case MissionPlayableReason.NotEnoughDiamond:
                screens.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Diamond);
                break;
            case MissionPlayableReason.NotEnoughCoin:
                screens.SwitchToMoneyPurchase(CurrencyShop.ShopPanel.Coin);
                break;
            case MissionPlayableReason.AlreadyCleared:
                screens.ShowSimpleMessagePopup("You already beat this Mission.", "OKAY");
                break;
            case MissionPlayableReason.CarTierNotMatched:
                screens.AskGaragePopup(
                    $"You will need a <sprite=\"TierIcons\" index={Player.CurrentZoneId}> Car for this Mission.", true);
                break;
            case MissionPlayableReason.UpgradeRequired:
                // The indexer throws when the mission has no Upgrade entry, so this reason must
                // come only with missions that require stars.
                screens.AskYesNoPopup(
                    $"This Mission requires a {Amounts.StarToken} {refused.requires[UpgradeType.Upgrade]} Car.",
                    "UPGRADE", GoUpgrade, "CANCEL", null);
                break;
            case MissionPlayableReason.UpgradeRecommended:
                screens.AskYesNoPopup(
                    "This mission will be very hard unless \n you Upgrade your Car in the Garage.",
                    "GARAGE", GoUpgrade, "TRY ANYWAY", null);
                break;
            case MissionPlayableReason.TutorialPickOtherMission:
                screens.ShowSelectOtherMission();
                break;
            default:
                screens.ShowSimpleMessagePopup("You can't play this Mission. \n Please try later.", "OKAY");
                break;
        }
    }

    /// <summary>
    /// Shared by both upgrade popups; of the garage's options only showUpgrade is on.
    /// </summary>
    static void GoUpgrade() => GameplayManager.Instance.ChangeState(GameState.IN_GARAGE,
        new GameStateData(showOffer: false, showUpgrade: true, showMissionScreen: false, showCarSelection: false));
}
