namespace Zephrad.Vehicles;

// Every view looks along a direction with no roll, so the horizon is always level.
public sealed partial class ChaseCamera
{
    const float StandingFieldOfView = 52, SpeedWidening = 13, BoostWidening = 7, WidestAtSpeed = 220;

    /// <summary>The third-person view looks at a spot this far above and ahead of the car, which leaves the road in the middle.</summary>
    const float AimHeight = 1.15f, AimAhead = 3;

    const float HeadingRate = 5.5f, AltitudeRate = 9;

    /// <summary>Metres by which the car pulls away from the camera for each metre a second squared.</summary>
    const float StretchPerPull = 0.045f;

    const float RoadsideRange = 70, CinematicShotSeconds = 5, TopHeight = 34;

    /// <summary>
    /// Where a roadside shot begins: just behind the car, so that it is seen driving away, and high over the crown of the road,
    /// clear of the trees and lamps of the pavement.
    /// </summary>
    static readonly Vector3 RoadsidePlace = new(-3.5f, 3.2f, -2);

    float heading, altitude, stretch, widening;
    Vector3 roadside;

    /// <summary>The third-person view of a car that stands at the origin; a camera move that ends here hands over without a cut.</summary>
    public static Pose RestingPose(float distance, float height) =>
        Looking(new Vector3(0, height, -distance), new Vector3(0, AimHeight, AimAhead));

    static Pose Looking(Vector3 from, Vector3 at) => new(from, Quaternion.LookAlong(at - from));

    /// <summary>Lets the camera's idea of the car lag behind the car.</summary>
    void Trail(CarController car)
    {
        // Halfway to where the car is going, so that a slide is seen from the side.
        float nose = car.Object.Heading;
        float course = car.Chassis.ForwardSpeed > 4 ? Maths.LerpAngle(nose, car.Body.Velocity.Heading, 0.4f) : nose;
        heading = Maths.LerpAngle(heading, course, Ease(HeadingRate));
        altitude = Maths.Lerp(altitude, car.Object.Position.Y, Ease(AltitudeRate));
        stretch = Maths.Lerp(stretch, car.Chassis.Pull.Y * StretchPerPull, Ease(3));
        widening = Maths.Lerp(widening, SpeedWidening * Maths.Clamp01(car.Speed / WidestAtSpeed) + BoostWidening * car.BoostInput,
            Ease(3.5f));
    }

    (Pose Pose, float FieldOfView) Frame(CarController car)
    {
        var ground = car.Object.Position.WithY(altitude);
        var behind = new Pose(ground, Quaternion.FromHeading(heading));
        var middle = car.Object.Position + Vector3.UnitY * AimHeight;
        float fieldOfView = StandingFieldOfView + widening;
        return View switch
        {
            CameraView.FirstPerson => (FromBonnet(car.Object), fieldOfView + 6),
            CameraView.Wheel when wheelMount.IsAlive() =>
                (new Pose(Beside(behind, middle, wheelMount.Position), Quaternion.LookAlong(wheelMount.Forward)), fieldOfView),
            CameraView.Fixed => FromRoadside(middle),
            CameraView.Cinematic =>
                (Looking(Beside(behind, middle, behind.ToWorld(CinematicPlace())), middle - Vector3.UnitY * 0.4f), 45),
            CameraView.Top =>
                (Looking(Reach(middle, behind.ToWorld(new Vector3(0, TopHeight, -9))), behind.ToWorld(Vector3.UnitZ * 7)), fieldOfView),
            _ => (FromBehind(behind, middle), fieldOfView),
        };
    }

    // The camera backs away level with itself, so that against a wall it ends up above the boot and not inside it.
    Pose FromBehind(Pose behind, Vector3 middle)
    {
        var overhead = Overhead(behind, middle);
        var place = Reach(overhead, overhead + behind.Rotation.Rotate(-Vector3.UnitZ) * (Distance + stretch), sight: middle);
        return Looking(place, behind.ToWorld(new Vector3(0, AimHeight, AimAhead)));
    }

    /// <summary>
    /// As near to a place round the car as the walls, the traffic and the line of sight allow. A lens that is crowded out of a
    /// low place rises from it first, and then comes in over the roof: it never cuts through the car.
    /// </summary>
    Vector3 Beside(Pose behind, Vector3 middle, Vector3 wanted)
    {
        const float LowBy = 0.3f;
        var overhead = Overhead(behind, middle);
        var above = wanted.WithY(MathF.Max(wanted.Y, overhead.Y));
        if (above.Y - wanted.Y < LowBy)
            return Reach(overhead, wanted, sight: middle);
        return FreeShare(overhead, above) < 1 ? Reach(overhead, above, sight: middle) : Reach(above, wanted, sight: middle);
    }

    /// <summary>Above the car at the chase height, or lower where a roof over the street comes down.</summary>
    Vector3 Overhead(Pose behind, Vector3 middle)
    {
        var overhead = behind.ToWorld(Vector3.UnitY * Height);
        return Vector3.Lerp(middle, overhead, FreeShare(middle, overhead));
    }

    Pose FromBonnet(SceneObject car)
    {
        var eye = car.ToWorldPoint(settings?.Eye ?? Vector3.UnitY * AimHeight);
        return Looking(eye, eye + car.Forward - Vector3.UnitY * 0.04f);
    }

    /// <summary>
    /// Stands over the road where the car has just passed and zooms after it, until it is out of range or out of sight, or
    /// something comes too near the lens. So the shot always looks the way the car is going.
    /// </summary>
    (Pose, float) FromRoadside(Vector3 middle)
    {
        bool isCrowded = FreeShare(middle, roadside) < 1 || SightShare(middle, roadside) < 1;
        if (mustCut || Vector3.Distance(roadside, middle) > RoadsideRange || isCrowded)
        {
            var wanted = middle + Quaternion.FromHeading(heading).Rotate(RoadsidePlace);
            roadside = Vector3.Lerp(middle, wanted, FreeShare(middle, wanted));
        }

        const float FramedHeight = 10;
        var aim = middle + Quaternion.FromHeading(heading).Rotate(Vector3.UnitZ * AimAhead);
        float zoomed = 2 * MathF.Atan2(FramedHeight / 2, Vector3.Distance(roadside, middle)) * Maths.RadToDeg;
        return (Looking(roadside, aim), Math.Clamp(zoomed, 14, StandingFieldOfView));
    }

    /// <summary>Swings slowly from one rear quarter of the car to the other, never so wide that it ends up among the trees.</summary>
    static Vector3 CinematicPlace()
    {
        float swing = MathF.Sin(Clock.Time / CinematicShotSeconds * MathF.PI / 2);
        return Quaternion.FromHeading(swing * 26).Rotate(new Vector3(0, 3 - 2 * swing * swing, -7));
    }
}
