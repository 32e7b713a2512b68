/// <summary>How the speed limits of the pieces before a stop line fall away towards it.</summary>
public static class ApproachPacing
{
    /// <summary>The share of the road's limit on each piece of the approach, from the farthest to the one at the line.</summary>
    public static readonly float[] Shares = [0.87f, 0.74f, 0.61f, 0.48f, 0.35f, 0.2f];

    /// <summary>Gives each piece its share of the road's limit, and none less than the floor.</summary>
    public static void SlowDown(TrafficSystemPiece[] approach, int speedLimit, int floor)
    {
        for (int i = 0; i < approach.Length; i++)
            approach[i].m_speedLimit = Math.Max(floor, (int)MathF.Round(speedLimit * Shares[i]));
    }
}
