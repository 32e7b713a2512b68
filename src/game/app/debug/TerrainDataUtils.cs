/// <summary>Describes a terrain's painted layers. The city's ground has none, so nothing is kept.</summary>
public sealed class TerrainDataUtils
{
    static readonly RuntimeLocal<TerrainDataUtils> instance = new(() => new TerrainDataUtils());

    public static TerrainDataUtils Instance => instance.Value;

    public TerrainInfo? terrainInfo
    {
        get => null;
        set { }
    }

    public sealed record TerrainInfo(int AlphamapWidth, int AlphamapHeight, float[,] SplatmapData, float NumTextures);
}
