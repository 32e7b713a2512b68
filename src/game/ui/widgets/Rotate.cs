/// <summary>Spins its object about the vertical axis, by a fixed step each frame.</summary>
public sealed class Rotate : Component
{
    static readonly Quaternion Step = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 8 * Maths.DegToRad);

    protected override void OnFrame() => Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Step);
}
