using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>
/// What is seen of a pedestrian. Of the city's thousands only a few dozen are in view, so the figure is built when it is first
/// seen and is switched off in between. It is never solid: traffic waits for it, and it leaps out of the player's way.
/// </summary>
sealed class PedestrianFigure(PedestrianObject walker) : Component
{
    const float ViewDistance = 135;

    /// <summary>People keep to their right of the walking line, each by their own amount, so that they do not merge.</summary>
    const float LeastSidestep = 0.3f, MostSidestep = 0.9f, MostLag = 0.7f;

    /// <summary>Metres a second below which a car is stepped round rather than leapt from; the seconds of its way watched.</summary>
    const float HarmlessSpeed = 1, WarningSeconds = 0.6f, Glances = 6;

    /// <summary>Half a car's width and length, and the room that a person keeps from it.</summary>
    const float CarHalfWidth = 0.95f, CarHalfLength = 2.3f, Berth = 0.7f;

    const float LeapLength = 2.4f, LeapSpeed = 11, SidestepSpeed = 2.5f, ReturnSpeed = 1.2f;

    PersonModel? model;
    SceneObject obstacle = null!;
    Vector3 stand, leap, leapTarget;

    public static SceneObject Template()
    {
        var walker = new PedestrianObject { m_minSpeed = 1.4f, m_maxSpeed = 1.9f, m_rotationSpeed = 6 };

        // The figure comes first, so that the walker finds its animator when it hears that it is seen.
        return new SceneObject("Pedestrian", new PedestrianFigure(walker), walker,
            new VisibilityProbe { Radius = 4, MaxDistance = ViewDistance });
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnBecameVisible()
    {
        model ??= BuildModel();
        model.Root.SetActive(true);
        Enabled = true;
    }

    protected override void OnBecameInvisible()
    {
        model?.Root.SetActive(false);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (model is null)
            return;

        bool isLeaping = model.Animator.Clip?.Name is PersonModel.DodgeLeft or PersonModel.DodgeRight;
        var car = VehicleScene.ActivePlayerCar;
        if (!isLeaping && car is not null)
            isLeaping = Watch(car, model);
        if (isLeaping)
            leap = Vector3.MoveTowards(leap, leapTarget, LeapSpeed * Clock.DeltaTime);
        else if (car is not null && WayOut(model.Root.Position.XZ, car.Object.Position.XZ, car.Object.Forward.XZ) is { } away)
            leap += away.AtHeight(0) * (SidestepSpeed * Clock.DeltaTime);
        else
            leap = Vector3.MoveTowards(leap, default, ReturnSpeed * Clock.DeltaTime);

        bool isOnRoad = IsCrossing();
        obstacle.SetActive(isOnRoad);
        model.Root.LocalPosition = (stand + Object.ToLocalDirection(leap)).WithY(isOnRoad ? -Road.KerbHeight : 0);
    }

    PersonModel BuildModel()
    {
        var built = PersonModel.Build(Rng.Range(0, PersonModel.Looks), ViewDistance * 0.88f);
        stand = new Vector3(Rng.Range(LeastSidestep, MostSidestep), 0, Rng.Range(-MostLag, MostLag));
        built.Root.LocalScale = new Vector3(Rng.Range(0.92f, 1.04f));
        built.Animator.Speed = Rng.Range(0.95f, 1.12f);
        var berth = new SphereCollider { Radius = 1.1f, Center = Vector3.UnitY, IsTrigger = true };
        obstacle = built.Root.Add(new SceneObject("Obstacle", berth)
        {
            Tag = TrafficSystemVehicle.ObstacleTag,
            Active = false,
        });
        walker.m_animator = built.Animator;
        Object.Add(built.Root);
        return built;
    }

    bool IsCrossing() => walker.m_currentNode?.Get<CrossingEnd>() is { } end && end.IsOnRoad(Object.Position.XZ);

    /// <summary>
    /// Follows the car a little way along the curve that it is on; if it would come too close on the way, leaps clear of where it
    /// would be.
    /// </summary>
    /// <returns>Whether the person leapt.</returns>
    bool Watch(CarController car, PersonModel person)
    {
        var velocity = car.Body.Velocity.XZ;
        float speed = velocity.Length(), turnRate = car.Body.AngularVelocity.Y * Maths.RadToDeg, step = WarningSeconds / Glances;
        if (speed < HarmlessSpeed)
            return false;

        var (middle, heading, place) = (car.Object.Position.XZ, velocity.Heading, person.Root.Position.XZ);
        for (int glance = 0; glance <= Glances; glance++)
        {
            var way = Towards(heading);
            if (WayOut(place, middle, MathF.Sign(car.Chassis.ForwardSpeed + 0.01f) * way) is { } away)
            {
                float aside = Vector2.Dot(place - middle, away);
                leapTarget = leap + (away * MathF.Max(LeapLength, CarHalfWidth + Berth - aside + 0.5f)).AtHeight(0);
                person.Animator.Play(Vector2.Dot(away, Object.Right.XZ) > 0 ? PersonModel.DodgeRight : PersonModel.DodgeLeft);
                return true;
            }

            (middle, heading) = (middle + way * speed * step, heading + turnRate * step);
        }

        return false;
    }

    /// <summary>The way to the nearer side of a car that stands, or will stand, too close; none when it is far enough.</summary>
    static Vector2? WayOut(Vector2 place, Vector2 middle, Vector2 forward)
    {
        forward = forward.Normalized;
        var gap = place - middle;
        float ahead = Vector2.Dot(gap, forward), aside = Vector2.Dot(gap, forward.Right);
        if (MathF.Abs(ahead) > CarHalfLength + Berth || MathF.Abs(aside) > CarHalfWidth + Berth)
            return null;
        return forward.Right * MathF.CopySign(1, aside);
    }

    static Vector2 Towards(float heading) =>
        new(MathF.Sin(heading * Maths.DegToRad), MathF.Cos(heading * Maths.DegToRad));
}
