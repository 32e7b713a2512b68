/// <summary>The system's own review prompt, on systems that have one.</summary>
public static class iOSReviewRequest
{
    /// <summary>A desktop has none.</summary>
    public static void Request()
    {
    }
}
