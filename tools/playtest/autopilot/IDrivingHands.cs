namespace Zephrad.Playtest;

/// <summary>Turns what the autopilot wants into input, once a frame.</summary>
public interface IDrivingHands
{
    /// <param name="pedal">1 for the gas, -1 for the brake, 0 for neither.</param>
    /// <param name="turn">Degrees to the right by which the car should turn.</param>
    void Work(int pedal, float turn, bool boost);

    void LetGo();
}
