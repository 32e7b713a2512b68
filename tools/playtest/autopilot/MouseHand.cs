namespace Zephrad.Playtest;

/// <summary>
/// Drives under tilt steering with one pointer: it holds the gas pedal, drags sideways to steer and pulls down to slow. Like a
/// real hand it takes time to move. It never boosts.
/// </summary>
public sealed class MouseHand(Player player) : IDrivingHands
{
    // In canvas units.
    const float HandSpeed = 700, DragPerDegree = 22, LongestDrag = 130, PullToCoast = 34, PullToBrake = 52;

    public void Work(int pedal, float turn, bool boost)
    {
        var gas = CanvasManager.instance.DrivingHUD.mobileGasButton.Require<Control>();
        var center = Player.CenterOf(gas);
        if (gas.IsPressed)
        {
            float pull = pedal > 0 ? 0 : pedal == 0 ? PullToCoast : PullToBrake;
            MoveTowards(center + new Vector2(Math.Clamp(turn * DragPerDegree, -LongestDrag, LongestDrag), -pull) * Canvas.Scale);
        }
        else
        {
            player.Hold(Key.Pointer, down: Input.PointerPosition == center);
            MoveTowards(center);
        }
    }

    public void LetGo() => player.Release(Key.Pointer);

    static void MoveTowards(Vector2 place)
    {
        var way = place - Input.PointerPosition;
        float reach = HandSpeed * Canvas.Scale * Player.FrameSeconds;
        Input.FeedPointer(way.Length() <= reach ? place : Input.PointerPosition + Vector2.Normalize(way) * reach);
    }
}
