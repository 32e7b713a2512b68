namespace Zephrad.Vehicles;

/// <summary>A drivable car: its values, its driver's inputs, and the ways in which the game stops and places it.</summary>
public sealed partial class CarController : Component
{
    public const float KmhPerMetreASecond = 3.6f;
    public const string BoostSoundName = "NOS Sound AudioSource";

    public const float MilesPerKilometre = 0.621371f;
    const float SlowStopRate = 0.67f;

    /// <summary>A touch counts as a collision from this many metres a second, and no oftener than the pause allows.</summary>
    const float LightestCollision = 1.5f, CollisionPause = 0.3f;

    readonly PlayerDriver player = new();
    Routine? slowStop;
    Vector3? lastTracked;
    float lastCollisionTime = float.NegativeInfinity;

    public string CarName { get; set; } = "";

    public Body Body => field ??= Get<Body>() ?? Object.Add(new Body { Mass = 1300 });
    public Chassis Chassis => field ??= Get<Chassis>() ?? Object.Add(new Chassis());

    /// <summary>Whether the player's input reaches the car when no computer drives it.</summary>
    public bool IsPlayerVehicle { get; set; } = true;

    /// <summary>While this is off the brakes hold the car, and the gas only revs the engine.</summary>
    public bool CanControl { get; set; } = true;

    public bool IsEngineRunning { get; set; } = true;

    /// <summary>Holds the gas down whatever the player does.</summary>
    public bool HasPermanentGas { get; set; }

    /// <summary>Kilometres an hour over the ground.</summary>
    public float Speed => Body.Velocity.XZ.Length() * KmhPerMetreASecond;

    public float SpeedMph => Speed * MilesPerKilometre;

    public float GasInput { get; private set; }
    public float BrakeInput { get; private set; }

    /// <summary>From -1 (left) to 1.</summary>
    public float SteerInput { get; private set; }

    /// <summary>1 while the boost burns, else 0.</summary>
    public float BoostInput { get; private set; }

    public bool TracksDistance { get; set; }

    /// <summary>Metres driven while <see cref="TracksDistance"/> was on.</summary>
    public float DistanceCovered { get; set; }

    public int CollisionCount { get; set; }

    internal AiDriver? Driver { get; set; }

    /// <summary>Raised for every blow that counts as a collision, landings aside.</summary>
    public event Action<CarImpact>? Struck;

    /// <summary>Switches the boost on, and gives the car a source for its sound if it has none.</summary>
    public void EnableBoost()
    {
        IsBoostEnabled = true;
        if (Object.Child(BoostSoundName) is null)
            Object.Add(new SceneObject(BoostSoundName, new AudioSource()));
    }

    /// <summary>Stops the car dead and switches this controller off.</summary>
    public void StopAtOnce()
    {
        slowStop?.Stop();
        Enabled = false;
        Body.Stop();
        Get<CarSounds>()?.StopSkid();
    }

    /// <summary>Takes the control away and lets the car roll out.</summary>
    public void StopSlowly()
    {
        CanControl = false;
        slowStop?.Stop();
        slowStop = StartRoutine(RollOut());
    }

    /// <summary>Puts the car somewhere, standing, with this controller on and the control off.</summary>
    public void ResetTo(Vector3 position, Quaternion rotation)
    {
        Object.SetPose(position, rotation);
        Chassis.ForgetStranding();
        lastTracked = null;
        StopAtOnce();
        Enabled = true;
        CanControl = false;
    }

    public void FinishRace() => (TracksDistance, DistanceCovered, lastTracked) = (false, 0, null);

    protected override void OnCreate()
    {
        _ = (Body, Chassis);
        VehicleScene.Arrive(this);
    }

    protected override void OnDestroy() => VehicleScene.Leave(this);

    protected override void OnDisable() => Park();

    protected override void OnPhysicsStep()
    {
        Drive(Allowed(Driver?.Decide() ?? (IsPlayerVehicle ? player.Decide(Speed) : CarControls.Parked)));
        TrackDistance();
    }

    protected override void OnContactBegin(Contact contact)
    {
        bool isLanding = contact.Normal.Y > 0.7f;
        if (isLanding || contact.ImpactSpeed < LightestCollision)
            return;

        bool isLight = contact.Collider.Body?.Mass < CarSounds.LightestStruck;
        Struck?.Invoke(new CarImpact(contact.Point, contact.Normal, contact.ImpactSpeed, isLight));
        if (Clock.PhysicsTime < lastCollisionTime + CollisionPause)
            return;

        lastCollisionTime = Clock.PhysicsTime;
        CollisionCount++;
    }

    CarControls Allowed(CarControls wanted) =>
        !IsEngineRunning ? CarControls.Parked
        : slowStop is { IsRunning: true } && !CanControl ? default
        : !CanControl ? CarControls.Parked with { Gas = wanted.Gas }
        : HasPermanentGas ? wanted with { Gas = 1 }
        : wanted;

    IEnumerator<Wait> RollOut()
    {
        while (Speed >= 1 && !CanControl)
        {
            if (Clock.DeltaTime > 0)
                Body.Velocity -= Body.Velocity.WithY(0) * (SlowStopRate * GameClock.PhysicsStep);
            yield return Wait.NextFrame;
        }
    }

    void TrackDistance()
    {
        var position = Body.Pose.Position;
        if (TracksDistance && lastTracked is { } last)
            DistanceCovered += Vector3.Distance(last, position);
        lastTracked = TracksDistance ? position : null;
    }
}
