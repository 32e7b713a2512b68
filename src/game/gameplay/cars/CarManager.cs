using Kestrove;
using KV.Utils;
using Zephrad.Vehicles;

/// <summary>
/// Puts the player's and the opponents' cars into the world, tuned to their upgrades, and looks after the chase camera.
/// </summary>
public sealed class CarManager : Singleton<CarManager>
{
    public const string TemplateFolder = "Playable Cars/";
    const float BoostPerUnit = 100;
    const string StartPointTag = "startPoint";

    /// <summary>The player's car: absent before the first spawn, and destroyed at the end of each game.</summary>
    public CarController? currentCar;

    public ChaseCamera carCam = null!;
    public readonly List<CarController> npcCars = [];
    readonly List<StartPoint> startPoints = [];
    StartPoint? tutorialTwoSpawnPoint;

    static GameplayManager Game => GameplayManager.Instance;

    /// <summary>
    /// A start point tells of itself as it comes to life behind the loading bar. They stand at the end of the city, so finding
    /// them by their tags walked all of it, and took 7 to 9 ms of the first drive's first frame.
    /// </summary>
    public void KnowStartPoint(StartPoint point)
    {
        if (point.Object.Tag == StartPointTag)
            startPoints.Add(point);
        else if (point.Object.Tag == C.TAG_TUTORIAL_TWO_SPAWN_POINT)
            tutorialTwoSpawnPoint = point;
    }

    public void PrepareSpawnPoints()
    {
        // Restarting from the first scene loads the city anew.
        startPoints.RemoveAll(point => !point.IsAlive());
        if (startPoints.Count == 0)
            startPoints.AddRange(Stage.FindAllWithTag(StartPointTag).Select(point => point.Require<StartPoint>()));

        if (!tutorialTwoSpawnPoint.IsAlive())
            tutorialTwoSpawnPoint = Stage.FindWithTag(C.TAG_TUTORIAL_TWO_SPAWN_POINT)?.Get<StartPoint>();
        if (tutorialTwoSpawnPoint is null)
            Log.Warning("Tutorial Two spawn point not found");
    }

    public void SpawnCar(int carId, bool isInGarage, SceneObject? parent, bool isNPC)
    {
        if (isInGarage)
            ReplaceCar(carId, parent is null ? Pose.Identity : new Pose(parent.Position, parent.LocalRotation), false, parent, isNPC);
        else
            ReplaceCar(carId, ChooseStart(), true, null, isNPC);
    }

    public void ClearNPCs()
    {
        foreach (var car in npcCars)
            car.Object.Destroy();
        npcCars.Clear();
    }

    /// <param name="upgradeLevel">The level of all an opponent's parts. The player's come from the profile.</param>
    public void ChangeCarStat(CarController car, CarDataInfo info, bool isNPC, int upgradeLevel)
    {
        var levels = isNPC ? null : PlayerInfo.Instance.GetPartsLevel(info.Id);
        car.TopSpeed = ValueOf(info.MaxSpeed, C.UPGRADE_PART_TOP_SPEED);
        car.BoostAmount = car.BoostCapacity = ValueOf(info.Boost, C.UPGRADE_PART_BOOST) * BoostPerUnit;
        car.HighSpeedSteerSpeed = ValueOf(info.HandlingHighSpeed, C.UPGRADE_PART_HANDLING);
        car.HighSpeedSteerAngle = ValueOf(info.HandlingNormalSpeed, C.UPGRADE_PART_HANDLING);
        car.EngineTorque = ValueOf(info.EngineTorque, C.UPGRADE_PART_ACCELERATION);
        car.BrakeTorque = ValueOf(info.BrakeTorque, C.UPGRADE_PART_BRAKES);
        car.EnableBoost();

        float ValueOf(CarPartUpgradeInfo part, string name) =>
            part.Upgrades[isNPC ? upgradeLevel : levels?.GetValueOrDefault(name) ?? 0];
    }

    public void StopCar(bool stopImmediately)
    {
        if (!currentCar.IsAlive())
            return;

        currentCar.CanControl = false;
        if (stopImmediately)
            currentCar.StopAtOnce();
        else
            currentCar.StopSlowly();
    }

    public void ResetCar()
    {
        if (currentCar.IsAlive())
            currentCar.ResetTo(Vector3.Zero, Quaternion.Identity);
    }

    public void ChangeCamera(CameraView mode, bool overrideCamera) => carCam.ChangeView(mode, overrideCamera);

    public void ToggleCamera() => VehicleScene.ActivePlayerCamera?.NextView();

    public void ResetCamera()
    {
        ChangeCamera(CameraView.ThirdPerson, false);
        carCam.Reset();
    }

    /// <summary>Any start point will do, even one on which a car already stands: a race moves its cars to the track.</summary>
    Pose ChooseStart()
    {
        var start = !Game.IsTutorialShown ? tutorialTwoSpawnPoint : startPoints.Count > 0 ? Rng.Pick(startPoints) : null;
        if (start is null)
            return Pose.Identity;

        Log.Info($"Got usable startPoint: {start.Object.Position}");
        return new Pose(start.Object.Position, start.Object.Rotation);
    }

    void ReplaceCar(int carId, Pose pose, bool isControllable, SceneObject? parent, bool isNPC)
    {
        var opponent = isNPC ? Game.currentArenaBossProfile : null;
        if (isNPC && opponent is null)
        {
            Log.Info($"Boss prifle for Arena not found : {Game.currentArenaID}");
            return;
        }

        carId = opponent?.CarId ?? carId;
        if (CarDataManager.Instance.GetCarData(carId) is not { } info)
        {
            Log.Info($"Car info not found for CarID : {carId}");
            return;
        }

        if (!isNPC)
            currentCar?.Object.Destroy();
        if (Resources.Load<Template>(TemplateFolder + info.PrefabName) is not { } template)
            return;

        var car = VehicleScene.Spawn(template, pose.Position, pose.Rotation, isControllable, isControllable, isControllable);
        StandOnFloor(car.Object);
        if (parent is not null)
            car.Object.SetParent(parent);

        ChangeCarStat(car, info, isNPC, opponent?.Upgrade ?? 0);
        if (isNPC)
        {
            npcCars.Add(car);
            car.Object.Tag = C.TAG_OPPONENT;
        }
        else
        {
            currentCar = car;
            if (isControllable)
                carCam.Follow(car);
        }

        Log.Info($"instantiated new car {car.CarName} at {pose.Position} heading at {pose.Rotation}");
        EventManager.Instance.PropagateEvent(EventType.CarLoaded);
    }

    /// <summary>A car's floor marks where its tyres meet the ground, and carries what is shown under it in the garage.</summary>
    static void StandOnFloor(SceneObject car)
    {
        if (car.FindObjectWithTag("floor") is not { } floor)
            return;

        car.Position += car.Up * (car.Position.Y - floor.Position.Y);
        if (Game.gameState == GameState.IN_GARAGE)
            return;

        foreach (var decoration in floor.Children)
            decoration.Active = false;
    }
}
