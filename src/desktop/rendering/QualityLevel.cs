namespace Zephrad.Desktop;

/// <summary>What each graphics setting buys.</summary>
/// <param name="ViewDistance">Metres beyond which only landmarks are drawn.</param>
/// <param name="ShadowTexels">The side of the near shadow map; zero for none.</param>
/// <param name="ShadowReach">Half the width, in metres, of what that map covers.</param>
sealed record QualityLevel(float ViewDistance, int ShadowTexels, float ShadowReach, bool HasSoftShadows, EdgeSmoothing Edges)
{
    static readonly QualityLevel Low = new(260, 0, 0, HasSoftShadows: false, EdgeSmoothing.None) { DetailShare = 0.75f };
    static readonly QualityLevel Normal = new(380, 1536, 38, HasSoftShadows: true, EdgeSmoothing.Multisampled);
    static readonly QualityLevel High = new(520, 2048, 52, HasSoftShadows: true, EdgeSmoothing.Multisampled);

    /// <summary>Where the processor paints every pixel, multisampling costs more than all the rest of the frame.</summary>
    static readonly QualityLevel HighInSoftware = High with { ShadowTexels = 1792, ShadowReach = 40, Edges = EdgeSmoothing.Filtered };

    /// <summary>One tap leaves a shadow's texels showing, so they are made smaller.</summary>
    static readonly QualityLevel NormalInSoftware =
        Normal with { DetailShare = 0.9f, ShadowReach = 28, HasSoftShadows = false, Edges = EdgeSmoothing.Filtered };

    /// <summary>The share of their own distances at which things give way to a coarser level of detail.</summary>
    public float DetailShare { get; init; } = 1;

    public bool HasShadows => ShadowTexels > 0;

    public static QualityLevel For(GraphicsQuality quality, bool isSoftware) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.Normal => isSoftware ? NormalInSoftware : Normal,
        _ => isSoftware ? HighInSoftware : High,
    };
}

enum EdgeSmoothing { None, Filtered, Multisampled }
