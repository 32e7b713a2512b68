namespace Zephrad.Vehicles;

// What forgives the driver: walls guide, jumps land level, and a car on its roof gets up again.
public sealed partial class Chassis
{
    /// <summary>The sine of the widest angle at which a wall still turns the car along itself.</summary>
    const float WidestScrape = 0.8f;

    const float ScrapeTurn = 7, ScrapeMemory = 0.1f;

    /// <summary>A spring (per second squared) and its damper, that turn the car's floor towards the ground.</summary>
    const float Levelling = 14, LevellingDamping = 6;

    /// <summary>Real gravity makes a jump look as if it were on the moon; this share is added in the air.</summary>
    const float ExtraFall = 0.4f;

    /// <summary>Metres a second at which a blow may lift the car, and radians a second at which it may tip it.</summary>
    const float HighestHop = 1.5f, FastestTumble = 0.8f;

    /// <summary>The most that the normal of a wall points up or down.</summary>
    const float SteepestWall = 0.6f;

    const float StrandedSeconds = 1.2f, StrandedSpeed = 2, RightingHeight = 0.6f;

    /// <summary>
    /// Of the speed at which a car closes on a wall, the share that the graze costs it along the wall; and the most of that
    /// taken in a second, so that a graze is felt as a drag and never as a blow.
    /// </summary>
    const float GrazeCost = 1.1f, GrazeBleed = 12;

    /// <summary>Metres a second squared that rubbing along a wall costs, and the share more as the nose presses into it.</summary>
    const float Rub = 1.2f, Pressing = 6;

    /// <summary>The share of its speed that a car loses against a wall that it meets at 30 degrees.</summary>
    const float SlantedLoss = 0.14f;

    Vector3 wallNormal;
    float wallTime = float.NegativeInfinity, strandedFor, grazeOwed, rolledSpeed;

    /// <summary>Whether the car is rubbing along something upright.</summary>
    public bool IsScraping => Clock.PhysicsTime - wallTime < ScrapeMemory;

    internal void ForgetStranding() => strandedFor = 0;

    protected override void OnContactBegin(Contact contact)
    {
        if (MathF.Abs(contact.Normal.Y) <= SteepestWall && contact.Collider.Body is null)
            grazeOwed += GrazeCost * contact.ImpactSpeed;
        OnContactStay(contact);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (MathF.Abs(contact.Normal.Y) > SteepestWall)
            return;

        if (contact.Collider.Body is null)
            (wallNormal, wallTime) = (contact.Normal, Clock.PhysicsTime);
        if (!IsGrounded)
            return;

        // However hard the blow from the side, the car stays on its wheels.
        var spin = body.AngularVelocity;
        body.Velocity = body.Velocity.WithY(MathF.Min(body.Velocity.Y, HighestHop));
        body.AngularVelocity = Vector3.MoveTowards(Vector3.Zero, spin.WithY(0), FastestTumble).WithY(spin.Y);
    }

    /// <summary>
    /// A wall that the car meets at a slant takes at once the speed at which the car closes on it. That is given back along the
    /// wall, to be paid off with the rest of what the graze costs; only a blow at a steeper angle is felt as one.
    /// </summary>
    void SoftenGraze()
    {
        var flat = body.Velocity.WithY(0);
        float speed = flat.Length(), taken = rolledSpeed - speed;
        if (!IsScraping || taken <= 0 || speed < StrandedSpeed || taken > SlantedLoss * rolledSpeed)
            return;

        body.Velocity += flat / speed * taken;
        grazeOwed += taken;
    }

    /// <summary>Takes what grazes and scrapes cost off the speed, a little at a time.</summary>
    void PayForGrazes()
    {
        var flat = body.Velocity.WithY(0);
        float speed = flat.Length(), step = Clock.DeltaTime;
        if (speed < StrandedSpeed)
        {
            (grazeOwed, rolledSpeed) = (0, speed);
            return;
        }

        float graze = MathF.Min(grazeOwed, GrazeBleed * step);
        float into = MathF.Max(0, -Vector3.Dot(body.Pose.Rotation.Rotate(Vector3.UnitZ), wallNormal));
        float rub = IsScraping ? Rub * (1 + Pressing * into) * step : 0;
        grazeOwed -= graze;
        body.Velocity -= flat / speed * MathF.Min(speed, graze + rub);
        rolledSpeed = body.Velocity.WithY(0).Length();
    }

    /// <summary>Turns a nose that is pushing into a wall along it, unless the driver is already turning away harder.</summary>
    float AlongWall(float turnRate)
    {
        var forward = body.Pose.Rotation.Rotate(Vector3.UnitZ);
        float into = -Vector3.Dot(forward, wallNormal);
        if (!IsScraping || into <= 0 || (Demand.Drive <= 0 && ForwardSpeed < 1))
            return turnRate;

        // Nose-on the wall has no say, but the driver can still work the car round without backing off.
        if (into > WidestScrape)
            return Demand.Pivot;

        float away = MathF.CopySign(1, Vector3.Cross(forward, wallNormal).Y);
        return away * MathF.Max(turnRate * away, MathF.Min(into * ScrapeTurn, FastestSpin));
    }

    void KeepBalance(Vector3 groundNormal, int groundedWheels)
    {
        if (groundedWheels == Wheels.Count)
            return;

        float step = Clock.DeltaTime;
        var up = body.Pose.Rotation.Rotate(Vector3.UnitY);
        var tumble = body.AngularVelocity - (IsGrounded ? up * Vector3.Dot(body.AngularVelocity, up) : Vector3.Zero);
        if (up.Y > 0)
            body.AngularVelocity += (Vector3.Cross(up, groundNormal) * Levelling - tumble * LevellingDamping) * step;
        if (!IsGrounded)
            body.Velocity -= Vector3.UnitY * (PhysicsWorld.Gravity * ExtraFall * step);
    }

    void RightIfStranded(int groundedWheels)
    {
        var pose = body.Pose;
        bool isOverturned = pose.Rotation.Rotate(Vector3.UnitY).Y < 0.5f;
        bool isBeached = groundedWheels == 0 && body.Velocity.Length() < StrandedSpeed;
        strandedFor = isOverturned || isBeached ? strandedFor + Clock.DeltaTime : 0;
        if (strandedFor < StrandedSeconds)
            return;

        // A car that lies the right way up on top of something is slid off it instead.
        var forward = pose.Rotation.Rotate(Vector3.UnitZ);
        strandedFor = 0;
        if (isOverturned)
        {
            Object.SetPose(body.WorldCenterOfMass + Vector3.UnitY * RightingHeight, Quaternion.FromHeading(forward.Heading));
            body.Stop();
        }
        else
        {
            body.Velocity = (Vector3.UnitY + forward * (Demand.Drive < 0 ? -1 : 1)) * StrandedSpeed * 2;
        }
    }
}
