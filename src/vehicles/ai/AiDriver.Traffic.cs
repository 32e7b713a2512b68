namespace Zephrad.Vehicles;

// Going round things: the road beside the line is divided into lanes, and the driver takes the one that stays free the longest.
public sealed partial class AiDriver
{
    const int LanesEachSide = 6;
    const float LaneStep = 0.9f;
    const float LookInterval = 0.1f, LookSeconds = 2.4f;

    /// <summary>Metres a second at which the car is expected to change lanes.</summary>
    const float LaneChangeSpeed = 4;

    /// <summary>A car that drives along the road keeps its lane: its drift across the line, in a bend say, soon ends.</summary>
    const float DriftSeconds = 0.4f;

    /// <summary>Half a car's width with a margin, and the distance between the middles of two cars nose to tail.</summary>
    const float OwnHalfWidth = 1.2f, CarLength = 4.8f;

    /// <summary>Whatever blocks every lane is nudged along at this many metres a second.</summary>
    const float NudgeSpeed = 4;

    readonly Collider[] nearby = new Collider[96];
    readonly List<Obstacle> obstacles = [];
    float lane, untilLook, speedBehindTraffic = float.PositiveInfinity;

    void WatchTheRoad(RacingLine line, Vector3 position, float speed)
    {
        untilLook -= Clock.DeltaTime;
        if (untilLook > 0)
            return;

        untilLook = LookInterval;
        FindObstacles(line, speed);
        float offset = line[place].OffsetOf(position), best = lane, least = float.PositiveInfinity;
        for (int i = -LanesEachSide; i <= LanesEachSide; i++)
        {
            float candidate = i * LaneStep;
            float cost = 0.2f * MathF.Abs(candidate) + 0.12f * MathF.Abs(candidate - lane);
            foreach (var obstacle in obstacles)
                cost += obstacle.Danger(offset, candidate);
            if (cost < least && (cost += SceneryCost(line, candidate, speed)) < least)
                (best, least) = (candidate, cost);
        }

        (lane, speedBehindTraffic) = (best, float.PositiveInfinity);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Gap > 0 && obstacle.Clearance(offset, lane) < 0)
            {
                float safe = MathF.Max(obstacle.Speed, 0) + MathF.Sqrt(Car.FullBraking * 1.4f * obstacle.Gap);
                speedBehindTraffic = MathF.Min(speedBehindTraffic, MathF.Max(safe, NudgeSpeed));
            }
        }
    }

    void FindObstacles(RacingLine line, float speed)
    {
        float range = TightRayLength + MathF.Max(speed, 0) * 1.4f;
        int steps = (int)(range / RacingLine.Spacing);
        obstacles.Clear();
        int count = Physics.OverlapSphere(line[place + steps / 2].Position, range / 2 + CarLength, nearby, targets: QueryTargets.Bodies);
        foreach (var collider in nearby.AsSpan(0, count))
        {
            var body = collider.Body!;
            if (body == Car.Body || body.Mass < CarSounds.LightestStruck)
                continue;

            var pose = body.Pose;
            int index = line.Nearest(pose.Position, place - 5, place + steps + 3);
            var point = line[index];
            float ahead = (index - place) * RacingLine.Spacing;
            float along = Vector3.Dot(body.Velocity, point.Direction);
            float seconds = MathF.Max(0, ahead - CarLength) / MathF.Max(speed - along, 3);
            if (ahead < -SideRayLength || seconds > LookSeconds)
                continue;

            float crosswise = MathF.Abs(Vector3.Dot(pose.Rotation.Rotate(Vector3.UnitZ), point.Right));
            float drifting = crosswise < 0.5f ? MathF.Min(seconds, DriftSeconds) : seconds;
            float offset = point.OffsetOf(pose.Position) + Vector3.Dot(body.Velocity, point.Right) * drifting;
            obstacles.Add(new Obstacle(ahead - CarLength, offset, 1 + 1.5f * crosswise, along, seconds));
        }
    }

    /// <summary>Nothing for a lane that is clear of walls and poles, and more the sooner it meets one.</summary>
    float SceneryCost(RacingLine line, float offset, float speed)
    {
        const int Stride = 4;
        const float Thickness = 0.3f, Blocked = 60;
        var up = Vector3.UnitY * 0.8f;
        var from = Car.Body.Pose.Position + up;
        int first = Math.Max(Stride, (int)(speed * 0.6f / RacingLine.Spacing));
        for (int step = first; step <= first + WideRayLength / RacingLine.Spacing; step += Stride)
        {
            var point = line[place + step];
            var to = (point.Position + point.Right * offset).WithY(from.Y);
            var side = point.Right * (OwnHalfWidth - 2 * Thickness);
            if (Physics.CapsuleCast(from - side, from + side, Thickness, to - from, Vector3.Distance(from, to), out var hit,
                    targets: QueryTargets.Scenery) && hit.Normal.Y < 0.5f)
            {
                return Blocked * first / step;
            }

            from = to;
        }

        return 0;
    }

    /// <param name="Gap">Metres from the nose.</param>
    /// <param name="Offset">Metres to the right of the line, by the time it is reached.</param>
    /// <param name="Speed">Metres a second along the line.</param>
    /// <param name="Seconds">Until it is reached.</param>
    readonly record struct Obstacle(float Gap, float Offset, float HalfWidth, float Speed, float Seconds)
    {
        /// <summary>Metres that a car on its way from one offset to another leaves free, on reaching it and while passing it.</summary>
        public float Clearance(float from, float to)
        {
            const float PassingSeconds = 0.5f;
            float reaching = Maths.MoveTowards(from, to, LaneChangeSpeed * Seconds);
            float passing = Maths.MoveTowards(reaching, to, LaneChangeSpeed * PassingSeconds);
            return MathF.Min(MathF.Abs(reaching - Offset), MathF.Abs(passing - Offset)) - HalfWidth - OwnHalfWidth;
        }

        /// <summary>Grows by degrees, so that the driver still edges the right way when no lane is quite free.</summary>
        public float Danger(float from, float to)
        {
            // Any more comfort and the gap between two facing lanes, a racer's best way through, would count as closed.
            const float Comfort = 0.1f, Touching = -0.8f;
            float closeness = Maths.InverseLerp(Comfort, Touching, Clearance(from, to))
                + Maths.InverseLerp(Comfort, Touching, Clearance(to, to));
            return closeness * 5 / (0.3f + Seconds);
        }
    }
}
