/// <summary>A simple camera that swings in behind a car, or in front of it while it backs up, and widens with its speed.</summary>
public sealed class VehicleCameraControl : Component
{
    /// <summary>Metres a second along the car's nose below which it counts as backing up.</summary>
    const float BackingSpeed = -5f / 3;

    public SceneObject? playerCar;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public float defaultFOV = 60;
    public float zoomMultiplier = 0.3f;

    Body? playerRigid;

    protected override void OnFirstFrame() => playerRigid = playerCar?.Get<Body>();

    protected override void OnFrame()
    {
        playerRigid = playerCar?.Get<Body>();
        if (playerRigid is not null)
            Get<Camera>()?.FieldOfView = defaultFOV + playerRigid.Velocity.Length() * zoomMultiplier;
    }

    protected override void OnPhysicsStep()
    {
        if (!playerCar.IsAlive() || !playerRigid.IsAlive())
            return;

        bool isBacking = playerCar.ToLocalDirection(playerRigid.Velocity).Z < BackingSpeed;
        float heading = Maths.LerpAngle(Object.Heading, playerCar.Heading + (isBacking ? 180 : 0), rotationDamping * Clock.DeltaTime);
        float altitude = Maths.Lerp(Object.Position.Y, playerCar.Position.Y + height, heightDamping * Clock.DeltaTime);
        Object.Position = (playerCar.Position - Quaternion.FromHeading(heading).Rotate(Vector3.UnitZ) * distance).WithY(altitude);
        Object.LookAt(playerCar.Position);
    }
}
