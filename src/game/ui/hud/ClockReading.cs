/// <summary>What the HUD's clock shows: minutes and seconds or, when time is nearly up, seconds and hundredths.</summary>
public readonly record struct ClockReading(int Left, int Right, Color Color)
{
    const int RedBelow = 10, YellowBelow = 20;

    public static ClockReading Of(float gameTime, GameMode mode)
    {
        float time = MathF.Max(0, gameTime);
        int seconds = (int)time;
        bool countsDown = mode == GameMode.SinglePlayer;
        if (countsDown && seconds < RedBelow)
            return new(seconds, Math.Min(99, (int)MathF.Round((time - seconds) * 100)), Color.Red);

        return new(seconds / 60 % 60, seconds % 60, countsDown && seconds < YellowBelow ? Color.Yellow : Color.Green);
    }

    public override string ToString() => $"{Left:00}:{Right:00}";
}
