using Zephrad.Vehicles;

/// <summary>
/// A light thing in the street, such as a bench or a bin. Until a car comes near it is scenery, which costs the physics nothing;
/// then its body wakes, so that a car knocks it over. <see cref="LoosePropKeeper"/> puts it back for the next drive.
/// </summary>
public sealed class LooseProp : Component
{
    /// <summary>The physics layer of the props, so that a car can look for them alone.</summary>
    public const string Layer = "Loose prop";

    /// <summary>Metres and degrees from its place beyond which it counts as knocked.</summary>
    const float Shifted = 0.25f, Tilted = 20;

    /// <summary>Seconds for which a car that struck it can shove it about; then the car passes through it, or a crate wedged
    /// between a car and a wall would hold the car fast.</summary>
    const float Shoving = 0.6f;

    /// <summary>
    /// How a car's blow sends it: a little faster than the car, so that it leaves the bumper instead of riding on it; out to the
    /// side on which it was struck, clear of the car's way; up off the ground, but never far; and tumbling over.
    /// </summary>
    const float Ahead = 1.15f, Aside = 0.4f, Pop = 0.2f, HighestPop = 3, TumblePerSpeed = 0.6f, FastestTumble = 9, Twist = 0.3f;

    /// <summary>Metres a second below which a car only nudges it, and the physics alone is left to move it.</summary>
    const float SlowestThrow = 3;

    readonly List<Collider> ignored = [];
    Body body = null!;
    Vector3 place, up;
    Quaternion pose;

    public bool IsFree => body.Enabled;

    public bool IsKnocked => Vector3.Distance(Object.LocalPosition, place) > Shifted
        || Vector3.Angle(Object.Up, up) > Tilted;

    /// <summary>Lets the physics move it.</summary>
    public void Free() => body.Enabled = true;

    /// <summary>Stands it where it stood, fixed again.</summary>
    public void PutBack()
    {
        var own = Require<Collider>();
        foreach (var car in ignored)
            Physics.IgnoreCollision(own, car, ignore: false);
        ignored.Clear();
        StopAllRoutines();
        body.Stop();
        body.Enabled = false;
        Object.LocalPosition = place;
        Object.LocalRotation = pose;
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        (place, pose, up) = (Object.LocalPosition, Object.LocalRotation, Object.Up);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Object.Get<CarController>() is { } car && !ignored.Contains(contact.Collider))
        {
            Throw(car.Body);
            StartRoutine(LetThrough(contact.OwnCollider, contact.Collider));
        }
    }

    /// <summary>Knocks it out of the way of a car that struck it, so that it is seen to go, and the car is not seen to shove it.</summary>
    void Throw(Body car)
    {
        var along = car.Velocity.WithY(0);
        float speed = along.Length();
        if (speed < SlowestThrow)
            return;

        var way = along / speed;
        var right = Vector3.Cross(Vector3.UnitY, way);
        float side = Vector3.Dot(Object.Position - car.Pose.Position, right) >= 0 ? 1 : -1;
        body.Velocity = (way * Ahead + right * (side * Aside)) * speed + Vector3.UnitY * MathF.Min(speed * Pop, HighestPop);
        body.AngularVelocity = (right + Vector3.UnitY * (side * Twist)) * MathF.Min(speed * TumblePerSpeed, FastestTumble);
    }

    IEnumerator<Wait> LetThrough(Collider own, Collider car)
    {
        ignored.Add(car);
        yield return Wait.Seconds(Shoving);
        Physics.IgnoreCollision(own, car);
    }
}
