/*
 * Turns a mesh into a scene object whose Spin component advances an angle and rewrites the
 * object's whole local rotation on each animation call.
 */
namespace Zephrad.Content;

/// <summary>Scenery that turns about its own forward axis.</summary>
sealed record Rotor(Mesh Mesh, Vector3 Hub, float Heading, float DegreesPerSecond)
{
    public SceneObject ToObject() =>
        new("Rotor", new MeshRenderer(Mesh) { IsLandmark = true, CastsShadow = false }, new Spin(this)) { LocalPosition = Hub };

    sealed class Spin(Rotor rotor) : Component
    {
        float angle;

        protected override void OnAnimate()
        {
            // Wrapping at 360 keeps the angle small, so float steps stay precise however long it
            // runs.
            angle = Maths.Repeat(angle + rotor.DegreesPerSecond * Clock.DeltaTime, 360);
            Object.LocalRotation = Quaternion.FromEuler(0, rotor.Heading, angle);
        }
    }
}
