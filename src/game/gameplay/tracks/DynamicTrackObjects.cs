/// <summary>Props that come loose when the player's car enters the trigger, and are put back after the race.</summary>
public sealed class DynamicTrackObjects : PlayerTrigger
{
    public SceneObject[] dynamicObjects = [];
    public bool AddExplosiveForceOnTrigger;
    public float explosiveForce = 250;
    (Body Body, Vector3 Position, Quaternion Rotation)[] props = [];
    /// <summary>
    /// One setting for the whole group, taken from the first prop on the first frame.
    /// </summary>
    bool SetKinematicOnReset = true;

    public void Reset()
    {
        foreach (var (body, position, rotation) in props)
        {
            // Motion is stopped first, so that a prop does not carry its speed back to its place.
            body.Stop();
            body.IsKinematic = SetKinematicOnReset;
            body.Object.LocalPosition = position;
            body.Object.LocalRotation = rotation;
        }
    }

    protected override void OnFirstFrame()
    {
        // Poses are local to each prop's parent, and Reset writes them back the same way. Each
        // prop needs a Body.
        props = Array.ConvertAll(dynamicObjects, prop => (prop.Require<Body>(), prop.LocalPosition, prop.LocalRotation));
        // The length is tested first because an empty list has no props[0] to read.
        SetKinematicOnReset = props.Length == 0 || props[0].Body.IsKinematic;
    }

    protected override void OnPlayerEnter(SceneObject car)
    {
        foreach (var (body, _, _) in props)
        {
            // Must come before the push, since a kinematic body does not respond to forces.
            body.IsKinematic = false;
            if (AddExplosiveForceOnTrigger)
                body.AddForce(-Vector3.UnitX * explosiveForce);
        }
    }
}
