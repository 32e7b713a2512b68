/*
 * Drives the speed lines and the chase camera from the player's car on each frame. TakeCurrentCar
 * fetches the car, the camera and the car's resting camera distance and height, at the first frame
 * and again on each CarLoaded event. OnFrame then sizes the lines and calls MoveCamera, which
 * works out a target from those resting values and eases the camera towards it. Without a living
 * car the lines are hidden and the camera is left alone.
 */
using Kestrove;
using Zephrad.Vehicles;

/// <summary>Makes speed felt: speed lines, a chase camera that falls back, and a slight shake.</summary>
public sealed class FastEffect : Component, IEventNotifiable
{
    const float LinesFromSpeed = 60, LongestLines = 200, LineSizeAtTopSpeed = 0.3f, ThickestLines = 0.2f;
    const float StrongestShake = 0.015f, SpeedRangeOfShake = 100;
    const float BoostPullBack = 2;

    public float steeringInputDistanceMultiplier = 1;
    public float steeringInputHeightMultiplier = 0.3f;
    public float percentageMaxSpeedMultiplier = 3;
    public float camDistanceClampMin = -4, camDistanceClampMax = 3;
    public float speedThresholdForCameraEffect = 99;
    public float lerpSpeed = 1.4f;
    ParticleEmitter speedLines = null!;
    CarController? currentCar;
    ChaseCamera carCamera = null!;
    float initialCamDistance, initialCamHeight;

    public void OnEventHappend(EventType eType)
    {
        // CarManager raises this for opponents too; the player's car is then simply read again.
        if (eType == EventType.CarLoaded)
            TakeCurrentCar();
    }

    protected override void OnFirstFrame()
    {
        speedLines = Require<ParticleEmitter>();
        EventManager.Instance.AddListener(this);
        // The car may have been spawned before this component began to listen, so its event cannot
        // be relied on.
        TakeCurrentCar();
    }

    protected override void OnFrame()
    {
        speedLines.IsDrawn = currentCar.IsAlive();
        if (!currentCar.IsAlive())
            return;

        // 0 at speed 60 and 1 at top speed. With a top speed of 200, a speed of 130 gives 0.5:
        // length scale 100 and size 0.15. Below 60 it is negative, and the clamp brings the size
        // to 0.
        float speedScale = (currentCar.Speed - LinesFromSpeed) / (currentCar.TopSpeed - LinesFromSpeed);
        speedLines.LengthScale = speedScale * LongestLines;
        speedLines.StartSize = Math.Clamp(speedScale * LineSizeAtTopSpeed, 0, ThickestLines);
        MoveCamera(currentCar);
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(this);

    void TakeCurrentCar()
    {
        currentCar = CarManager.Instance.currentCar;
        carCamera = CarManager.Instance.carCam;
        // A car without camera settings leaves the previous resting values in place.
        if (currentCar?.Get<CameraSettings>() is { } settings)
            (initialCamDistance, initialCamHeight) = (settings.Distance, settings.Height);
    }

    void MoveCamera(CarController car)
    {
        // Boost pulls the camera back at any speed; the other changes need speed above the
        // threshold.
        float distance = initialCamDistance + car.BoostInput * BoostPullBack, height = initialCamHeight;
        float excess = car.Speed - speedThresholdForCameraEffect;
        if (excess > 0)
        {
            float steering = MathF.Abs(car.SteerInput);
            // Gas pushes the camera back and steering draws it in. At 150 of 200 with full gas,
            // 0.75 * 3 gives 2.25, and full steering lowers that to 1.25.
            float change =
                car.Speed / car.TopSpeed * percentageMaxSpeedMultiplier * car.GasInput - steering * steeringInputDistanceMultiplier;
            distance += Math.Clamp(change, camDistanceClampMin, camDistanceClampMax);
            height += steering * steeringInputHeightMultiplier;
            if (carCamera.View == CameraView.ThirdPerson)
                carCamera.Camera.Object.LocalPosition +=
                    Rng.InsideUnitSphere() * Maths.Lerp(0, StrongestShake, excess / SpeedRangeOfShake);
        }

        // Covers a part of the remaining gap each frame, about 2.3% at 60 frames a second, so the
        // camera glides when the target jumps.
        carCamera.Distance = Maths.Lerp(carCamera.Distance, distance, Clock.DeltaTime * lerpSpeed);
        carCamera.Height = Maths.Lerp(carCamera.Height, height, Clock.DeltaTime * lerpSpeed);
    }
}
