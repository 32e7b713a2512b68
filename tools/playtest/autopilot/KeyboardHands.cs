/*
 * Drives with held keys, so steering is all or nothing: a turn of 0.5 degrees presses neither
 * side.
 */
namespace Zephrad.Playtest;

public sealed class KeyboardHands(Player player) : IDrivingHands
{
    /// <summary>Degrees that are left alone.</summary>
    const float SteeringSlack = 0.8f;

    /// <summary>
    /// Sets all five keys on each call, so one held last frame comes up once unwanted.
    /// </summary>
    public void Work(int pedal, float turn, bool boost)
    {
        player.Hold(Key.W, pedal > 0);
        player.Hold(Key.S, pedal < 0);
        player.Hold(Key.A, turn < -SteeringSlack);
        player.Hold(Key.D, turn > SteeringSlack);
        player.Hold(Key.Shift, boost);
    }

    public void LetGo() => Work(0, 0, false);
}
