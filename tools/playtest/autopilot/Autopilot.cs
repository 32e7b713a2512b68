using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>
/// Drives the player's car as a player would. It follows a route, brakes for its bends, goes round traffic and backs out when it
/// is stuck.
/// </summary>
public sealed partial class Autopilot(Player player)
{
    const float LostAt = 18;

    /// <summary>The wheel answers late, so the keys go by where the nose will point this many seconds on.</summary>
    const float SteeringLead = 0.2f;

    /// <summary>Metres a second of excess that are left alone.</summary>
    const float BrakingSlack = 1.5f;

    const float CrawlSpeed = 1.2f, StuckSeconds = 1, ReversingSeconds = 1.4f;

    readonly Lookout lookout = new();
    DrivingLine line = null!;
    Motion motion;
    Plan plan;
    float crawlingFor, reversingFor;

    public IDrivingHands Hands { get; init; } = new KeyboardHands(player);

    public bool UsesBoost { get; init; } = true;

    /// <summary>In km/h, for a careful drive.</summary>
    public float SpeedLimit { get; init; } = float.PositiveInfinity;

    static CarController Car => CarManager.Instance.currentCar!;

    static bool IsRacing => Car.Get<WayPointTracker>()?.waypointsContainer is not null;

    /// <summary>Drives to wherever the current mission leads, one target after another, until it is over.</summary>
    public bool DriveMission(float seconds = 300) => DriveMissionUntil(() => false, seconds);

    /// <returns>Whether the condition came true, or the mission ended, in time.</returns>
    public bool DriveMissionUntil(Func<bool> condition, float seconds = 300)
    {
        var game = GameplayManager.Instance;
        float deadline = Clock.RealTime + seconds;
        while (!IsOver() && Clock.RealTime < deadline)
        {
            if (NextMission() is not { } mission)
                return player.TryWaitUntil(IsOver, deadline - Clock.RealTime);

            var target = mission.GetTargetPoint();
            Follow(() => RouteOf(mission), () => IsOver() || NextMission()?.GetTargetPoint() != target, deadline - Clock.RealTime);
        }

        return IsOver();

        bool IsOver() => game.gameState is not (GameState.GAME_BEGIN or GameState.IN_PLAYING) || condition();

        Mission? NextMission() => game.currentMission ?? game.missions.FirstOrDefault();
    }

    /// <summary>Drives along the streets until the car is near a place. It does not brake there.</summary>
    public bool DriveTo(Vector3 place, float seconds = 120, float within = 6) => Follow(
        () => NavMeshController.instance.GetCorners(Car.Object.Position, place),
        () => Vector2.Distance(Car.Object.Position.XZ, place.XZ) < within,
        seconds);

    /// <param name="route">The corners from where the car is now; asked again whenever the car has lost its way.</param>
    /// <returns>Whether <paramref name="hasArrived"/> came true in time. The controls are let go either way.</returns>
    public bool Follow(Func<IEnumerable<Vector3>> route, Func<bool> hasArrived, float seconds)
    {
        bool needsRoute = true;
        lookout.IsDaring = IsRacing;
        for (float left = seconds; left > 0 && !hasArrived(); left -= Player.FrameSeconds)
        {
            if (needsRoute)
            {
                line = new DrivingLine([Car.Object.Position, .. route()], Car, keepsToRoute: IsRacing);
                (motion, plan) = (new Motion { Heading = Car.Object.Heading }, default);
            }

            needsRoute = !Drive();
            player.WaitFrames();
        }

        Hands.LetGo();
        return hasArrived();
    }

    /// <summary>The route that the minimap shows.</summary>
    static List<Vector3> RouteOf(Mission mission) => Car.Get<WayPointTracker>() is { waypointsContainer: { } path } tracker
        ? [.. mission.GetTargetCorners(Car.Object.Position, path.Waypoints, tracker.currentWaypoint), mission.GetTargetPoint()]
        : mission.GetTargetCorners(Car.Object.Position);

    /// <summary>The further the nose is from where it should point, the slower.</summary>
    static float SpeedForTurning(float error, float speed)
    {
        const float TurningRoundSpeed = 7, TurningRoundAt = 70;
        return Maths.Lerp(MathF.Max(speed, TurningRoundSpeed) + 10, TurningRoundSpeed, MathF.Abs(error) / TurningRoundAt);
    }

    /// <returns>Whether the line is still worth following.</returns>
    bool Drive()
    {
        var car = Car.Object;
        float speed = Car.Chassis.ForwardSpeed, turnRate = Maths.DeltaAngle(motion.Heading, car.Heading) / Player.FrameSeconds;
        motion = new Motion(car.Position.XZ, car.Heading, speed, turnRate, line.Advance(car.Position.XZ, motion.Distance));
        lookout.Look(car);
        plan = ChoosePlan(motion, plan.Offset);

        float error = HeadingError(motion, plan.Offset);
        if (IsBackingOut(speed))
        {
            Hands.Work(-1, -error, false);
            return reversingFor > Player.FrameSeconds;
        }

        float forBends = MathF.Min(line.SpeedAt(motion.Distance + speed * SteeringLead), SpeedForTurning(error, speed));
        float spare = MathF.Min(MathF.Min(plan.SafeSpeed, forBends), SpeedLimit / CarController.KmhPerMetreASecond) - speed;
        Hands.Work(
            pedal: spare > 0 ? 1 : spare < -BrakingSlack ? -1 : 0,
            turn: error - turnRate * SteeringLead,
            boost: UsesBoost && spare > 8 && MathF.Abs(error) < 6);
        return Vector2.Distance(motion.Place, line.At(motion.Distance)) < LostAt;
    }

    /// <summary>Shoving another car along counts as being stuck.</summary>
    bool IsBackingOut(float speed)
    {
        bool isShoving = plan.FreeSeconds < 2 * PlanStep;
        bool isCrawling = MathF.Abs(speed) < CrawlSpeed + (isShoving ? NudgingSpeed : 0);
        reversingFor -= Player.FrameSeconds;
        crawlingFor = Car.CanControl && reversingFor <= 0 && isCrawling ? crawlingFor + Player.FrameSeconds : 0;
        if (crawlingFor > StuckSeconds)
            reversingFor = ReversingSeconds;
        return reversingFor > 0;
    }
}
