using System.Globalization;
using Assets.Scripts;
using Zephrad.Vehicles;

namespace Kestrove.Zephrad.Tutorial;

/// <summary>What the steps share: a guide text, highlights, the wait for the gas, and reports of their stages.</summary>
/// <typeparam name="TStage">Begins with None, and has SelectMissionType, AcceptMission and TakeGasInput.</typeparam>
/// <param name="reportedLevel">The step's number in analytics.</param>
public abstract class StagedTutorialMission<TStage>(int reportedLevel) : TutorialMission where TStage : struct, Enum
{
    const float ReportedStepCount = 4;

    static readonly TStage SelectMissionType = Enum.Parse<TStage>(nameof(SelectMissionType));
    static readonly TStage AcceptMission = Enum.Parse<TStage>(nameof(AcceptMission));
    static readonly TStage TakeGasInput = Enum.Parse<TStage>(nameof(TakeGasInput));

    public Label guideText = null!;
    public bool isInGameTutorialStarted;
    public TStage tutorialStages;

    /// <summary>The player's car, from the step's start on the road.</summary>
    protected CarController? currentCar;
    TutorialCallbacks? tutorialCallbackListner;

    /// <summary>The stage last reported.</summary>
    TStage currentTutorialStage;

    protected static CanvasManager Screens => CanvasManager.instance;

    /// <summary>The car that a step watches once it is on the road; no step watches a driver before that.</summary>
    protected CarController DrivenCar =>
        currentCar ?? throw new InvalidOperationException("The step has not started on the road.");

    protected static DrivingHUD Hud => Screens.DrivingHUD;

    protected static bool SendsEvents => KVGameManager.Instance is { sendTutorialEvents: true };

    public override void StartTutorial() => OnMissionMapOpened();

    public override void SetCallBacks(TutorialCallbacks callbacks) => tutorialCallbackListner = callbacks;

    public override void StartInGameTutorial(CarController car)
    {
        currentCar = car;
        isInGameTutorialStarted = true;
        Introduce();
    }

    public override void OnMissionMapOpened() => Announce(SelectMissionType, TutorialUtils.SELECT_MISSION);

    public override void OnMissionSelected() => Announce(AcceptMission, TutorialUtils.READ_START_MISSION);

    public override void SetActiveOnScreenText(bool active) => UpdateText(guideText.Text, active);

    public override void Reset()
    {
        HidePrompt();
        isInGameTutorialStarted = false;
        tutorialStages = default;
    }

    public void UpdateText(string text, bool visible)
    {
        guideText.Text = text;
        guideText.Object.Active = visible;
    }

    protected static void Highlight(bool active, SceneObject control) => Screens.HighlightUIElement(active, control.Rect);

    protected static void HighlightGas(bool active) => Highlight(active, Hud.gasImage.Object);

    protected sealed override void OnFrame()
    {
        // A step sets the time scale as it watches, which would set the game going again behind the pause menu.
        if (isInGameTutorialStarted && currentCar.IsAlive() && Clock.TimeScale > 0)
            WatchDriver();
        ReportStage();
    }

    /// <summary>The first thing that the step does on the road.</summary>
    protected virtual void Introduce()
    {
        Announce(TakeGasInput, TutorialUtils.PEDAL_TEXT);
        HighlightGas(true);
    }

    protected abstract void WatchDriver();

    protected void Announce(TStage stage, string text)
    {
        tutorialStages = stage;
        UpdateText(text, true);
    }

    protected void HidePrompt()
    {
        UpdateText(TutorialUtils.PEDAL_TEXT, false);
        HighlightGas(false);
    }

    protected void RemindOfGas(bool remind)
    {
        UpdateText(TutorialUtils.KEEP_PEDALING_TEXT, remind);
        HighlightGas(remind);
    }

    /// <summary>Starts the mission and moves on to <paramref name="next"/> once the gas is pressed.</summary>
    protected bool TryStartOnGas(TStage next)
    {
        if (DrivenCar.GasInput <= 0)
            return false;

        HidePrompt();
        tutorialCallbackListner?.OnGetGasInput();
        tutorialStages = next;
        return true;
    }

    void ReportStage()
    {
        if (EqualityComparer<TStage>.Default.Equals(tutorialStages, currentTutorialStage))
            return;

        currentTutorialStage = tutorialStages;
        if (!SendsEvents)
            return;

        new PlayerStat
        {
            currentLevel = reportedLevel,
            counter = "state",
            price = ReportedStepCount,
            type = tutorialStages.ToString(),
            end_state = Enum.GetNames<TStage>().Length.ToString(CultureInfo.InvariantCulture),
        }.SendEvent(AnalyticsEventName.Achievement);
    }
}
