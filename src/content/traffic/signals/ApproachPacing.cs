namespace Zephrad.Content;

/// <summary>
/// A traffic car learns of a light only at the line, and stops on the spot. So the speed limits before the line fall away while
/// the light is not green, and the car is seen to brake for it.
/// </summary>
sealed class ApproachPacing(TrafficSystemTrafficLight light, TrafficSystemPiece[] approach, int speedLimit) : Component
{
    /// <summary>The share of the road's limit on each piece of the approach, from the farthest to the one at the line.</summary>
    public static readonly float[] Shares = [0.87f, 0.74f, 0.61f, 0.48f, 0.35f, 0.2f];

    bool wasGreen = true;

    public static void SlowDown(TrafficSystemPiece[] approach, int speedLimit, int floor)
    {
        for (int i = 0; i < approach.Length; i++)
            approach[i].m_speedLimit = Math.Max(floor, (int)MathF.Round(speedLimit * Shares[i]));
    }

    protected override void OnFrame()
    {
        bool isGreen = light.m_status == TrafficSystemTrafficLight.Status.GREEN;
        if (isGreen != wasGreen)
            SlowDown(approach, speedLimit, floor: isGreen ? speedLimit : 0);
        wasGreen = isGreen;
    }
}
