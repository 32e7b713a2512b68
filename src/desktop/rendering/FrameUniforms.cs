namespace Zephrad.Desktop;

/// <summary>What all shaders know about the frame, laid out as the Frame block of common.glsl.</summary>
readonly struct FrameUniforms(in Viewpoint view, Lighting light, ShadowMap near, ShadowMap far)
{
    const float SunStrength = 1.25f, ShadeStrength = 0.95f;

    /// <summary>The distance at which the haze has half of its full density.</summary>
    const float HazeDistance = 850;

    const float DensestHaze = 0.94f;

    /// <summary>How many shadow texels a surface is lifted by, so that it does not shade itself.</summary>
    const float ShadowLift = 1.3f;

    public readonly Matrix4x4 ViewProjection = view.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = near.WorldToTexture;
    public readonly Vector4 FarShadowScale = new(near.Extent / far.Extent, 0);
    public readonly Vector4 FarShadowOffset = new((near.Corner - far.Corner) / far.Extent, 0);
    public readonly Vector4 Eye = new(view.Eye, HazeDistance);
    public readonly Vector4 ToSun = new(light.ToSun.Normalized, near.TexelSize / near.Extent.X);
    public readonly Vector4 SunLight = new(Linear(light.Sun) * SunStrength, near.TexelSize * ShadowLift);
    public readonly Vector4 SkyLight = new(Linear(light.SkyLight) * ShadeStrength, light.IsOutdoors ? 0 : 1);
    public readonly Vector4 GroundLight = new(Linear(light.GroundLight) * ShadeStrength, light.IsOutdoors ? DensestHaze : 0);
    public readonly Vector4 Zenith = light.Zenith.ToVector();
    public readonly Vector4 Horizon = light.Horizon.ToVector();

    /// <summary>Distant things turn a little bluer than the sky behind them, which keeps their outline.</summary>
    public readonly Vector4 Haze = Color.Lerp(light.Horizon, light.Zenith, 0.17f).ToVector();

    static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();
}
