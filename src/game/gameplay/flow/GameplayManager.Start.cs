using System.Globalization;
using KV.Utils;
using Zephrad.Vehicles;

// The start of a game: spawning, the preparation of each kind of mission, the countdown and the opening shot.
public sealed partial class GameplayManager
{
    const string WheelCameraName = "WheelCamera";
    const string IntroTrigger = "StartTrigger";
    const int IntroShots = 5;
    const float IntroSeconds = 3;
    const float GoTextSeconds = 2;

    Animator? WheelCameraAnimator => DrivenCar.Object.Child(WheelCameraName)?.Get<Animator>();

    /// <summary>The mode whose tracks the current mission is driven on, if it needs a track.</summary>
    MissionMode? TrackMode => PlayedMission.mType switch
    {
        MissionType.Race => racingMode,
        MissionType.Speed => speedCameraMode,
        MissionType.Obstacle => obstacleMode,
        _ => null,
    };

    public void StartGame()
    {
        numPassengersDelivered = 0;
        gameTime = initialGameTime;
        foreach (var mission in missions)
            mission.CleanUp();
        missions.Clear();
        currentMission = null;
        currentCar = FindPlayerCar()!;

        if (IsTutorialShown)
        {
            PrepareGameMode();
            StartRoutine(CountDown(countDownTime));
            TrackMode?.StartCountDown(countDownTime);
            StartRoutine(PlayIntroCamera());
        }
        else
        {
            StartTutorialGame();
        }

        TrafficAgentUpdateManager.Instance?.IsgameStarted = true;
    }

    public void UpdateMissionObjective()
    {
        if (currentMissionData is not null)
            currentMission?.MissionObjective = currentMissionData.GetObjectiveText();
    }

    public string GetMissionObjective()
    {
        if (currentMission is not null)
            return currentMission.MissionObjective ?? "";
        if (currentMissionData is null)
            return "";
        return currentMissionData.mType == MissionType.Taxi ? TaxiMission.FindFareObjective : currentMissionData.GetGoalContentText();
    }

    void BeginGame()
    {
        Cars.ClearNPCs();
        Cars.PrepareSpawnPoints();
        VehicleScene.InputMode = gameControls == GamePlayControls.Keys ? InputMode.Touch : InputMode.Tilt;

        Cars.SpawnCar(MissionCarId(), isInGarage: false, parent: null, isNPC: false);
        foreach (int npcCarId in PlayedMission.npcCarIds)
            Cars.SpawnCar(npcCarId, isInGarage: false, parent: null, isNPC: true);

        TrafficSystem.Instance?.InstantiateTrafficVehicles();
        TrafficSystem.Instance?.SpawnTrafficVehicles();
        Screens.SwitchToGameplay();
        StartGame();
        Screens.OnMissionStart();
    }

    /// <summary>
    /// The car that the mission names, or else the player's current one. A name that the catalogue lacks is a fault of the
    /// mission data: it would leave the game with no car to place the passenger by, so the player's own car stands in.
    /// </summary>
    int MissionCarId()
    {
        if (!PlayedMission.conditions.TryGetValue(ConditionType.PlayerCarId, out float named))
            return Player.CurrentCarId;
        if (CarDataManager.Instance.GetCarData((int)named) is not null)
            return (int)named;

        Log.Error($"The mission names car {(int)named}, which does not exist; it is played in the current car.");
        return Player.CurrentCarId;
    }

    float Condition(ConditionType type) => PlayedMission.conditions.GetValueOrDefault(type);

    void SetClockFromMission() => gameTime = PlayedMission.conditions.GetValueOrDefault(ConditionType.Time, gameTime);

    void PrepareGameMode()
    {
        if (IsArena)
            gameTime = 0;
        else
            SetClockFromMission();
        showMinimap = true;
        showGuideArrow = !IsArena;

        switch (PlayedMission.mType)
        {
            case MissionType.PickUp or MissionType.Taxi:
                GuideAlongStreets();
                PreparePassengers();
                break;
            case MissionType.Race:
                PrepareRace(currentArenaID);
                break;
            case MissionType.Speed:
                guideArrowControl.useWrongWayEffect = false;
                if (PrepareTrack((int)Condition(ConditionType.TrackId)) is { wayPointsContainer: null })
                    GuideAlongStreets();
                break;
            case MissionType.Obstacle:
                PrepareTrack((int)Condition(ConditionType.TrackId));
                showGuideArrow = showMinimap = false;
                break;
            case MissionType.FreeRoam:
                freeRoamMode?.SetActive(true);
                showGuideArrow = false;
                break;
            default:
                LogWrongMissionType();
                break;
        }

        Minimap.ShowMinimap(showMinimap);
    }

