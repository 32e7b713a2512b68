namespace Zephrad.Desktop;

/// <param name="Distance">From the camera to the renderer's bounds.</param>
/// <param name="Opacity">Below one while it dissolves into the distance.</param>
readonly record struct VisibleMesh(MeshRenderer Renderer, float Distance, float Opacity)
{
    /// <summary>
    /// Metres by which what lies on a surface counts as nearer than it is: about a block's depth, so that the windows of a street
    /// come before its walls, and the wall behind a window is not shaded only to be painted over.
    /// </summary>
    const float OnSurfaceLead = 25;

    /// <summary>Wide things such as the ground reach the camera but lie behind everything else, so size counts as distance.</summary>
    public float SolidOrder { get; } = Distance + Renderer.WorldBounds.Size.XZ.Length() / 2 - Renderer.WorldBounds.Max.Y * 0.01f
        - (Renderer.LiesOnSurface ? OnSurfaceLead : 0);

    /// <summary>Among equally distant layers the higher is drawn later.</summary>
    public float BlendedOrder { get; } = Distance - Renderer.WorldBounds.Max.Y * 0.001f;
}
