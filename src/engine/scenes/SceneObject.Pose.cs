namespace Zephrad.Engine;

// Metres; x right, y up, z forward. The world pose is worked out only when somebody asks for it.
public sealed partial class SceneObject
{
    Vector3 worldPosition, worldScale;
    Quaternion worldRotation;
    int poseVersion;
    bool poseIsStale = true;

    // A list rather than a delegate: the city hangs thousands of colliders on one object, and a delegate copies all of its
    // handlers each time that one more joins.
    List<Action>? movedHandlers;

    /// <summary>The world pose, or the layer, changed for the first time since the pose was last read.</summary>
    internal event Action Moved
    {
        add => (movedHandlers ??= []).Add(value);
        remove => movedHandlers?.Remove(value);
    }

    public Vector3 LocalPosition { get; set { field = value; InvalidatePose(); } }
    public Quaternion LocalRotation { get; set { field = value; InvalidatePose(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; InvalidatePose(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Resolved.worldPosition;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved.worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, axis by axis; a turned child of a stretched parent is not sheared.</summary>
    public Vector3 Scale => Resolved.worldScale;

    /// <summary>Degrees about x, y and z, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    /// <summary>Degrees clockwise from the z axis, seen from above.</summary>
    public float Heading => Forward.Heading;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Changes whenever the world pose may have, so that followers can skip objects that stand still.</summary>
    public int PoseVersion => Resolved.poseVersion;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Quaternion.LookAlong(target - Position);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(x, y, z));

    public Vector3 ToWorldPoint(Vector3 local) => Position + worldRotation.Rotate(local * worldScale);

    public Vector3 ToLocalPoint(Vector3 world) => ToLocalDirection(world - Position) / worldScale;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    SceneObject Resolved
    {
        get
        {
            if (poseIsStale)
                ResolvePose();
            return this;
        }
    }

    void ResolvePose()
    {
        (worldPosition, worldRotation, worldScale) = Parent is null
            ? (LocalPosition, LocalRotation, LocalScale)
            : (Parent.ToWorldPoint(LocalPosition), Parent.Rotation * LocalRotation, Parent.Scale * LocalScale);
        poseIsStale = false;
        poseVersion++;
    }

    void ReportMove()
    {
        if (movedHandlers is null)
            return;

        for (int i = 0; i < movedHandlers.Count; i++)
            movedHandlers[i]();
    }

    void InvalidatePose()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        ReportMove();
        foreach (var child in children)
            child.InvalidatePose();
    }
}
