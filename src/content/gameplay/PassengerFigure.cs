namespace Zephrad.Content;

/// <summary>The passenger: one of several people, with the states that the rules move them through.</summary>
public static class PassengerFigure
{
    const int Bodies = 8;
    const float PersonalSpace = 1.5f, RunningSpeed = 4.2f;

    public static SceneObject Build()
    {
        SceneObject[] bodies = [.. Enumerable.Range(0, Bodies).Select(look => PersonModel.Build(look).Root)];
        var passenger = new Passenger { passengerMeshes = bodies };
        return new SceneObject("Passenger",
            new SphereCollider(PersonalSpace) { IsTrigger = true },
            passenger,
            new PassengerWaiting(),
            new PassengerDodging(),
            new PassengerRiding { speed = RunningSpeed },
            new PassengerLeaving { speed = RunningSpeed },
            new SceneObject("Bodies", [new Manners(passenger), .. bodies]));
    }

    /// <summary>
    /// The rules send a figure to and from the middle of the car. This has it look out for the car, and use the door.
    /// </summary>
    sealed class Manners(Passenger passenger) : Component
    {
        const float DoorSide = 1.45f, TurnsAsideAt = 6, IsAlongsideAt = 3;

        protected override void OnAnimate()
        {
            if (TargetGenerator.Instance.source is not { } car)
                return;

            var feet = passenger.Object.Position;
            float aside = passenger.State switch
            {
                PassengerState.RidingIn => Maths.InverseLerp(TurnsAsideAt, IsAlongsideAt, Vector3.Distance(feet, car.Position))
                    * (car.ToLocalPoint(feet).X < 0 ? -1 : 1),
                PassengerState.TakingOff => 1,
                _ => 0,
            };

            Object.Position = feet + (passenger.carTransform ?? car).Right * DoorSide * aside;
            if (passenger.State == PassengerState.Waiting)
                passenger.Object.LookAt(car.Position.WithY(feet.Y));
        }
    }
}
