namespace Zephrad.Platform;

/// <summary>How strong the machine is: 0 to 12 points each for its processor, its memory and its graphics.</summary>
public readonly record struct DeviceRating(float Processor, float Memory, float Renderer)
{
    const float TopScore = 12;
    const float SoftwareScore = 1, IntegratedScore = 3, DedicatedScore = 10;

    /// <summary>With software drawing, more cores and memory buy no better than the middle of the range.</summary>
    const float BestBesideSoftware = 4;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render", "gdi generic"];
    static readonly string[] IntegratedNames = ["hd graphics", "iris", "mali", "videocore", "v3d"];

    public float TotalScore => Processor + Memory + Renderer;
    public float AverageScore => TotalScore / 3;

    public static DeviceRating OfThisMachine() =>
        Of(Environment.ProcessorCount, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (float)(1 << 30), Screen.RendererName);

    public static DeviceRating Of(int cores, float gigabytes, string renderer)
    {
        bool isSoftware = renderer.Length == 0 || IsAmong(SoftwareNames);
        float best = isSoftware ? BestBesideSoftware : TopScore;
        float graphics = isSoftware ? SoftwareScore : IsAmong(IntegratedNames) ? IntegratedScore : DedicatedScore;

        // Software drawing runs on the cores, so there a few of them count for little.
        float processor = isSoftware ? cores / 2f - 1 : cores / 2f;
        return new(Math.Clamp(processor, 0, best), Math.Min(gigabytes / 2, isSoftware ? best - 1 : best), graphics);

        bool IsAmong(string[] names) => names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
