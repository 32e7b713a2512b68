namespace Zephrad.Desktop;

/// <summary>
/// A camera as the graphics card wants it. The game's space and the card's clip space are both left-handed, so this projection
/// and clockwise front faces are all the conversion there is.
/// </summary>
readonly struct Viewpoint
{
    /// <summary>How far away a landmark may be.</summary>
    const float Horizon = 6000;

    public Viewpoint(Camera camera)
    {
        var rotation = camera.Object.Rotation;
        (Eye, Right, Up, Forward, Far) = (camera.Object.Position, camera.Object.Right, camera.Object.Up, camera.Object.Forward, camera.Far);
        Frustum = new Frustum(Eye, rotation, camera.FieldOfView, Screen.Aspect, camera.Near, Horizon);

        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(camera.FieldOfView * Maths.DegToRad, Screen.Aspect,
            camera.Near, Horizon);
        projection.M33 = (Horizon + camera.Near) / (Horizon - camera.Near);
        projection.M43 = -2 * Horizon * camera.Near / (Horizon - camera.Near);
        ViewProjection = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Far { get; }
    public Frustum Frustum { get; }
    public Matrix4x4 ViewProjection { get; }
}
