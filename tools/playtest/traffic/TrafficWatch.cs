using Zephrad.Content;
using static TrafficSystemTrafficLight;

namespace Zephrad.Playtest;

/// <summary>Watches the city's traffic frame by frame and counts what goes wrong.</summary>
public sealed class TrafficWatch
{
    const float DeepestHarmlessOverlap = 0.5f;

    /// <summary>Seconds of stepping in which a car that has not moved is counted as stuck: its waiting limit.</summary>
    const float LongestStand = 50;

    /// <summary>How far a standing car may be shoved or creep and still stand in the same place.</summary>
    const float StandingReach = 1;

    /// <summary>A frame's travel: a car nearer to the line when the light turns red has entered on yellow.</summary>
    const float PointOfNoReturn = 0.5f;

    /// <summary>How far before and past a stop line a nose is watched, and how far over it counts as through.</summary>
    const float WatchedLength = 8, Through = 1;

    readonly List<StopLine> lines;
    readonly List<Footprint> cars = [];
    readonly List<int> steppedCounts = [];
    readonly Dictionary<TrafficSystemVehicle, StopLine> toldToStop = [];
    readonly Dictionary<TrafficSystemVehicle, Stand> stands = [];
    readonly HashSet<TrafficSystemVehicle> stuck = [];
    HashSet<(TrafficSystemVehicle, TrafficSystemVehicle)> overlapping = [];

    public TrafficWatch()
    {
        var lights = Stage.FindAll<TrafficSystemTrafficLight>();
        lines = lights.ConvertAll(light => new StopLine(light,
            StreetPlan.City.Arms.MinBy(arm => Vector2.Distance(arm.At(arm.StopLine), light.Object.Position.XZ))!));
        foreach (var vehicle in TrafficSystem.Instance.m_spawnedVehicles)
            vehicle.Object.Add(new TouchTally(this));
    }

    /// <summary>Told of each fault, with its place.</summary>
    public Action<string>? Report { get; init; }

    public IReadOnlyList<int> SteppedCounts => steppedCounts;
    public int RedLightRuns { get; private set; }
    public int Overlaps { get; private set; }

    /// <summary>Traffic cars that began to touch each other, and the player's car.</summary>
    public int Contacts { get; private set; }

    public int PlayerContacts { get; private set; }

    /// <summary>Cars that stood still for <see cref="LongestStand"/> seconds of stepping, whatever their own timers said.</summary>
    public int Stuck => stuck.Count;

    public void Observe()
    {
        cars.Clear();
        foreach (var vehicle in TrafficSystem.Instance.m_spawnedVehicles)
        {
            if (vehicle.Object.Active)
                cars.Add(new Footprint(vehicle));
            TimeStand(vehicle);
        }

        foreach (var (vehicle, line) in toldToStop)
        {
            if (line.Light.m_status != Status.RED)
                toldToStop.Remove(vehicle);
        }

        steppedCounts.Add(cars.Count);
        cars.ForEach(CheckLights);
        CheckOverlaps();
    }

    public override string ToString() => $"up to {steppedCounts.DefaultIfEmpty().Max()} cars, {RedLightRuns} red lights run, "
        + $"{Overlaps} overlaps, {Contacts} contacts, {PlayerContacts} with the player, {Stuck} stuck";

    internal void TouchedTraffic(TrafficSystemVehicle vehicle)
    {
        Contacts++;
        Tell("touches another", vehicle);
    }

    internal void TouchedDrivenCar(TrafficSystemVehicle vehicle)
    {
        PlayerContacts++;
        Tell("touches the player's car", vehicle);
    }

    /// <summary>
    /// Counts the stepped seconds for which a car stays where it stopped. The step that takes a car off the road counts too, for
    /// the waiting limit that ran out in it.
    /// </summary>
    void TimeStand(TrafficSystemVehicle vehicle)
    {
        var place = vehicle.Object.Position;
        var stand = stands.GetValueOrDefault(vehicle);
        bool isStepped = vehicle.Object.Active, leftRoad = stand.WasStepped && !isStepped
            && vehicle.vehicleState == TrafficSystemVehicle.VehicleState.NoNodeAssigned;
        if (Vector3.Distance(place, stand.Place) > StandingReach)
            stand = new Stand(place, 0, isStepped);
        else if (isStepped || leftRoad)
            stand = stand with { Seconds = stand.Seconds + Clock.DeltaTime, WasStepped = isStepped };
        else
            stand = stand with { WasStepped = false };

        stands[vehicle] = stand;
        if (stand.Seconds >= LongestStand && stuck.Add(vehicle))
            Tell("stuck", vehicle);
    }

