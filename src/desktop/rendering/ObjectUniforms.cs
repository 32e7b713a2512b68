namespace Zephrad.Desktop;

/// <summary>What the surface shader knows about one draw, laid out as the object array of surface.vert.</summary>
readonly struct ObjectUniforms(SceneObject placed, Material material, float opacity)
{
    public readonly Matrix4x4 Model = placed.WorldMatrix;

    /// <summary>Undoes what an uneven scale would do to the normals.</summary>
    public readonly Vector4 NormalScale = new(Vector3.One / Vector3.Max(placed.Scale * placed.Scale, new Vector3(1e-8f)), 0);

    public readonly Vector4 Tint = material.Color.WithAlpha(material.Color.A * opacity).ToVector();
    public readonly Vector4 Emission = material.IsEmitting ? material.Emission.ToVector() : Vector4.Zero;
    public readonly Vector4 Rim = material.RimColor.ToVector();
}
