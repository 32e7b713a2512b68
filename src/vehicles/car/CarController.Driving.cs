namespace Zephrad.Vehicles;

// From the catalogue's values and the driver's controls to what the tyres are asked for. The defaults are the starter car's.
// Pulls are in metres a second squared: a car's mass decides only who gives way in a crash.
public sealed partial class CarController
{
    const float StarterTorque = 300, StarterPull = 5.5f;

    /// <summary>Three times the torque pulls a little over twice as hard.</summary>
    const float TorqueExponent = 0.75f;

    /// <summary>The share of the pull that is left at top speed, and the share of that speed over which the limiter cuts in.</summary>
    const float PullAtTopSpeed = 0.3f, LimiterBand = 0.02f;

    const float BrakingPerTorque = 0.0055f;
    const float EngineBraking = 1.1f, AirBraking = 0.0007f;

    /// <summary>Metres a second; the pause keeps a hard stop from rolling straight on into reverse.</summary>
    const float ReverseSpeed = 11, ReversePause = 0.15f, Standstill = 0.5f;

    const float BoostPull = 6.5f, BoostTopSpeed = 1.15f, BoostBurnRate = 20;

    const float SteeringLock = 40, Wheelbase = 2.6f, FastestTurn = 1.5f;
    const float StarterHandling = 5 * 100, StarterGrip = 17.5f, GripExponent = 0.55f;

    /// <summary>Metres a second at which the air would press the car down enough to double its grip.</summary>
    const float DownforceSpeed = 110;

    /// <summary>Braking into a corner swings the tail out, and tightens the turn by this share.</summary>
    const float SlideTurn = 0.3f;

    /// <summary>
    /// The shares of the grip at which a corner starts to squeal and squeals fully, and the speeds (metres a second) over which
    /// it comes to.
    /// </summary>
    const float EasyCornering = 0.5f, HardCornering = 0.8f, QuietCorneringSpeed = 7, SquealingCorneringSpeed = 12;

    readonly Gearbox gearbox = new();
    float stoodFor, slide;

    /// <summary>Kilometres an hour, without boost.</summary>
    public float TopSpeed { get; set; } = 150;

    public float EngineTorque { get; set; } = StarterTorque;
    public float BrakeTorque { get; set; } = 2000;

    /// <summary>Degrees of full lock at <see cref="HighSpeedSteerSpeed"/>. The two together also set the tyres' grip.</summary>
    public float HighSpeedSteerAngle { get; set; } = 5;

    /// <summary>Kilometres an hour.</summary>
    public float HighSpeedSteerSpeed { get; set; } = 100;

    public bool IsBoostEnabled { get; set; }
    public float BoostAmount { get; set; } = 100;
    public float BoostCapacity { get; set; } = 100;

    public float EngineRpm => gearbox.Rpm;
    public float MinEngineRpm => Gearbox.IdleRpm;
    public float MaxEngineRpm => Gearbox.RedlineRpm;
    public int Gear => gearbox.Gear;
    public bool IsReversing { get; private set; }
    public bool IsBraking { get; private set; }

    /// <summary>From 0 to 1: how hard the engine works.</summary>
    public float EngineLoad { get; private set; }

    /// <summary>From 0 to 1: how much the tyres slide or spin.</summary>
    public float Skid { get; private set; }

    /// <summary>From 0 to 1: how loudly the tyres squeal, as they slide or spin and in a corner at the edge of their grip.</summary>
    public float Squeal { get; private set; }

    /// <summary>Degrees by which the front wheels point to the right.</summary>
    public float SteerAngle { get; private set; }

    /// <summary>Metres a second squared with the brake fully down.</summary>
    public float FullBraking => BrakeTorque * BrakingPerTorque;

    /// <summary>The hardest sideways pull at a speed in metres a second.</summary>
    public float GripAt(float speed) =>
        StarterGrip * MathF.Pow(HighSpeedSteerAngle * HighSpeedSteerSpeed / StarterHandling, GripExponent)
        * (1 + speed * speed / (DownforceSpeed * DownforceSpeed));

    /// <summary>Radians a second at full lock, at a speed in metres a second.</summary>
    public float TurnRateAt(float speed) =>
        MathF.Min(speed * MathF.Tan(LockAt(speed) * Maths.DegToRad) / Wheelbase,
            MathF.Min(GripAt(speed) / MathF.Max(speed, 1), FastestTurn));

    float LockAt(float speed) =>
        SteeringLock / (1 + (SteeringLock / HighSpeedSteerAngle - 1) * MathF.Pow(speed * KmhPerMetreASecond / HighSpeedSteerSpeed, 1.3f));

