namespace Zephrad.Playtest;

// Picking a way through the traffic: each place across the road is rehearsed for a few seconds, and the freest wins.
public sealed partial class Autopilot
{
    const float PlanSeconds = 2.6f, PlanStep = 0.08f;
    const float OffsetStep = 0.75f, WidestSwerve = 12;

    /// <summary>
    /// Metres a second at which the car still edges up to what blocks it, since traffic may be waiting for it to move.
    /// </summary>
    const float NudgingSpeed = 4;

    /// <summary>Below this speed a blocked road may be left for this many metres of pavement.</summary>
    const float PavementSpeed = 16, PavementWidth = 2.4f;

    Plan ChoosePlan(Motion now, float lastOffset)
    {
        float soon = now.Distance + MathF.Max(now.Speed, 0);
        var (leftmost, rightmost) = RoomAt(soon, now.Speed);
        var (leftKerb, rightKerb) = line.RoomAt(soon);
        (Plan Plan, float Cost) best = (default, float.MaxValue);
        for (float offset = -WidestSwerve; offset <= WidestSwerve; offset += OffsetStep)
        {
            if (offset != 0 && (offset < leftmost || offset > rightmost))
                continue;

            var plan = Rehearse(now, offset);
            float danger = plan.FreeSeconds < PlanSeconds ? 20 + 30 * (PlanSeconds - plan.FreeSeconds) : 0;
            float detour = 0.6f * MathF.Abs(offset) + (offset < leftKerb || offset > rightKerb ? 12 : 0);
            float cost = danger + detour + 0.5f * MathF.Abs(offset - lastOffset);
            if (cost < best.Cost)
                best = (plan, cost);
        }

        return best.Plan;
    }

    (float Left, float Right) RoomAt(float distance, float speed)
    {
        var (left, right) = line.RoomAt(distance);
        return speed < PavementSpeed ? (left - PavementWidth, right + PavementWidth) : (left, right);
    }

    /// <summary>Degrees to the right by which the nose misses the spot that the driver looks at.</summary>
    float HeadingError(Motion motion, float offset)
    {
        float ahead = motion.Distance + 6 + 0.38f * MathF.Abs(motion.Speed);
        var (leftmost, rightmost) = RoomAt(ahead, motion.Speed);
        var aim = line.At(ahead, Math.Clamp(offset, leftmost, rightmost));
        return Maths.DeltaAngle(motion.Heading, (aim - motion.Place).AtHeight(0).Heading);
    }

    /// <summary>Imagines driving on at an offset from the line, steering as the driver would.</summary>
    Plan Rehearse(Motion motion, float offset)
    {
        const float Acceleration = 3, HardBraking = 8, WheelResponse = 0.4f, SafeGap = 3;
        float travelled = 0;
        var (place, heading, speed, turnRate, distance) = motion with { Speed = MathF.Max(motion.Speed, NudgingSpeed / 2) };
        for (float seconds = PlanStep; seconds < PlanSeconds && distance < line.Length; seconds += PlanStep)
        {
            float error = HeadingError(new Motion(place, heading, speed, turnRate, distance), offset);
            float fullLock = Car.TurnRateAt(speed) * Maths.RadToDeg;
            float limit = MathF.Min(line.SpeedAt(distance), SpeedForTurning(error, speed));
            speed = Maths.MoveTowards(speed, limit, (speed < limit ? Acceleration : HardBraking) * PlanStep);
            turnRate = Maths.Lerp(turnRate, Math.Clamp(error / SteeringLead, -fullLock, fullLock), WheelResponse);
            heading += turnRate * PlanStep;

            var forward = Quaternion.FromHeading(heading).Rotate(Vector3.UnitZ).XZ;
            place += forward * speed * PlanStep;
            travelled += speed * PlanStep;
            distance = line.Advance(place, distance);
            if (lookout.BlockerAt(place, forward, seconds) is not { } velocity)
                continue;

            float itsSpeed = MathF.Max(0, Vector2.Dot(velocity, forward));
            float gap = MathF.Max(0, travelled - itsSpeed * seconds - SafeGap);
            return new Plan(offset, seconds, MathF.Max(NudgingSpeed, itsSpeed + MathF.Sqrt(2 * HardBraking * gap)));
        }

        return new Plan(offset, PlanSeconds, float.MaxValue);
    }

    /// <param name="TurnRate">Degrees a second to the right.</param>
    /// <param name="Distance">Metres along the line.</param>
    readonly record struct Motion(Vector2 Place, float Heading, float Speed, float TurnRate, float Distance);

    /// <param name="Offset">Metres to the right of the line.</param>
    readonly record struct Plan(float Offset, float FreeSeconds, float SafeSpeed);
}
