/*
 * Turns keys or on-screen pedals into a throttle and a steering value of -1, 0 or 1, and applies
 * them to the wheel colliders in each physics step. Drive sets torque, steering and the reversing
 * flag, and SetEngineSound derives gear and pitch from the speed. Speed is measured at the end of
 * the step, so both work with the value of the step before. The read-out shows speed, gear and
 * reversing.
 */
using Zephrad.Vehicles;

/// <summary>A self-contained car on four wheel colliders, driven by the keys or by four pedals on the screen.</summary>
public sealed partial class CarControlCS : Component
{
    const float MphPerMetreASecond = 2.2369363f;
    const float BackingSpeed = -0.1f, BackingRpm = 10;
    const float PitchPerGear = 0.3f;

    public WC wheels = null!;
    public WT tires = null!;
    public WheelCollider[] extraWheels = [];
    public SceneObject[] extraWheelObjects = [];
    public DriveType DriveTrain;
    public Vector3 centerOfGravity;
    public Image? gasPedal, brakePedal, leftPedal, rightPedal;
    public float maxTorque = 1000;
    public float maxReverseSpeed = 50;
    public float handBrakeTorque = 500;
    public float maxSteer = 25;
    public bool mobileInput;

    /// <summary>The speeds, in miles an hour and ascending, at which each gear begins.</summary>
    public float[] GearRatio = [];

    public float maxSpeed = 150;

    Body body = null!;
    int throttleInput, steerInput, gear;
    bool reversing;
    float currentSpeed;
    Vector3 localCurrentSpeed;
    Vector2 lastPointer;

    /// <summary>
    /// Pedals are looked up by name and replace whatever the fields held; one that is not found
    /// stays null, which the later steps allow for.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (gasPedal, brakePedal) = (Stage.Find("GasPedal")?.Get<Image>(), Stage.Find("BrakePedal")?.Get<Image>());
        (leftPedal, rightPedal) = (Stage.Find("LeftPedal")?.Get<Image>(), Stage.Find("RightPedal")?.Get<Image>());
        body = Require<Body>();
        body.CenterOfMass = centerOfGravity;
    }

    protected override void OnPhysicsStep()
    {
        // Lets centerOfGravity be changed while the car is running.
        if (body.CenterOfMass != centerOfGravity)
            body.CenterOfMass = centerOfGravity;
        PlaceTyres();
        foreach (var pedal in (ReadOnlySpan<Image?>)[gasPedal, brakePedal, leftPedal, rightPedal])
            pedal?.Enabled = mobileInput;

        if (mobileInput)
            DriveByTouch();
        else
            DriveByKeys();
        SetEngineSound();
        currentSpeed = body.Velocity.Length() * MphPerMetreASecond;
        localCurrentSpeed = Object.ToLocalDirection(body.Velocity);
    }

    /// <summary>
    /// Stored after the frame's other work, so that touch handling can compare the pointer with
    /// where it was a frame ago.
    /// </summary>
    protected override void OnLateFrame() => lastPointer = Input.PointerPosition;

    static void Place(SceneObject tyre, WheelCollider wheel) => tyre.SetPose(wheel.WorldPose.Position, wheel.WorldPose.Rotation);

    /// <summary>
    /// Holding both keys cancels out to 0.
    /// </summary>
    static int Axis(PedalKind less, PedalKind more) => (more.IsKeyHeld ? 1 : 0) - (less.IsKeyHeld ? 1 : 0);

    void PlaceTyres()
    {
        Place(tires.wheelFL, wheels.wheelFL);
        Place(tires.wheelFR, wheels.wheelFR);
        Place(tires.wheelRL, wheels.wheelRL);
        Place(tires.wheelRR, wheels.wheelRR);
        // The two arrays are matched by index, so each extra wheel needs its object at the same
        // place.
        for (int i = 0; i < extraWheels.Length; i++)
            Place(extraWheelObjects[i], extraWheels[i]);
    }

    void DriveByTouch()
    {
        // The release is still handled, because it sets the pedal under the pointer back to zero.
        bool hasEnded = Input.WasReleased(Key.Pointer);
        if (!hasEnded && !Input.IsHeld(Key.Pointer))
            return;

        // A finger that is only sliding over a pedal does not press it.
        bool isStill = !Input.WasPressed(Key.Pointer) && Input.PointerPosition == lastPointer;
        Touch(gasPedal, ref throttleInput, 1);
        Touch(brakePedal, ref throttleInput, -1);
        Touch(leftPedal, ref steerInput, -1);
        Touch(rightPedal, ref steerInput, 1);
        Drive(throttleInput, steerInput);

        void Touch(Image? pedal, ref int input, int pressed)
        {
            if ((hasEnded || isStill) && pedal is not null && pedal.Rect.Frame.Contains(Input.PointerPosition))
                input = hasEnded ? 0 : pressed;
        }
    }

    void DriveByKeys()
    {
        Drive(Axis(PedalKind.Brake, PedalKind.Gas), Axis(PedalKind.Left, PedalKind.Right));
        // Written in every step, so letting go of Space frees all four wheels again.
        wheels.wheelFL.BrakeTorque = wheels.wheelFR.BrakeTorque = wheels.wheelRL.BrakeTorque = wheels.wheelRR.BrakeTorque =
            Input.IsHeld(Key.Space) ? handBrakeTorque : 0;
    }

    void Drive(int throttle, int steer)
    {
        // The speed carries no sign, so the flag decides which limit holds. At or above that limit
        // the torque drops to zero: with a maxSpeed of 150, full throttle gives maxTorque at 149
        // and nothing at 150.
        float torque = currentSpeed < (reversing ? maxReverseSpeed : maxSpeed) ? maxTorque * throttle : 0;
        wheels.wheelFL.SteerAngle = wheels.wheelFR.SteerAngle = maxSteer * steer;
        // The undriven axle is set to zero explicitly. A drive type that is neither RWD nor FWD
        // powers both axles, with the full torque on each wheel.
        wheels.wheelFL.MotorTorque = wheels.wheelFR.MotorTorque = DriveTrain == DriveType.RWD ? 0 : torque;
        wheels.wheelRL.MotorTorque = wheels.wheelRR.MotorTorque = DriveTrain == DriveType.FWD ? 0 : torque;

        var driven = DriveTrain == DriveType.FWD ? wheels.wheelFL : wheels.wheelRL;
        // Needs both a backward movement of more than 0.1 metres a second in the car's own frame
        // and a driven wheel turning slower than 10 rpm forwards, so a car rolling back under
        // forward wheelspin does not count.
        reversing = localCurrentSpeed.Z < BackingSpeed && driven.Rpm < BackingRpm;
    }

    void SetEngineSound()
    {
        // Climbs through the gears that the speed has reached, and the last pass decides. With
        // GearRatio 0, 20, 40 at 30 mph, the second pass gives (30 - 20) / (40 - 20) + 0.3 * (0 +
        // 1) = 0.8 and leaves gear at 1. The entries must ascend, since their difference is the
        // divisor, and the last one serves only as the upper end of the gear below it.
        for (int i = 0; i + 1 < GearRatio.Length && currentSpeed >= GearRatio[i]; i++)
        {
            float low = i == 0 ? 0 : GearRatio[i], high = GearRatio[i + 1];
            Get<AudioSource>()?.Pitch = (currentSpeed - low) / (high - low) + PitchPerGear * (gear + 1);
            gear = i;
        }
    }
}
