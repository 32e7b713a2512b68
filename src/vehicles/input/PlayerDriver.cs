namespace Zephrad.Vehicles;

/// <summary>Turns the pedals, the keys and the pointer into controls. Keys are on or off, so the steering is eased here.</summary>
sealed class PlayerDriver
{
    // Shares of full lock a second. A tap at speed is a nudge, and letting go straightens the car at once.
    const float SlowTurnIn = 6, FastTurnIn = 3.4f, Straightening = 9;
    const float FastSpeed = 160;

    // Shares of the window's width by which the held pointer is dragged.
    const float DragDeadZone = 0.004f, DragForFullLean = 0.1f;

    /// <summary>A short drag leans the phone gently, so that a hand on a mouse can keep to a lane at speed.</summary>
    const float DragCurve = 1.5f;

    float steer;
    float? dragStart;

    public CarControls Decide(float speed)
    {
        float wanted = VehicleScene.InputMode == InputMode.Tilt ? PhoneLean() : Pedal.Read(PedalKind.Right) - Pedal.Read(PedalKind.Left);
        bool unwinds = (wanted - steer) * steer < 0;
        float rate = unwinds ? Straightening : Maths.Lerp(SlowTurnIn, FastTurnIn, speed / FastSpeed);
        steer = Maths.MoveTowards(steer, wanted, rate * Clock.DeltaTime);
        return new CarControls(
            Pedal.Read(PedalKind.Gas), Pedal.Read(PedalKind.Brake), steer, Pedal.Read(PedalKind.Boost) > 0, MayReverse: true);
    }

    /// <summary>
    /// The keys and arrows lean the phone fully. So that a mouse alone can drive, so does a held pointer's sideways drag.
    /// </summary>
    float PhoneLean()
    {
        float dragLean = DragLean(), keyLean = Push(PedalKind.Right) - Push(PedalKind.Left);
        return keyLean != 0 ? keyLean : dragLean;

        static float Push(PedalKind side) => side.IsKeyHeld ? 1 : Pedal.Read(side);
    }

    /// <summary>A drag steers from a pedal or from the open road. One that scrolls the map, say, must not.</summary>
    float DragLean()
    {
        float pointer = Input.PointerPosition.X / Screen.Width;
        if (!Input.IsHeld(Key.Pointer))
            dragStart = null;
        else if (Pedal.IsPointerOnAny || !Interface.IsPointerOverControl)
            dragStart ??= pointer;

        float drag = pointer - dragStart ?? 0;
        return MathF.CopySign(MathF.Pow(Maths.InverseLerp(DragDeadZone, DragForFullLean, MathF.Abs(drag)), DragCurve), drag);
    }
}
