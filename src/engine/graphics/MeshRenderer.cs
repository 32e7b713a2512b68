namespace Zephrad.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? new Material();
    public bool CastsShadow { get; set; } = true;

    /// <summary>With <see cref="MaxDistance"/>, the distances from the camera between which this level of detail is drawn.</summary>
    public float MinDistance { get; init; }

    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>The width and length of the soft patch under the object where there is no shadow map; zero for none.</summary>
    public Vector2 BlobShadow { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.WorldMatrix);

    protected override void OnEnable() => Graphics.Renderers.Add(this);

    protected override void OnDisable() => Graphics.Renderers.Remove(this);
}
