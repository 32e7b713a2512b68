using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>
/// Tests the chase camera in every frame of a drive: its lens must be inside nothing, neither a solid nor a person, and a ray
/// from it must reach the car before anything else.
/// </summary>
public sealed class CameraWatch
{
    /// <summary>A lens nearer than this to a surface shows the inside of the thing.</summary>
    const float LensRadius = 0.1f;

    /// <summary>The space that a person fills, from the feet up.</summary>
    const float PersonRadius = 0.3f, PersonHeight = 1.85f;

    /// <summary>People come into view and go, but not within half a second.</summary>
    const int FramesBetweenCensuses = 15;

    readonly Collider[] touching = new Collider[4];
    List<SceneObject> people = [];
    int blockedFrames;

    /// <summary>Told of the first frame of each spell in which the camera failed, with what it was.</summary>
    public Action<string>? Report { get; init; }

    public int Frames { get; private set; }
    public int ClearFrames { get; private set; }
    public int LongestBlockedFrames { get; private set; }
    public float Seconds => Frames * Player.FrameSeconds;

    static bool IsDriving => GameplayManager.Instance?.gameState is GameState.GAME_BEGIN or GameState.IN_PLAYING
        or GameState.MISSION_SUCCESS or GameState.MISSION_FAIL;

    public void Observe()
    {
        // Asking for the car manager before the game has made one would make a bare one.
        var (car, camera) = IsDriving ? (CarManager.Instance.currentCar, CarManager.Instance.carCam) : (null, null);
        if (!car.IsAlive() || camera is null || camera.Car != car || camera.View == CameraView.FirstPerson)
        {
            blockedFrames = 0;
            return;
        }

        var lens = camera.Camera.Object.Position;
        string? fault = InsideOf(lens) ?? (SeesCar(lens, car, out var blocker) ? null : $"lost the car behind {NameOf(blocker)}");
        Frames++;
        if (fault is null)
        {
            ClearFrames++;
            blockedFrames = 0;
            return;
        }

        if (blockedFrames++ == 0)
            Report?.Invoke($"{fault} in the {camera.View} view at {lens:0.0}, {car.Object.ToLocalPoint(lens):0.0} from the car");
        LongestBlockedFrames = Math.Max(LongestBlockedFrames, blockedFrames);
    }

    string? InsideOf(Vector3 lens)
    {
        int count = Physics.OverlapSphere(lens, LensRadius, touching, targets: QueryTargets.Solids);
        if (count > 0)
            return $"inside {NameOf(touching[0])}";

        if (Frames % FramesBetweenCensuses == 0)
            people = Stage.FindObjects(found => found.Name == "Person");
        foreach (var person in people)
        {
            if (!person.IsActiveInScene)
                continue;

            var feet = person.Position;
            if (Vector2.Distance(feet.XZ, lens.XZ) < PersonRadius && lens.Y > feet.Y && lens.Y < feet.Y + PersonHeight)
                return "inside a person";
        }

        return null;
    }

    /// <summary>The car is seen when a ray reaches its middle or its roof.</summary>
    static bool SeesCar(Vector3 lens, CarController car, out Collider? blocker)
    {
        blocker = null;
        var bounds = HullOf(car).Bounds;
        Span<Vector3> marks = [bounds.Center, bounds.Center + Vector3.UnitY * bounds.Size.Y * 0.4f];
        foreach (var mark in marks)
        {
            var toMark = mark - lens;
            if (!Physics.Raycast(lens, toMark, toMark.Length() + 1, out var hit, targets: QueryTargets.Solids))
                continue;
            if (hit.Collider.Body == car.Body)
                return true;
            blocker = hit.Collider;
        }

        return false;
    }

    static string NameOf(Collider? collider) => collider is null ? "nothing"
        : $"{collider.Owner.Name} ({collider.Owner.Parent?.Name}, {collider.GetType().Name} of {collider.Bounds.Size:0.0})";

    static Collider HullOf(CarController car) =>
        car.Object.GetAllInChildren<Collider>().First(collider => !collider.IsTrigger && collider.Body == car.Body);
}