    internal void Park()
    {
        (GasInput, BrakeInput, SteerInput, BoostInput) = (0, 1, 0, 0);
        (EngineLoad, Skid, Squeal, slide, IsReversing, IsBraking) = (0, 0, 0, 0, false, IsEngineRunning);
        gearbox.Idle();
        Chassis.Demand = TyreDemand.Parked;
    }

    void Drive(CarControls controls)
    {
        float forward = Chassis.ForwardSpeed, speed = MathF.Abs(forward);
        ChooseDirection(controls, forward);
        (GasInput, BrakeInput, SteerInput) = (controls.Gas, controls.Brake, controls.Steer);
        BurnBoost(controls.Boost && controls.Brake == 0 && forward > -Standstill);

        // Whichever pedal would drive against the way the car rolls is the brake.
        float gas = IsReversing ? controls.Brake : MathF.Max(controls.Gas, BoostInput);
        float brake = IsReversing ? 0 : forward < -Standstill ? MathF.Max(controls.Gas, controls.Brake) : controls.Brake;
        float throttle = brake > 0 ? 0 : gas;
        IsBraking = brake > 0 && IsEngineRunning;
        gearbox.Step(speed * KmhPerMetreASecond / TopSpeed, CanControl ? throttle : gas, isFree: !CanControl || !Chassis.IsGrounded);
        EngineLoad = gearbox.IsShifting ? 0 : CanControl ? throttle : gas;

        float wantedSlide = brake * MathF.Abs(controls.Steer) * Maths.InverseLerp(7, 14, forward);
        slide = Maths.MoveTowards(slide, wantedSlide, (wantedSlide > slide ? 6 : 1.8f) * Clock.DeltaTime);
        SteerAngle = controls.Steer * LockAt(speed);

        float drive = throttle * (IsReversing ? -ReversePull(speed) : ForwardPull(speed));
        bool isCoasting = throttle == 0 || speed * KmhPerMetreASecond > SpeedLimit;
        Chassis.Demand = new TyreDemand(
            drive,
            brake * FullBraking + (isCoasting ? EngineBraking + AirBraking * speed * speed : 0),
            GripAt(speed),
            controls.Steer * MathF.Sign(forward) * TurnRateAt(speed) * (1 + slide * SlideTurn),
            slide,
            controls.Steer * throttle);
        MeasureSkid(speed, brake, drive);
    }

    float SpeedLimit => TopSpeed * (BoostInput > 0 ? BoostTopSpeed : 1);

    float StandingPull => StarterPull * MathF.Pow(EngineTorque / StarterTorque, TorqueExponent);

    float ForwardPull(float speed)
    {
        float kmh = speed * KmhPerMetreASecond;
        float engine = StandingPull * Maths.Lerp(1, PullAtTopSpeed, MathF.Pow(kmh / TopSpeed, 1.2f)) * gearbox.Pull;
        return (engine + BoostInput * BoostPull) * Maths.InverseLerp(1, 1 - LimiterBand, kmh / SpeedLimit);
    }

    float ReversePull(float speed) => StarterPull * 1.2f * Maths.InverseLerp(ReverseSpeed, ReverseSpeed / 2, speed);

    void ChooseDirection(CarControls controls, float forward)
    {
        bool asksForReverse = controls is { MayReverse: true, Brake: > 0, Gas: 0 } && forward < Standstill;
        stoodFor = asksForReverse ? stoodFor + Clock.DeltaTime : 0;
        IsReversing = asksForReverse && (stoodFor > ReversePause || forward < -Standstill);
    }

    void BurnBoost(bool isWanted)
    {
        BoostInput = isWanted && IsBoostEnabled && BoostAmount > 0 ? 1 : 0;
        BoostAmount = MathF.Max(0, BoostAmount - BoostInput * BoostBurnRate * Clock.DeltaTime);
    }

    void MeasureSkid(float speed, float brake, float drive)
    {
        float sliding = Maths.InverseLerp(1.5f, 4.5f, MathF.Abs(Chassis.SideSpeed));
        float locking = 0.45f * brake * Maths.InverseLerp(6, 18, speed);
        float spinning = 0.8f * Maths.InverseLerp(6, 12, drive) * Maths.InverseLerp(12, 3, speed);
        Skid = Chassis.IsGrounded ? MathF.Max(sliding, MathF.Max(locking, spinning)) : 0;

        // Tyres sing before they let go: from most of their grip upwards, and not in a crawl round a car park.
        float cornering = Maths.InverseLerp(EasyCornering, HardCornering, MathF.Abs(Chassis.Pull.X) / GripAt(speed))
            * Maths.InverseLerp(QuietCorneringSpeed, SquealingCorneringSpeed, speed);
        Squeal = Chassis.IsGrounded ? MathF.Max(Skid, cornering) : 0;
    }
}