    void CheckLights(Footprint car)
    {
        var nose = car.Middle + car.Ahead;
        if (toldToStop.TryGetValue(car.Vehicle, out var told))
        {
            // A car that the player's car shoves over the line has not run the light.
            if (told.DistanceOf(nose) < -Through && toldToStop.Remove(car.Vehicle) && !car.Vehicle.CrashDetected)
            {
                RedLightRuns++;
                Tell("ran a red light", car.Vehicle);
            }

            return;
        }

        foreach (var line in lines)
        {
            bool couldStop = line.DistanceOf(nose) > (car.Vehicle.TrafficLight == line.Light ? -Through : PointOfNoReturn);
            if (line.Light.m_status == Status.RED && couldStop && line.IsApproachedAt(nose))
                toldToStop[car.Vehicle] = line;
        }
    }

    void CheckOverlaps()
    {
        HashSet<(TrafficSystemVehicle, TrafficSystemVehicle)> now = [];
        for (int i = 0; i < cars.Count; i++)
        {
            for (int j = i + 1; j < cars.Count; j++)
            {
                var pair = (cars[i].Vehicle, cars[j].Vehicle);
                if (cars[i].DepthIn(cars[j]) > DeepestHarmlessOverlap && now.Add(pair) && !overlapping.Contains(pair))
                {
                    Overlaps++;
                    Tell("overlaps another", cars[i].Vehicle);
                }
            }
        }

        overlapping = now;
    }

    void Tell(string fault, TrafficSystemVehicle vehicle) =>
        Report?.Invoke($"{Clock.Time:0} s: car {vehicle.Object.Name} {fault} at {vehicle.Object.Position.XZ:0}");

    /// <summary>Where a car stands, for how many stepped seconds, and whether it was stepped in the last frame.</summary>
    readonly record struct Stand(Vector3 Place, float Seconds, bool WasStepped);

    sealed record StopLine(TrafficSystemTrafficLight Light, Arm Arm)
    {
        readonly Vector2 middle = Arm.At(Arm.StopLine);

        /// <summary>Positive before the line.</summary>
        public float DistanceOf(Vector2 place) => Vector2.Dot(place - middle, Arm.Direction);

        public bool IsApproachedAt(Vector2 place)
        {
            float offset = Vector2.Dot(place - middle, Arm.Direction.Right);
            return DistanceOf(place) < WatchedLength
                && offset > -Arm.Road.HalfWidth && offset < (Arm.Road.IsOneWay ? Arm.Road.HalfWidth : 0);
        }
    }

    /// <summary>A car's rectangle on the ground: its middle, and the half-lengths to its nose and its side.</summary>
    readonly struct Footprint
    {
        public Footprint(TrafficSystemVehicle vehicle)
        {
            var (box, way) = ((BoxCollider)vehicle.m_collider!, vehicle.Object.Forward.XZ.Normalized);
            (Vehicle, Middle) = (vehicle, vehicle.Object.ToWorldPoint(box.Center).XZ);
            (Ahead, Aside) = (way * box.Size.Z / 2, way.Right * box.Size.X / 2);
        }

        public TrafficSystemVehicle Vehicle { get; }
        public Vector2 Middle { get; }
        public Vector2 Ahead { get; }
        public Vector2 Aside { get; }

        /// <summary>The shortest push that would part the two; not above zero when they are apart.</summary>
        public float DepthIn(in Footprint other)
        {
            const float OutOfReach = 12;
            var gap = other.Middle - Middle;
            if (gap.LengthSquared() > OutOfReach * OutOfReach)
                return 0;

            float depth = float.MaxValue;
            foreach (var side in (ReadOnlySpan<Vector2>)[Ahead, Aside, other.Ahead, other.Aside])
            {
                var axis = side.Normalized;
                depth = MathF.Min(depth, ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(Vector2.Dot(gap, axis)));
            }

            return depth;
        }

        float ReachAlong(Vector2 axis) => MathF.Abs(Vector2.Dot(Ahead, axis)) + MathF.Abs(Vector2.Dot(Aside, axis));
    }
}
