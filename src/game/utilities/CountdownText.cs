public static class CountdownText
{
    /// <summary>Whole hours, minutes and seconds, such as 47:05:09. A time that has passed reads as zeros.</summary>
    public static string Of(TimeSpan left) =>
        left > TimeSpan.Zero ? $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}" : "00:00:00";
}
