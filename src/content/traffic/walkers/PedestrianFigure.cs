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

    const float HarmlessSpeed = 1, WarningSeconds = 0.55f, DangerWidth = 1.9f, CarNose = 3;
    const float LeapLength = 2.4f, LeapSpeed = 11, ReturnSpeed = 1.2f;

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
        if (!isLeaping && VehicleScene.ActivePlayerCar is { } car)
            Watch(car, model);
        leap = isLeaping ? Vector3.MoveTowards(leap, leapTarget, LeapSpeed * Clock.DeltaTime)
            : Vector3.MoveTowards(leap, default, ReturnSpeed * Clock.DeltaTime);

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

    void Watch(CarController car, PersonModel person)
    {
        var velocity = car.Body.Velocity.XZ;
        var (way, gap) = (velocity.Normalized, (person.Root.Position - car.Object.Position).XZ);
        float ahead = Vector2.Dot(gap, way), aside = Vector2.Dot(gap, way.Right);
        float speed = velocity.Length();
        if (speed < HarmlessSpeed || ahead < 0 || ahead > CarNose + speed * WarningSeconds || MathF.Abs(aside) > DangerWidth)
            return;

        var away = (way.Right * MathF.CopySign(LeapLength, aside)).AtHeight(0);
        leapTarget = leap + away;
        person.Animator.Play(Vector3.Dot(away, Object.Right) > 0 ? PersonModel.DodgeRight : PersonModel.DodgeLeft);
    }
}
