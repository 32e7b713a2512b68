/*
 * Plays the four tutorial steps, waiting for the guide's words before it acts on them. SetUp
 * starts the tutorial through TutorialHost, and Play takes the steps in order: the jump, the first
 * fare, a race that has to be lost, and a last mission. Accept opens a step from the mission
 * screen and LeaveSuccess closes a won one; the lost race is closed by buying an upgrade instead.
 * Progress is kept in the profile's tutorial level, so the steps cannot change places.
 */
using Kestrove.Zephrad.Tutorial;
using KV.Utils;
using Zephrad.Content;

namespace Zephrad.Playtest;

/// <summary>The four steps, by a player who does what the screen asks.</summary>
public class TutorialScenario(Player player) : Scenario(player)
{
    protected static int Level => PlayerInfo.Instance.PlayerTutorialLevel;

    protected override bool IsAtEnd => Level == C.TOTAL_TUTORIAL_LEVELS;

    protected virtual Template Template => TutorialTemplate.Standard;

    public override void Play()
    {
        Jump();
        FirstFare();
        LoseAndUpgrade();

        Accept();
        Await(TutorialUtils.PEDAL_TEXT);
        new Autopilot(Player).DriveMission();
        LeaveSuccess();
        // TutorialHost clears tutorialManager last, once the game is at rest and the level has
        // reached the total, so null here means that the tutorial has handed the game back.
        Player.WaitUntil(() => Game is { gameState: GameState.IN_GARAGE, IsTutorialShown: true, tutorialManager: null });
        Note("graduated");
    }

    protected override void SetUp()
    {
        Player.GoToGarage();
        MissionDataManager.Instance.globalMissionData[MissionMarkerType.Tutorial].missions.ForEach(MissionScenario.PayAsPromised);
        TutorialHost.Begin(Template);
    }

    protected bool Shows(string guideText) => Player.Sees(new Label(guideText).PlainText);

    protected void Await(string guideText) => Player.WaitToSee(new Label(guideText).PlainText, 15);

    protected void DriveUntilShown(Autopilot autopilot, string guideText, string moment)
    {
        autopilot.DriveMissionUntil(() => Shows(guideText), 60);
        Await(guideText);
        Note(moment);
    }

    public void Accept()
    {
        Await(TutorialUtils.SELECT_MISSION);
        Player.WaitUntil(() => LevelManager.Instance.isLevelLoaded);
        // Single throws unless exactly one spot is active, so this also checks that the tutorial
        // offers just one mission.
        Player.Click(CanvasManager.instance.missionScreenUI.missionSpots.Single(spot => spot.Object.Active).missionButton);
        Await(TutorialUtils.READ_START_MISSION);
        // Level counts finished steps from 0: at Level 2 this notes "step 3 chosen".
        Note($"step {Level + 1} chosen");
        Player.Click("ACCEPT");
        Player.WaitUntil(() => Game.gameState == GameState.GAME_BEGIN);
    }

    void LeaveSuccess()
    {
        Player.WaitToSee("MISSION COMPLETE", 1);
        Player.PressUntil(Key.Escape, () => Game.gameState != GameState.MISSION_SUCCESS);
        // CloseAd returns at once while the clock is not held, so without this pause it could miss
        // an ad that is about to open.
        Player.Wait(0.5f);
        Player.CloseAd();
    }

    void Jump()
    {
        Accept();
        Await(TutorialUtils.INTRO_MISSION);
        Await(TutorialUtils.PEDAL_TEXT);
        Player.Wait(0.5f);
        Note("asked for gas");
        Player.Press(Key.W, seconds: 2);
        Await(TutorialUtils.KEEP_PEDALING_TEXT);

        // W stays down through take-off, flight and landing, as the car needs its speed to clear
        // the jump.
        Player.Hold(Key.W);
        var step = (TutorialMissionOne)Game.tutorialManager!.currentMissionObject!;
        Player.WaitUntil(() => step.tutorialStages == TutorialMissionOne.TutorialStages.TrackJump);
        Note("take-off");
        Player.WaitUntil(() => step.tutorialStages == TutorialMissionOne.TutorialStages.TrackAir);
        Note("in the air");
        Player.WaitUntil(() => step.tutorialStages == TutorialMissionOne.TutorialStages.TrackLand);

        var autopilot = new Autopilot(Player) { SpeedLimit = 70 };
        DriveUntilShown(autopilot, TutorialUtils.STEER_TEXT, "asked to steer");
        autopilot.DriveMission();
        LeaveSuccess();
    }

    void FirstFare()
    {
        Player.WaitToSee("Choose your first car");
        Player.Click("OKAY");
        Player.Click("COLLECT");
        Await(TutorialUtils.BUY_CAR);
        Note("first car");
        Player.PressUntil(Key.Enter, () => Game.gameState == GameState.IN_MISSION_SCREEN);

        Accept();
        Await(TutorialUtils.PEDAL_TEXT);
        var autopilot = new Autopilot(Player) { SpeedLimit = 60 };
        autopilot.DriveMissionUntil(() => Clock.TimeScale < 1);
        Note("asked to brake");
        DriveUntilShown(autopilot, TutorialUtils.DROP_PASSENGER_TEXT, "passenger aboard");
        DriveUntilShown(autopilot, TutorialUtils.STOP_FINISH_TEXTS, "at the yellow ring");
        autopilot.DriveMission();
        LeaveSuccess();
    }

    void LoseAndUpgrade()
    {
        Accept();
        Await(TutorialUtils.PEDAL_TEXT);
        Note("on the grid");
        // This drive is expected to lose: TutorialHost slows the rivals in the other races but
        // leaves this step's at their own speed.
        new Autopilot(Player).DriveMission();
        Player.WaitToSee("Too Slow!", 1);
        Player.Wait(1);
        Note("race lost");
        Player.Click("UPGRADE");
        Player.Wait(0.5f);
        Player.CloseAd();
        Await(C.MESSAGE_COMPLETE_UPGRADE_T3);
        // The upgrade is what completes this step: TutorialHost waits for the Upgraded stage in
        // the garage before it moves on.
        Player.Click("Upgrade");
        Player.Click("Upgrade Acceleration");
        Note("upgraded");
        Player.Click("DONE");
    }
}
