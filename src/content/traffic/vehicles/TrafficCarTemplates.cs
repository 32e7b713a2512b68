namespace Zephrad.Content;

/// <summary>The traffic's cars: the cheap bodies, with sensing and speeds sized for real streets.</summary>
public static class TrafficCarTemplates
{
    /// <summary>The layer in which the near-miss rays look for traffic.</summary>
    const string Layer = "Pedestrian";

    /// <summary>A driving car floats clear of the road, which spares the physics its contacts; a crashed one lies on it.</summary>
    const float GroundClearance = 0.2f;

    /// <summary>The sweep passes over the road and the kerbs: touching them would double the cost of the whole frame.</summary>
    const float SensorHeight = 1.1f, SensorRadius = 0.92f;

    const float QueueGap = 2.2f, FollowingDistance = 22, FramesPerSecond = 30;

    /// <summary>
    /// How many more cars of each design are built ahead than an even share of the pool: the designs are drawn at random, and a
    /// design drawn more often than its stock holds has its further cars built on the spot.
    /// </summary>
    const float StockMargin = 1.25f;

    const float LeastAcceleration = 3.2f, MostAcceleration = 4.2f;

    /// <summary>Softer than the player's paints, and none so dark that it is lost against a road in shadow.</summary>
    static readonly Color[] Paints = Array.ConvertAll(
    [
        0xF6F4EE, 0xEFE6CF, 0xC9CFD6, 0xA3ACB8, 0xF0B8B0, 0x3F86E0, 0x8CC4E8,
        0xDB3F36, 0xC2506A, 0x35B5A8, 0x7DBB5E, 0xF0B63E, 0xEE8140, 0xDCC59A,
    ], Color.Hex);

    /// <summary>
    /// The templates of a pool of <paramref name="poolSize"/> cars, with a stock of each design built here and now. The pool is
    /// filled in the frame in which the first game starts, and there hundreds of cars are only taken from the stock and dressed.
    /// </summary>
    public static List<Template> All(int poolSize)
    {
        int stocked = (int)MathF.Ceiling(poolSize * StockMargin / CarDesigns.Traffic.Count);
        return [.. CarDesigns.Traffic.Select(design => Stocked(design, stocked))];
    }

    static Template Stocked(CarDesign design, int count)
    {
        var stock = new Queue<UndressedCar>(count);
        for (int i = 0; i < count; i++)
            stock.Enqueue(Build(design));
        return () => Dress(design, stock.TryDequeue(out var car) ? car : Build(design));
    }

    /// <summary>Draws what sets one car of a design apart from the others, in the order in which it has always been drawn.</summary>
    static SceneObject Dress(CarDesign design, UndressedCar car)
    {
        if (design.Paint == Color.White) // A design with a colour of its own, such as a taxi's, keeps it.
            car.Model.Paint.Color = Rng.Pick(Paints);
        car.Vehicle.m_accelerationRate = Rng.Range(LeastAcceleration, MostAcceleration);
        car.Vehicle.m_audioClipHorn = Rng.Pick(TrafficSounds.Horns);
        return car.Root;
    }

    /// <summary>Draws nothing at random, so that it may be built on any thread and ahead of the game.</summary>
    static UndressedCar Build(CarDesign design)
    {
        var model = CarModel.Build(design);
        var (size, middle) = (model.Bounds.Size, model.Bounds.Center);

        // A shoved car is slowed by drag: friction would act at one corner of a box that cannot tip, and set it spinning.
        var body = new Body
        {
            Mass = 950,
            UsesGravity = false,
            StaysUpright = true,
            Friction = 0.08f,
            Drag = 1.2f,
            AngularDrag = 2.5f,
        };
        BoxCollider driving = Hull(from: GroundClearance), crashed = Hull(from: 0);
        var vehicle = new TrafficSystemVehicle
        {
            m_rigidbody = body,
            m_collider = driving,
            m_colliderOnCrash = crashed,
            m_timetoWaitAfterCrash = 3,
            m_wheelsFront = [model.Wheels[0], model.Wheels[1]],
            m_wheelsRear = [model.Wheels[2], model.Wheels[3]],
            m_wheelRotMultiplier = Maths.RadToDeg / model.WheelRadius / FramesPerSecond,
            m_nextNodeThreshold = 2.5f,
            m_rotationSpeed = 8,
            m_decelerationPercentage = 0.05f,
            m_chanceOfDirChange = 0.35f,
            m_chanceOfUsingOfframp = 0.4f,
            m_randomLaneChange = 0.1f,
            m_vehicleCheckOffset = Vector3.UnitY * SensorHeight,
            m_vehicleCheckRadius = SensorRadius,
            m_vehicleCheckDist = size.Z / 2 + QueueGap - SensorRadius,
            m_vehicleCheckDistRay = FollowingDistance,
            m_vehicleCheckDistLeftRayOffset = 0.6f,
            m_vehicleCheckDistRightRayOffset = 0.6f,
            m_vehicleCheckDistRayMimicSpeedThreshold = 0.25f,
            m_vehicleCheckDistOvertakeHighwayOnly = FollowingDistance,
            m_returnToOriginalVelocityTimerMax = 1,
            m_waitTimeMin = 0.2f,
            m_waitTimeMax = 0.6f,
            m_trafficLightCoolDownMax = 1.5f,
            m_audioClipEngine = TrafficSounds.Engine,
        };
        var voice = new AudioSource { Range = TrafficSounds.Range, FollowsGameTime = true };
        var look = new TrafficCarLook(vehicle, model, voice);
        var root = new SceneObject("Traffic car", body, driving, crashed, voice, vehicle, look, model.Root)
        {
            Layer = Layer,
        };
        return new UndressedCar(root, model, vehicle);

        BoxCollider Hull(float from) =>
            new(size.WithY(model.Bounds.Max.Y - from), middle.WithY((model.Bounds.Max.Y + from) / 2));
    }

    sealed record UndressedCar(SceneObject Root, CarModel Model, TrafficSystemVehicle Vehicle);
}
