namespace Zephrad.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    (Mesh? Mesh, int PoseVersion) measured;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? new Material();
    public bool CastsShadow { get; set; } = true;

    /// <summary>With <see cref="MaxDistance"/>, the distances from the camera between which this level of detail is drawn.</summary>
    public float MinDistance { get; init; }

    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>The width and length of the soft shadow on the ground at the object's origin; zero for none.</summary>
    public Vector2 BlobShadow { get; init; }

    /// <summary>Drawn at any distance and never quite lost in the haze: hills, the sea, a skyline.</summary>
    public bool IsLandmark { get; init; }

    /// <summary>Lies on or just in front of other surfaces, as windows and balconies do on a wall and markings on a road.</summary>
    public bool LiesOnSurface { get; init; }

    public Bounds WorldBounds
    {
        get
        {
            if (measured != (Mesh, Object.PoseVersion))
            {
                measured = (Mesh, Object.PoseVersion);
                field = Mesh.Bounds.Transformed(Object.WorldMatrix);
            }

            return field;
        }
    }

    protected override void OnEnable() => Graphics.Renderers.Add(this);

    protected override void OnDisable() => Graphics.Renderers.Remove(this);
}
