using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>One drive into a target, by the keys alone, from a standing start, and what came of it.</summary>
public sealed class CrashRun(Player player, CrashTarget target, Approach approach, float kmh)
{
    /// <summary>Metres of the line ahead of the car that it steers for, and seconds by which the keys lead the nose.</summary>
    const float Lookahead = 12, SteeringLead = 0.25f;

    /// <summary>Metres from the target to the car's middle, at which the car has got there.</summary>
    const float Arrival = 3.2f;

    /// <summary>The share of its speed below which a car has been stopped.</summary>
    const float StoppedShare = 0.35f;

    const float SecondsAfter = 1.5f, LongestRun = 20, StartHeight = 0.3f;

    /// <summary>Seconds after the car gets there at which pictures are taken: the blow, and what came of it.</summary>
    static readonly float[] PictureDelays = [0.1f, 0.7f];

    /// <summary>Metres from a wall to the middle of a car that scrapes it, at a slant.</summary>
    const float WallReach = 2.5f;

    /// <summary>Half the car's width and length, less a margin: a target's middle gets inside only by going through.</summary>
    static readonly Vector2 Hull = new(0.75f, 1.9f);

    readonly KeyboardHands hands = new(player);

    /// <summary>Where the pictures of the moments after the car gets there are saved, numbered, if anywhere.</summary>
    public string? Picture { get; init; }

    public float SpeedAtArrival { get; private set; }
    public bool Arrived { get; private set; }
    public bool Stopped { get; private set; }
    public bool KnockedOver { get; private set; }
    public bool PassedThrough { get; private set; }

    /// <summary>The share of its speed that the car kept over the first second of a scrape, when it scraped.</summary>
    public float? KeptAlongWall { get; private set; }

    static CarController Car => CarManager.Instance.currentCar!;

    public override string ToString() =>
        $"{target.Kind} at {kmh:0} km/h: " + (!Arrived ? "never got there"
            : $"met at {SpeedAtArrival:0} km/h, " + (KeptAlongWall is { } kept ? $"kept {kept:0.00} of it along the wall"
                : Stopped ? "stopped" : KnockedOver ? "knocked over" : PassedThrough ? "PASSED THROUGH" : "glanced off"));

    /// <param name="scrapes">Whether the car meets a wall at a slant, and goes on with the gas down and no steering.</param>
    public CrashRun Drive(bool scrapes = false)
    {
        Car.ResetTo(approach.Start.AtHeight(StartHeight), Quaternion.FromHeading(approach.Heading));
        Car.CanControl = true;
        Stage.Find<LoosePropKeeper>()?.PutBack();
        player.WaitFrames(2);

        float after = 0;
        for (float time = 0; time < LongestRun && after < SecondsAfter; time += Player.FrameSeconds)
        {
            float speed = Car.Speed;
            if (!Arrived && (scrapes ? IsScraping() : IsNear()))
                (Arrived, SpeedAtArrival) = (true, speed);

            if (Arrived)
            {
                after += Player.FrameSeconds;
                foreach (var (delay, index) in PictureDelays.Select((delay, index) => (delay, index)))
                {
                    if (Picture is not null && MathF.Abs(after - delay) < Player.FrameSeconds / 2)
                        player.Screenshot(Picture.Replace(".png", $"-{index + 1}.png"));
                }
                Stopped |= speed < StoppedShare * SpeedAtArrival;
                KnockedOver |= target.Prop?.IsKnocked == true;
                PassedThrough |= IsInside(target.Middle);
                if (scrapes && after >= 1)
                {
                    KeptAlongWall = speed / SpeedAtArrival;
                    break;
                }
            }

            hands.Work(speed < kmh - 1 || Arrived ? 1 : 0, Arrived && scrapes ? 0 : TurnTowardsLine(), false);
            player.WaitFrames();
        }

        hands.LetGo();
        return this;
    }

    /// <summary>Whether the car's middle is within reach of the target's box on the ground plan.</summary>
    bool IsNear()
    {
        var (box, place) = (target.Collider.Bounds, Car.Object.Position.XZ);
        return Vector2.Distance(Vector2.Clamp(place, box.Min.XZ, box.Max.XZ), place) < Arrival;
    }

    bool IsScraping()
    {
        var wall = target.Along.Right;
        return Car.Chassis.IsScraping && MathF.Abs(Vector2.Dot(Car.Object.Position.XZ - target.Middle, wall)) < WallReach;
    }

    bool IsInside(Vector2 point)
    {
        var forward = Car.Object.Forward.XZ.Normalized;
        var gap = point - Car.Object.Position.XZ;
        return MathF.Abs(Vector2.Dot(gap, forward.Right)) < Hull.X && MathF.Abs(Vector2.Dot(gap, forward)) < Hull.Y;
    }

    /// <summary>Degrees to the right towards a point on the line a little ahead of the car.</summary>
    float TurnTowardsLine()
    {
        var way = approach.Direction;
        var place = Car.Object.Position.XZ;
        float along = Vector2.Dot(place - approach.Start, way);
        var aim = approach.Start + way * MathF.Min(along + Lookahead, approach.Length + Lookahead) - place;
        float heading = Car.Object.Heading + Car.Body.AngularVelocity.Y * Maths.RadToDeg * SteeringLead;
        return Maths.DeltaAngle(heading, aim.Heading);
    }
}
