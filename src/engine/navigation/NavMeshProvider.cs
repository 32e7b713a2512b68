namespace Zephrad.Engine;

/// <summary>Makes a mesh the <see cref="NavMesh.Loaded"/> one for as long as it runs.</summary>
public sealed class NavMeshProvider(NavMesh mesh) : Component
{
    static readonly RuntimeLocal<NavMeshProvider?> running = new();

    public NavMesh Mesh { get; } = mesh;

    internal static NavMeshProvider? Running => running.Value;

    protected override void OnEnable() => running.Value = this;

    protected override void OnDisable()
    {
        if (running.Value == this)
            running.Value = null;
    }
}
