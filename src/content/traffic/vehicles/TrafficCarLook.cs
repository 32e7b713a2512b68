namespace Zephrad.Content;

/// <summary>Shows and sounds what a traffic car's speed is doing: brake lamps, a nose that dips, an engine that revs.</summary>
sealed class TrafficCarLook(TrafficSystemVehicle vehicle, CarModel model, AudioSource voice) : Component
{
    /// <summary>How quickly the felt speed follows the real one, which changes in jumps.</summary>
    const float Settling = 3.5f;

    /// <summary>Metres a second of difference between the two that light the lamps, and the degrees of dip for each.</summary>
    const float BrakingLoss = 0.45f, DipPerLoss = 0.7f, DeepestDip = 2.2f, LeastVisibleDip = 0.02f;

    const float IdlePitch = 0.8f, PitchPerSpeed = 0.055f;

    float feltSpeed, dip;

    protected override void OnEnable() => feltSpeed = vehicle.m_velocity;

    protected override void OnFrame()
    {
        float speed = vehicle.CrashDetected ? 0 : vehicle.m_velocity;
        feltSpeed = Maths.Lerp(feltSpeed, speed, Maths.Damping(Settling, Clock.DeltaTime));
        float loss = feltSpeed - speed;
        model.BrakeLamps.IsEmitting = speed <= 0 || loss > BrakingLoss;
        voice.Pitch = voice.Loop ? IdlePitch + feltSpeed * PitchPerSpeed : 1;

        float wanted = Math.Clamp(loss * DipPerLoss, -DeepestDip, DeepestDip);
        if (MathF.Abs(wanted - dip) < LeastVisibleDip)
            return;
        dip = Maths.Lerp(dip, wanted, Maths.Damping(3 * Settling, Clock.DeltaTime));
        model.Shell.LocalRotation = Quaternion.FromEuler(dip, 0, 0);
    }
}