    void LogWrongMissionType() => Log.Error($"Wrong Mission type : {PlayedMission.mType}");

    /// <summary>Without waypoints the minimap finds the route and turns the arrow, and no way counts as wrong.</summary>
    void GuideAlongStreets()
    {
        guideArrowControl.useWrongWayEffect = false;
        Minimap.OnPrepareRacing(true, null);
    }

    RacingTrack? PrepareTrack(int level)
    {
        TrackMode?.SetTrackLevel(level);
        if (TrackMode?.currentTrack is not { } track)
        {
            Log.Error($"There is no track of level {level} for a {PlayedMission.mType} mission.");
            return null;
        }

        DrivenCar.Object.SetPose(track.startingPoint.Position, track.startingPoint.Rotation);
        track.PrepareNPCPositions();
        Begin(new RacingMission(track));
        return track;
    }

    public void PrepareRace(int level)
    {
        if (PrepareTrack(level) is not { } track)
            return;

        bool isBossRace = PlayedMission.markerType == MissionMarkerType.Boss;
        var opponent = track.carAIControllers.FirstOrDefault()?.Object;
        if (isBossRace && opponent is not null)
            Minimap.InitOpponentMarker(opponent);
        DrivenCar.Object.Add(new NearMissedHandler()).Init(DrivenCar);

        if (track.wayPointsContainer is { } waypoints)
        {
            var tracker = DrivenCar.Require<WayPointTracker>();
            tracker.Init(guideArrowControl, waypoints, isNPC: false);
            guideArrowControl.useWrongWayEffect = true;
            Minimap.OnPrepareRacing(false, tracker);
            opponent?.Require<WayPointTracker>().Init(null, waypoints, isNPC: true);
        }
        else
        {
            GuideAlongStreets();
        }

        if (isBossRace)
            DrivenCar.TracksDistance = true;
    }

    void Begin(Mission mission)
    {
        currentMission = mission;
        missions.Add(mission);
    }

    IEnumerator<Wait> CountDown(int count)
    {
        // Hiding the arrow switches its wrong-way effect off, which the race has only just asked for.
        bool useWrongWayEffect = guideArrowControl.useWrongWayEffect;
        SetActiveGuideArrow(false);
        DrivenCar.CanControl = false;

        for (; count > 0; count--)
        {
            Screens.ShowCountDownText(count.ToString(CultureInfo.InvariantCulture), 1, Color.Red);
            yield return Wait.Seconds(1);
        }

        DrivenCar.CanControl = true;
        Screens.ShowCountDownText("Let's Go", GoTextSeconds, Color.Green);
        gameState = GameState.IN_PLAYING;
        ShowAllMissions(true);
        SetActiveGuideArrow(showGuideArrow);
        guideArrowControl.useWrongWayEffect = useWrongWayEffect && showGuideArrow;
    }

    IEnumerator<Wait> PlayIntroCamera()
    {
        var car = DrivenCar;
        Cars.ChangeCamera(CameraView.Wheel, true);
        if (WheelCameraAnimator is { } shots)
        {
            shots.SetTrigger(IntroTrigger);
            shots.SetInteger("Start", Rng.Range(0, IntroShots));

            // The car came to life in this frame, so its animator's first pass comes in the next, and the drive's first frame would
            // show the street from beside the wheel before the opening cuts in. A repeatable game keeps the frame it always had:
            // what the camera sees first decides which walkers wake, and so how the runs come out.
            if (!Runtime.Current.Options.IsRepeatable)
                shots.TakeTransitionNow();
        }

        yield return Wait.Seconds(IntroSeconds);
        if (currentCar == car)
            Cars.ChangeCamera(CameraView.ThirdPerson, false);
    }

    void PlayFinishCamera()
    {
        if (!currentCar.IsAlive())
            return;

        WheelCameraAnimator?.ResetTrigger(IntroTrigger);
        WheelCameraAnimator?.SetTrigger("Finish");
        Cars.ChangeCamera(CameraView.Wheel, false);
    }
}
