namespace Zephrad.Vehicles;

/// <summary>Races a car along a <see cref="WaypointPath"/> with the same controls and the same physics as the player's.</summary>
public sealed partial class AiDriver : Component
{
    public const string DetectorName = "Detector";
    public const string BoostZoneTag = "NosZone";

    /// <summary>Seconds by which the steering anticipates the line, as the car takes that long to answer.</summary>
    const float Anticipation = 0.2f;

    const float HeadingGain = 5, SteerRate = 8;
    const float StuckSpeed = 1.5f, StuckSeconds = 1, BackingSeconds = 1.1f;

    /// <summary>A car that has come no further for this long is lifted back onto its line.</summary>
    const float LostSeconds = 8;

    /// <summary>For each corner of the line, the index of its waypoint.</summary>
    readonly List<int> cornerWaypoints = [];

    RacingLine? line;
    Collider? lastZone;
    int place, furthest, boostZone = -1, zonesEntered;
    float steer, slowFor, backingFor, lostFor;
    bool wantsBoost;

    public CarController Car => field ??= Require<CarController>();

    public WaypointPath? Path { get; set { field = value; line = null; } }

    /// <summary>Metres ahead over which a lane must be free of scenery.</summary>
    public float WideRayLength { get; set; } = 20;

    /// <summary>Metres ahead over which other cars are watched; the driver looks further at speed.</summary>
    public float TightRayLength { get; set; } = 30;

    /// <summary>Metres behind within which another car still counts as alongside.</summary>
    public float SideRayLength { get; set; } = 3;

    public bool SmoothsSteering { get; set; } = true;

    /// <summary>Metres; the wider it is, the more the corners are cut.</summary>
    public float WaypointPassRadius { get; set; } = 15;

    public int CurrentWaypoint { get; private set; }
    public bool IsFollowing { get; private set; }

    /// <summary>Puts the car somewhere, in its parent's space, to wait with the brake on.</summary>
    public void PlaceCar(Vector3 position, Vector3 eulerAngles, bool stopsPhysics = true)
    {
        (IsFollowing, CurrentWaypoint, line) = (false, 0, null);
        Car.Park();
        if (stopsPhysics)
            Car.Body.Stop();
        Object.LocalPosition = position;
        Object.LocalEulerAngles = eulerAngles;
    }

    /// <summary>The boost is fired in the zone of this number, counting those entered from now on from 0.</summary>
    public void ChooseBoostZone(int index) => (boostZone, zonesEntered, lastZone, wantsBoost) = (index, 0, null, false);

    public void StartFollowing() => IsFollowing = Car.Enabled = Car.CanControl = true;

    public void Stop()
    {
        IsFollowing = false;
        Car.StopAtOnce();
    }

    protected override void OnCreate()
    {
        Car.Driver = this;
        if (Object.Child(DetectorName) is null)
            Object.Add(new SceneObject(DetectorName, new SphereCollider(1, Vector3.UnitY) { IsTrigger = true }));
    }

    protected override void OnDestroy() => Car.Driver = null;

    // The car's body and its detector both enter each zone.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != BoostZoneTag || other == lastZone)
            return;

        lastZone = other;
        wantsBoost |= zonesEntered++ == boostZone;
    }

    internal CarControls Decide()
    {
        if (IsFollowing)
            line ??= PlanLine();
        if (!IsRunning || !IsFollowing || line is null)
            return CarControls.Parked;

        var pose = Car.Body.Pose;
        float speed = Car.Chassis.ForwardSpeed;
        place = line.Nearest(pose.Position, place - 3, place + 8);
        CurrentWaypoint = cornerWaypoints[line[place].Corner];
        if (place >= line.Count - 4)
            return CarControls.Parked;

        WatchTheRoad(line, pose.Position, speed);
        float error = HeadingError(line, pose, speed);
        if (IsBackingOut(line, speed))
            return new CarControls(0, 1, -MathF.Sign(error), MayReverse: true);

        float turn = line[place + (int)(speed * Anticipation / RacingLine.Spacing)].Bend * speed + error * HeadingGain;
        float wanted = Math.Clamp(turn / MathF.Max(Car.TurnRateAt(MathF.Abs(speed)), 0.1f), -1, 1);
        steer = SmoothsSteering ? Maths.MoveTowards(steer, wanted, SteerRate * Clock.DeltaTime) : wanted;

        float spare = MathF.Min(MathF.Min(line[place + 1].Speed, speedBehindTraffic), SpeedToTurnAt(error)) - speed;
        float gas = MathF.Min(spare, Car.TopSpeed / CarController.KmhPerMetreASecond * Path!.Pace + 1 - speed);
        return new CarControls(Maths.Clamp01(gas), Maths.Clamp01(-spare - 0.2f), steer, Boost: wantsBoost && spare > 5);
    }

    /// <summary>A car that points the wrong way slows down until it can turn.</summary>
    static float SpeedToTurnAt(float headingError) => MathF.Max(7, 14 / MathF.Max(MathF.Abs(headingError), 0.01f) - 10);

    RacingLine? PlanLine()
    {
        const float SamePlace = 3;
        List<Vector3> corners = [Object.Position];
        cornerWaypoints.Clear();
        foreach (var waypoint in Path?.Waypoints.Skip(CurrentWaypoint) ?? [])
        {
            // A waypoint that the car starts next to is passed already.
            if ((waypoint.Position - corners[^1]).XZ.Length() > (corners.Count == 1 ? WaypointPassRadius : SamePlace))
            {
                corners.Add(waypoint.Position.WithY(corners[0].Y));
                cornerWaypoints.Add(Path!.Waypoints.IndexOf(waypoint));
            }
        }

        (place, furthest, lane, steer, slowFor, backingFor, lostFor) = (0, 0, 0, 0, 0, 0, 0);
        return corners.Count > 1 ? new RacingLine(corners, WaypointPassRadius * Path!.CutShare, Car, Path.Pace) : null;
    }

    /// <summary>Radians to the right by which the car's course misses a gentle approach to its lane.</summary>
    float HeadingError(RacingLine line, Pose pose, float speed)
    {
        var here = line[place];
        float past = Vector3.Dot(pose.Position - here.Position, here.Direction);
        float approach = MathF.Atan2(lane - here.OffsetOf(pose.Position), 4 + 0.33f * MathF.Abs(speed)) + here.Bend * past;
        var course = speed > 5 ? Car.Body.Velocity : pose.Rotation.Rotate(Vector3.UnitZ);
        return Maths.DeltaAngle(course.Heading, here.Direction.Heading + approach * Maths.RadToDeg) * Maths.DegToRad;
    }

    bool IsBackingOut(RacingLine line, float speed)
    {
        lostFor = place > furthest ? 0 : lostFor + Clock.DeltaTime;
        furthest = Math.Max(furthest, place);
        if (lostFor > LostSeconds)
        {
            var ahead = line[place = furthest + 4];
            Object.SetPose(ahead.Position + Vector3.UnitY * 0.3f, Quaternion.LookAlong(ahead.Direction));
            Car.Body.Stop();
            slowFor = backingFor = 0;
        }

        backingFor -= Clock.DeltaTime;
        slowFor = backingFor <= 0 && MathF.Abs(speed) < StuckSpeed ? slowFor + Clock.DeltaTime : 0;
        if (slowFor > StuckSeconds)
            backingFor = BackingSeconds;
        return backingFor > 0;
    }
}
