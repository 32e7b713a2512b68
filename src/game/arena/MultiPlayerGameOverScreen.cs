/*
 * Shows the result of an arena race and controls when the player may act on it. SetActive fills
 * both cards and, with ads on, holds the buttons back until the winner's animation has ended.
 * OnAnimationDone then either asks for an ad or goes straight to OfferChoices, which shows the
 * buttons and may open an invitation. The ad client's events lead to OfferChoices too. Closing
 * switches the object off, and OnDisable calls off whatever is still pending.
 */
using MultiPlayer.OpponentProfileMatching;
using Zephrad.Platform;

namespace MultiPlayer;

/// <summary>
/// The end of an arena race: who won, and the ways home or into a rematch. The stakes are settled before it shows.
/// </summary>
public sealed partial class MultiPlayerGameOverScreen : Component
{
    public RacerCard player = null!, opponent = null!;
    public RacerResult playerResult = null!, opponentResult = null!;
    public SceneObject buttonsPanel = null!;
    public GenericAnimationCallbackListner genericAnimationCallbackListner = null!;

    static ArenaBossProfile Opponent => GameplayManager.Instance.currentArenaBossProfile!;
    static bool ShowsAds => KVGameManager.Instance.showAds;

    public void SetActive(bool isActive, bool isUserWinner, float finishTime)
    {
        // Reset before the early return, so both opening and closing leave no paid stake and no
        // past invitation behind.
        askForInvitationRematch = isStakePaid = false;
        if (!isActive)
        {
            Object.Active = false;
            return;
        }

        var profile = PlayerInfo.Instance;
        if (isUserWinner)
            OnUserWon(finishTime);
        else
            OnOpponentWon(finishTime);
        player.ShowPlayer(profile.GetTotalTrophies());
        opponent.ShowOpponent(Opponent);
        reMatchButton.Active = !Opponent.isAskedForRematch;
        SetActiveButtonsPanel(!ShowsAds);
        Object.Active = true;
        // Matches only when the sole win so far is one arena win: 1 and 0 pass, 2 and 0 or 1 and 1
        // do not. Missing user data does not match either.
        if (isUserWinner && profile.userData is { totalArenaWin: 1, totalSinglePlayerWin: 0 })
            profile.Rating();
    }

    public void OnHomeClick()
    {
        if (isStakePaid)
            return;

        CloseScreen();
        GameplayManager.Instance.ChangeState(GameState.GAME_END, new GameStateData(false, false, false, true));
    }

    public void OnInterstitialShown(string adUnitId) => OfferChoices();

    public void OnInterstitialDismissed(string adUnitId) => OfferChoices();

    public void OnInterstitialFailed(string adUnitId, string error)
    {
        Log.Info($"The interstitial was not shown after the arena race: {error}");
        OfferChoices();
    }

    protected override void OnEnable()
    {
        // Each handler added here is removed in OnDisable; without that, showing the screen again
        // would run it twice for one event.
        genericAnimationCallbackListner.animationCallback += OnAnimationDone;
        AdClient.Instance.OnInterstitialShownEvent += OnInterstitialShown;
        AdClient.Instance.OnInterstitialFailedEvent += OnInterstitialFailed;
        AdClient.Instance.OnInterstitialDismissedEvent += OnInterstitialDismissed;
    }

    protected override void OnDisable()
    {
        // Delayed calls go on while an object is off, and an answer that came now would take a stake.
        CancelAllCalls();
        playerResult.Clear();
        opponentResult.Clear();
        requestAcceptedPanel.Active = waitingForResponsePanel.Active = requestDeniedPanel.Active = invitationPanel.Active = false;
        genericAnimationCallbackListner.animationCallback -= OnAnimationDone;
        AdClient.Instance.OnInterstitialShownEvent -= OnInterstitialShown;
        AdClient.Instance.OnInterstitialFailedEvent -= OnInterstitialFailed;
        AdClient.Instance.OnInterstitialDismissedEvent -= OnInterstitialDismissed;
    }

    void OnUserWon(float finishTime)
    {
        playerResult.ShowWin(finishTime);
        opponentResult.Clear();
    }

    void OnOpponentWon(float finishTime)
    {
        opponentResult.ShowWin(finishTime);
        playerResult.Clear();
    }

    /// <summary>
    /// A paid stake overrules a request to show the buttons, so an ad event that arrives late
    /// cannot bring them back.
    /// </summary>
    void SetActiveButtonsPanel(bool isActive) => buttonsPanel.Active = isActive && !isStakePaid;

    /// <summary>With ads on, the opponent thinks of a rematch only when the ad reports back.</summary>
    void OnAnimationDone()
    {
        if (isStakePaid)
            return;

        if (ShowsAds && GameAdManager.instance is { } ads)
        {
            ads.showLoadedInterstitials(0);
            // The buttons appear without waiting for the ad's events, so the player has a way on
            // even if none arrives.
            SetActiveButtonsPanel(true);
        }
        else
        {
            OfferChoices();
        }
    }

    /// <summary>
    /// Can run more than once for one ad, as it is shown and again as it is dismissed;
    /// askForInvitationRematch keeps a later call from opening a second invitation.
    /// </summary>
    void OfferChoices()
    {
        SetActiveButtonsPanel(true);
        CheckForRematchInvitation();
    }

    /// <summary>
    /// The winner and the time are not read when closing, so their values here do not matter.
    /// </summary>
    void CloseScreen() => SetActive(false, false, 0);
}
