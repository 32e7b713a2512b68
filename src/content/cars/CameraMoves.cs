using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>The mount of a car's wheel view, with the five moves that open a drive and the one that closes it.</summary>
static class CameraMoves
{
    const string Rest = "Rest", Finish = "Finish";

    /// <summary>An opening holds its last pose a little past the three seconds after which the game changes the view.</summary>
    const float OpeningSeconds = 3, HoldSeconds = 0.4f;

    const float FinishSeconds = 5;

    /// <summary>Metres from corner to corner of the car that the openings frame; they stand back from a larger one.</summary>
    const float UsualDiagonal = 5;

    /// <summary>
    /// Where each opening begins. All of them spiral from there into the third-person view, round the left side: on the right are
    /// the pavement's walkers and lamps, or the opponent on a grid. They aim over the car, which leaves room for the countdown.
    /// </summary>
    static readonly Shot[] Openings =
    [
        new(Bearing: 368, Distance: 5.8f, Height: 0.7f, Aim: new(0, 1.2f, 0.9f)),
        new(Bearing: 318, Distance: 5.3f, Height: 0.6f, Aim: new(-0.2f, 1.2f, 0.7f)),
        new(Bearing: 335, Distance: 6, Height: 7.5f, Aim: new(0, 2.2f, 0)),
        new(Bearing: 238, Distance: 5.2f, Height: 0.6f, Aim: new(-0.2f, 1.2f, -0.6f)),
        new(Bearing: 350, Distance: 9, Height: 2.6f, Aim: new(0, 1.3f, 0)),
    ];

    static readonly Shot FinishEnd = new(Bearing: 325, Distance: 6.2f, Height: 1.1f, Aim: new(0, 0.75f, 0.3f));

    public static SceneObject Mount(CarModel model, CameraSettings settings)
    {
        var mount = new SceneObject(ChaseCamera.WheelCameraName);
        var chase = ChaseCamera.RestingPose(settings.Distance, settings.Height);
        var behind = new Shot(180, settings.Distance, settings.Height, chase.ToWorld(Vector3.UnitZ * settings.Distance));
        float size = model.Bounds.Size.Length() / UsualDiagonal;
        // Far enough out, and looking straight ahead, for the road to fill most of the picture and the flank only its edge.
        var besideWheel = new Vector3(model.Bounds.Min.X - 0.7f, 0.8f, model.Wheels[0].LocalPosition.Z - 2.1f);

        return mount.With(new Animator(
        [
            new(Rest, 0, _ => (mount.LocalPosition, mount.LocalEulerAngles) = (besideWheel, new Vector3(3, 0, 0))),
            .. Openings.Select((shot, i) =>
                new AnimationClip(OpeningName(i), OpeningSeconds + HoldSeconds, t => Move(shot.Scaled(size), behind, Sweep(t)))
                {
                    Next = Rest,
                }),
            new(Finish, FinishSeconds, t => Move(behind, FinishEnd, Smooth(MathF.Pow(t, 0.7f)))),
        ])
        {
            Transitions =
            [
                new(Finish, "Finish", When: animator => animator.Clip?.Name != Finish),
                .. Openings.Select((_, i) => new Transition(OpeningName(i), "StartTrigger", animator => animator.GetInteger("Start") == i)),
            ],
        });

        void Move(Shot from, Shot to, float t)
        {
            var place = new Vector3(0, Maths.Lerp(from.Height, to.Height, t * t), Maths.Lerp(from.Distance, to.Distance, t));
            mount.LocalPosition = Quaternion.FromHeading(Maths.Lerp(from.Bearing, to.Bearing, t)).Rotate(place);
            mount.LocalRotation = Quaternion.LookAlong(Vector3.Lerp(from.Aim, to.Aim, t) - mount.LocalPosition);
        }
    }

    static string OpeningName(int index) => $"Opening {index}";

    /// <summary>Lingers on the car, and then swings round.</summary>
    static float Sweep(float progress)
    {
        float t = Maths.Clamp01(progress * (OpeningSeconds + HoldSeconds) / OpeningSeconds);
        return Smooth(Maths.Lerp(0.08f, 1, MathF.Pow(t, 1.5f)));
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A place on a circle round the car, with bearing 0 in front, and the spot that is looked at from it.</summary>
    readonly record struct Shot(float Bearing, float Distance, float Height, Vector3 Aim)
    {
        public Shot Scaled(float factor) => new(Bearing, Distance * factor, Height * factor, Aim * factor);
    }
}
