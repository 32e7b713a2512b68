/*
 * Both paths end in TryPayForRematch, which takes the stake and sets isStakePaid; that flag then
 * blocks a second payment and the way home until SetActive resets it. An invitation comes from
 * OfferChoices and counts down to a refusal, while a request waits a random time before the
 * opponent answers. Delayed calls and the countdown are found again by method name, so starting
 * and stopping them must use the same name.
 */
namespace MultiPlayer;

// The two ways to a rematch, the opponent's invitation and the player's request. Together they take at most one stake.
public sealed partial class MultiPlayerGameOverScreen
{
    const int InvitationSeconds = 10;
    const float ShortestWait = 2, LongestWait = 5, DenialSeconds = 2;

    public SceneObject reMatchButton = null!, invitationPanel = null!;
    public SceneObject requestAcceptedPanel = null!, waitingForResponsePanel = null!, requestDeniedPanel = null!;
    public Label invitationPanelText = null!, invitationPanelDeclineButtonText = null!;

    bool askForInvitationRematch;

    /// <summary>From here on the rematch is the only thing that can follow.</summary>
    bool isStakePaid;

    public void OnAcceptInvitation()
    {
        CloseInvitation();
        if (TryPayForRematch(delay: 0))
            CloseScreen();
    }

    public void OnDeclineInvitation()
    {
        CloseInvitation();
        NoRematch();
    }

    public void OnRematchButtonClick()
    {
        if (isStakePaid || IsCallPending(nameof(AskForRematch)))
            return;

        waitingForResponsePanel.Active = true;
        CallLater(nameof(AskForRematch), AskForRematch, Rng.Range(ShortestWait, LongestWait));
    }

    public void CancelRematch()
    {
        CancelCall(nameof(AskForRematch));
        waitingForResponsePanel.Active = false;
    }

    void CheckForRematchInvitation()
    {
        // The opponent is asked last, so that AskOpponentForRematch runs only when an invitation
        // could still be shown. Once one has been shown, or a rematch with this opponent has been
        // paid for, there is no other.
        if (askForInvitationRematch || Opponent.isAskedForRematch || !OpponentCarProfileManager.Instance.AskOpponentForRematch())
            return;

        askForInvitationRematch = invitationPanel.Active = true;
        invitationPanelText.Text = $"{Opponent.bossName} has invited you for rematch.";
        StartRoutine(StartInvitationOverCounter(), nameof(StartInvitationOverCounter));
    }

    IEnumerator<Wait> StartInvitationOverCounter()
    {
        // Shows 10 down to 1 for a second each, so an unanswered invitation is declined after ten
        // seconds.
        for (int timer = InvitationSeconds; timer >= 1; timer--)
        {
            invitationPanelDeclineButtonText.Text = $"DECLINE ({timer})";
            yield return Wait.Seconds(1);
        }

        OnDeclineInvitation();
    }

    void CloseInvitation()
    {
        StopRoutine(nameof(StartInvitationOverCounter));
        invitationPanel.Active = false;
    }

    void AskForRematch()
    {
        waitingForResponsePanel.Active = false;
        if (!OpponentCarProfileManager.Instance.AskOpponentForRematch())
        {
            requestDeniedPanel.Active = true;
            CallLater(nameof(NoRematch), NoRematch, DenialSeconds);
            return;
        }

        float delay = Rng.Range(ShortestWait, LongestWait);
        if (!TryPayForRematch(delay))
            return;

        requestAcceptedPanel.Active = true;
        // The race start and the closing of the screen get the same delay, which keeps the notice
        // up while the player waits.
        CallLater(nameof(CleanUpAfterRequestAccepted), CleanUpAfterRequestAccepted, delay);
    }

    /// <summary>Takes the stake and has the race start after a delay. Whatever else was under way is called off.</summary>
    bool TryPayForRematch(float delay)
    {
        if (isStakePaid)
            return false;

        // Paying on one path ends the other: a waiting request can no longer be answered, and the
        // countdown can no longer decline a rematch that is paid for.
        CancelRematch();
        CloseInvitation();
        var game = GameplayManager.Instance;
        if (!game.OnArenaSelected(game.currentArenaID, isOpponentSearch: false, delay))
        {
            NoRematch();
            return false;
        }

        // The mark on the opponent's profile outlasts this screen, so the next result against the
        // same profile offers neither button nor invitation.
        isStakePaid = Opponent.isAskedForRematch = true;
        SetActiveButtonsPanel(false);
        return true;
    }

    void NoRematch() => requestDeniedPanel.Active = reMatchButton.Active = false;

    void CleanUpAfterRequestAccepted() => CloseScreen();
}
