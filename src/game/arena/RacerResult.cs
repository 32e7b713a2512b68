namespace MultiPlayer;

/// <summary>What the result screen adds to the winner's <see cref="RacerCard"/>.</summary>
public sealed class RacerResult : Component
{
    public SceneObject winnerMark = null!, winnerOutline = null!, timer = null!;
    public Label finishTime = null!;

    /// <summary>Minutes and seconds; under a minute, seconds and hundredths.</summary>
    public static string TimeText(float seconds)
    {
        int minutes = (int)(seconds / 60) % 60, whole = (int)(seconds % 60);
        int hundredths = Math.Clamp((int)MathF.Round(seconds % 1 * 100), 0, 99);
        return minutes >= 1 ? $"{minutes:00}:{whole:00}" : $"{whole:00}:{hundredths:00}";
    }

    public void ShowWin(float seconds)
    {
        finishTime.Text = TimeText(seconds);
        Mark(true);
    }

    public void Clear() => Mark(false);

    void Mark(bool isWinner) => winnerMark.Active = winnerOutline.Active = timer.Active = finishTime.Object.Active = isWinner;
}
