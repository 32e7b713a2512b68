using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>Watches the other vehicles near a car, and guesses where they will be.</summary>
public sealed class Lookout
{
    const float Range = 110;

    /// <summary>
    /// How near, along and across another vehicle, the middle of our car may come: both cars' halves and a little air.
    /// </summary>
    static readonly Vector2 Berth = new(5.2f, 2.35f);

    /// <summary>Metres across, corner to corner, from which a fixed body is steered round as a car is.</summary>
    const float SmallestVehicle = 3;

    /// <summary>Metres of that air given up in a race, which is enough to fit between two facing lanes.</summary>
    const float Daring = 0.25f;

    /// <summary>Metres within which posts, trees and shelters are watched for, and the most across that one of them is.</summary>
    const float PostRange = 60, WidestPost = 5;

    /// <summary>How near, along and across our car's way, its middle may come to a post's: a half car, a post and air.</summary>
    static readonly Vector2 PostBerth = new(2.8f, 1.7f);

    readonly Collider[] found = new Collider[2048], standing = new Collider[4096];
    readonly List<(Vector2 Position, Vector2 Velocity, Vector2 Forward)> vehicles = [];
    readonly List<Vector2> posts = [];
    Dictionary<SceneObject, Vector2> lastSeen = [];

    public bool IsDaring { get; set; }

    public void Look(SceneObject car)
    {
        Dictionary<SceneObject, Vector2> seen = [];
        vehicles.Clear();
        int count = Physics.OverlapSphere(car.Position, Range, found, targets: QueryTargets.Bodies);
        foreach (var collider in found.AsSpan(0, count))
        {
            var other = collider.Owner;
            var position = other.Position.XZ;
            if (other == car || !IsInTheWay(collider) || !seen.TryAdd(other, position))
                continue;

            vehicles.Add((position, (position - lastSeen.GetValueOrDefault(other, position)) / Player.FrameSeconds, other.Forward.XZ));
        }

        lastSeen = seen;

        // What stands on the pavements: anything small and upright that is fixed to the ground.
        posts.Clear();
        foreach (var collider in standing.AsSpan(0, Physics.OverlapSphere(car.Position, PostRange, standing, targets: QueryTargets.Scenery)))
        {
            var bounds = collider.Bounds;
            if (bounds.Size.XZ.Length() < WidestPost && bounds.Max.Y > car.Position.Y + 0.5f)
                posts.Add(bounds.Center.XZ);
        }
    }

    /// <summary>
    /// A traffic car, a driven one, or something as big that is fixed in place, such as a slalom's container. A crate or a bench
    /// that a car knocked loose has a body too, but it is no vehicle, and the car that shoved it goes on through it.
    /// </summary>
    static bool IsInTheWay(Collider collider) =>
        collider.Owner.Get<TrafficSystemVehicle>() is not null || collider.Owner.Get<CarController>() is not null
        || collider.Body is { IsKinematic: true } && collider.Bounds.Size.XZ.Length() >= SmallestVehicle;

    /// <summary>
    /// The velocity of a vehicle that a car would hit at a place some seconds from now, or null when the place is free.
    /// </summary>
    public Vector2? BlockerAt(Vector2 place, Vector2 heading, float seconds)
    {
        foreach (var post in posts)
        {
            var away = place - post;
            if (MathF.Abs(Vector2.Dot(away, heading)) < PostBerth.X && MathF.Abs(Vector2.Cross(away, heading)) < PostBerth.Y)
                return Vector2.Zero;
        }

        foreach (var (position, velocity, forward) in vehicles)
        {
            var away = place - (position + velocity * seconds);

            // Crossing its path, our car's length counts across it.
            float crossing = MathF.Abs(Vector2.Cross(heading, forward)) * 1.4f;
            if (MathF.Abs(Vector2.Dot(away, forward)) < Berth.X - crossing
                && MathF.Abs(Vector2.Cross(away, forward)) < Berth.Y + crossing - (IsDaring ? Daring : 0))
                return velocity;
        }

        return null;
    }
}
