namespace Zephrad.Vehicles;

/// <summary>Follows the player's car in one of six views. It moves its own object; the camera proper hangs under it.</summary>
public sealed partial class ChaseCamera : Component
{
    public const string WheelCameraName = "WheelCamera";

    const int ViewCount = 6;

    /// <summary>Metres kept between the lens and any wall: the corners of the near plane must stay outside too.</summary>
    const float Clearance = 0.5f;

    /// <summary>Poles and trunks thinner than this may pass in front of the lens; dodging each would make the picture jump.</summary>
    const float ThinnestWall = 1.2f;

    /// <summary>The width of the line along which the lens must see the car.</summary>
    const float SightRadius = 0.15f;

    /// <summary>A car that moves further in one frame than it could have driven was put there, and the camera cuts.</summary>
    const float LongestDrive = 2, FastestDrive = 120;

    readonly Hit[] hits = new Hit[16];
    SceneObject? wheelMount;
    CameraSettings? settings;
    Vector3 lastCarPosition;
    float reach = 1;
    bool isHeld, mustCut = true;

    public CarController? Car { get; private set; }
    public CameraView View { get; private set; }

    /// <summary>Metres behind and above the car in the third-person view.</summary>
    public float Distance { get; set; } = 6;

    public float Height { get; set; } = 2.3f;

    /// <summary>For a scene that has no camera button to take the key.</summary>
    public bool SwitchesOnKey { get; init; }

    /// <summary>The camera under this object. Whatever shakes it out of place, it drifts back.</summary>
    public Camera Camera => field ??= Object.GetInChildren<Camera>(includeInactive: true)
        ?? Object.Add(new SceneObject("Main Camera")).Add(new Camera());

    public void Follow(CarController car)
    {
        if (Car.IsAlive())
            Car.Chassis.Bumped -= Bump;
        car.Chassis.Bumped += Bump;
        (Car, wheelMount, settings) = (car, car.Object.Child(WheelCameraName), car.Get<CameraSettings>());
        (Distance, Height) = (settings?.Distance ?? Distance, settings?.Height ?? Height);
        mustCut = true;
    }

    /// <param name="overrides">The player cannot leave this view until the game changes it again.</param>
    public void ChangeView(CameraView view, bool overrides = false)
    {
        mustCut |= view != View;
        (View, isHeld) = (view, overrides);
    }

    public void NextView()
    {
        if (isHeld)
            return;

        var next = (CameraView)(((int)View + 1) % ViewCount);
        ChangeView(next == CameraView.Wheel && wheelMount is null ? CameraView.Fixed : next);
    }

    /// <summary>Forgets all lag and shake.</summary>
    public void Reset()
    {
        mustCut = true;
        Object.LocalPosition = Camera.Object.LocalPosition = Vector3.Zero;
        Object.LocalRotation = Camera.Object.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => _ = Camera;

    protected override void OnEnable() => VehicleScene.ActivePlayerCamera = this;

    protected override void OnDisable()
    {
        if (VehicleScene.ActivePlayerCamera == this)
            VehicleScene.ActivePlayerCamera = null;
    }

    protected override void OnLateFrame()
    {
        if (!Car.IsAlive())
            return;
        if (SwitchesOnKey && Input.WasPressed(Key.C))
            NextView();

        var car = Car.Object;
        mustCut |= Vector3.Distance(car.Position, lastCarPosition) > LongestDrive + FastestDrive * Clock.DeltaTime;
        lastCarPosition = car.Position;
        Trail(Car);
        Feel(Car);

        var (pose, fieldOfView) = Frame(Car);
        Object.SetPose(pose.Position, pose.Rotation);
        Camera.FieldOfView = fieldOfView;
        ShakeLens();
        mustCut = false;
    }

    /// <summary>How much of a gap closes this frame; all of it on a cut.</summary>
    float Ease(float rate) => mustCut ? 1 : Maths.Damping(rate, Clock.DeltaTime);

    /// <summary>As far from a safe place towards a wanted one as the walls allow: in at once, and gently out again.</summary>
    /// <param name="sight">Where the car is seen from; the lens must see it past everything that stands in the street.</param>
    Vector3 Reach(Vector3 safe, Vector3 wanted, Vector3? sight = null)
    {
        float free = FreeShare(safe, wanted);
        if (sight is { } eye)
            free = MathF.Min(free, SightShare(eye, wanted));
        reach = MathF.Min(free, Maths.Lerp(reach, free, Ease(3)));
        return Vector3.Lerp(safe, wanted, reach);
    }

    /// <summary>The share of a line of sight that is clear; a roof that it only skims hides the car as well.</summary>
    float SightShare(Vector3 from, Vector3 to) => FreeShare(from, to, SightRadius, floorsBlock: true);

    /// <summary>The share of the way that is clear of walls, cars and whatever else is solid, the followed car aside.</summary>
    float FreeShare(Vector3 from, Vector3 to, float radius = Clearance, bool floorsBlock = false)
    {
        // A floor that the lens only grazes, as the ground under a level sweep, does not hold it back; one that it comes down on
        // does.
        const float Floor = 0.7f, Grazing = -0.2f;
        float length = Vector3.Distance(from, to);
        var way = (to - from) / MathF.Max(length, 1e-4f);
        int count = Physics.SphereCastAll(from, radius, way, length, hits, targets: QueryTargets.Solids);
        foreach (var hit in hits.AsSpan(0, count))
        {
            bool grazes = !floorsBlock && hit.Normal.Y >= Floor && Vector3.Dot(hit.Normal, way) > Grazing;
            if (hit.Distance > 0 && !grazes && hit.Collider.Body != Car?.Body
                && hit.Collider.Bounds.Size.XZ.Length() > ThinnestWall)
            {
                return hit.Distance / length;
            }
        }

        return 1;
    }
}
