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

    const float RoadsideRange = 55, CinematicShotSeconds = 5, TopHeight = 34;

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
                (new Pose(Reach(middle, wheelMount.Position), Quaternion.LookAlong(wheelMount.Forward)), fieldOfView),
            CameraView.Fixed => FromRoadside(car, middle),
            CameraView.Cinematic => (Looking(Reach(middle, behind.ToWorld(CinematicPlace())), middle - Vector3.UnitY * 0.4f), 45),
            CameraView.Top =>
                (Looking(Reach(middle, behind.ToWorld(new Vector3(0, TopHeight, -9))), behind.ToWorld(Vector3.UnitZ * 7)), fieldOfView),
            _ => (FromBehind(behind, middle), fieldOfView),
        };
    }

    // The camera backs away level with itself, so that against a wall it ends up above the boot and not inside it.
    Pose FromBehind(Pose behind, Vector3 middle)
    {
        var overhead = behind.ToWorld(Vector3.UnitY * Height);
        overhead = Vector3.Lerp(middle, overhead, FreeShare(middle, overhead));
        var place = Reach(overhead, overhead + behind.Rotation.Rotate(-Vector3.UnitZ) * (Distance + stretch));
        return Looking(place, behind.ToWorld(new Vector3(0, AimHeight, AimAhead)));
    }

    Pose FromBonnet(SceneObject car)
    {
        var eye = car.ToWorldPoint(settings?.Eye ?? Vector3.UnitY * AimHeight);
        return Looking(eye, eye + car.Forward - Vector3.UnitY * 0.04f);
    }

    /// <summary>Stands beside the road ahead and zooms after the car, until that is out of range or out of sight.</summary>
    (Pose, float) FromRoadside(CarController car, Vector3 middle)
    {
        if (mustCut || Vector3.Distance(roadside, middle) > RoadsideRange || FreeShare(middle, roadside) < 0.9f)
        {
            float ahead = Maths.Lerp(10, RoadsideRange * 0.8f, car.Speed / 100);
            var wanted = middle + Quaternion.FromHeading(heading).Rotate(new Vector3(4.5f, 2.5f, ahead));
            roadside = Vector3.Lerp(middle, wanted, FreeShare(middle, wanted));
        }

        const float FramedHeight = 10;
        float zoomed = 2 * MathF.Atan2(FramedHeight / 2, Vector3.Distance(roadside, middle)) * Maths.RadToDeg;
        return (Looking(roadside, middle), Math.Clamp(zoomed, 14, StandingFieldOfView));
    }

    /// <summary>Swings slowly from one rear quarter of the car to the other, never so wide that it ends up among the trees.</summary>
    static Vector3 CinematicPlace()
    {
        float swing = MathF.Sin(Clock.Time / CinematicShotSeconds * MathF.PI / 2);
        return Quaternion.FromHeading(swing * 26).Rotate(new Vector3(0, 3 - 2 * swing * swing, -7));
    }
}
