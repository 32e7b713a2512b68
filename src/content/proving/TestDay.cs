/*
 * Assembles the proving ground and joins its parts through a few shared components. Build makes
 * one CarTesting, held by three of the timing lines and by the read-outs, and one CarManager,
 * which receives the starter car when FirstCar reaches its first frame. The spare car is built at
 * once but switched off, and SwapCars decides which of the two the player drives. GoalPosts hangs
 * the solid walls, the trigger and the fireworks of the goal on one frame.
 */
using Kestrove;
using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>The proving ground with its instruments: lap and sprint timers, the debug panel, a second car, and a ball and goal.</summary>
public static partial class TestDay
{
    /// <summary>On the apron: the ball lies a straight run south of the goal.</summary>
    public static readonly Vector2 KickOff = new(44, 150), GoalMouth = new(44, 176);

    const float GoalWidth = 16, GoalHeight = 5, GoalDepth = 5;

    public static void Build(Scene scene)
    {
        var timers = new CarTesting();
        var (chase, cars) = (new ChaseCamera { SwitchesOnKey = true }, new CarManager());
        // FirstCar tells this camera whom to follow on its first frame, so it has to be set by
        // then.
        cars.carCam = chase;
        var spareCar = scene.Add(SpareCar());

        scene.Add(ProvingGround.Ground());
        scene.Add(new SceneObject("Chase Camera", chase));
        scene.Add(new SceneObject("Cars", cars, new FirstCar(cars)));
        scene.Add(new SceneObject("Timing", timers,
            Line(new lapstart { carTesting = timers }, 0, 9),
            Line(new SpeedMeasureTest(), 0, 250),
            Line(new LapEndStraight { carTesting = timers }, 0, 330),
            Line(new lapmiddle { carTesting = timers }, 170, 60)));
        scene.Add(Stunts.BeachBall(KickOff));
        scene.Add(GoalPosts());
        scene.Add(Instruments(timers, SwapCars));

        void SwapCars()
        {
            // The order matters: the next line reads the new state, so switching the spare car on
            // takes the starter car away from the player. Until FirstCar has filled currentCar it
            // is null, and the assignment is skipped.
            spareCar.Active = !spareCar.Active;
            cars.currentCar?.IsPlayerVehicle = !spareCar.Active;
        }
    }

    /// <summary>
    /// The trigger is 24 wide and 2 deep. It is 8 tall around a middle at height 2, so it reaches
    /// from -2 to 6 and still catches a car that is briefly off the ground.
    /// </summary>
    static SceneObject Line(Component listener, float x, float z) =>
        new("Timing line", listener, new BoxCollider(new Vector3(24, 8, 2)) { IsTrigger = true }) { LocalPosition = new Vector3(x, 2, z) };

    /// <summary>The self-contained car, which brings its own camera. Q makes it hop.</summary>
    static SceneObject SpareCar()
    {
        var model = CarModel.Build(CarDesigns.Named("Brannock"));
        // ConvertAll keeps the order, so wheels[i] is the collider at the place of
        // model.Wheels[i]. The WC and WT below depend on that match.
        var wheels = Array.ConvertAll(model.Wheels, tyre =>
            model.Root.Add(new SceneObject("Wheel collider") { LocalPosition = tyre.LocalPosition })
                .Add(new WheelCollider { Radius = model.WheelRadius }));
        // The body's box is 0.8 high around a middle at 0.8, so it spans 0.4 to 1.2 and leaves the
        // space beneath it to the wheel colliders.
        var car = model.Root.With(
            new Body { Mass = 1300 },
            new BoxCollider(model.Bounds.Size with { Y = 0.8f }, Vector3.UnitY * 0.8f),
            new AudioSource { Clip = EngineVoice.Eight.Pulling, Loop = true, PlayOnEnable = true, Volume = 0.4f, Pitch = 0.3f },
            new CarControl { explosionObject = model.Root, explosionForce = 400_000 },
            new CarControlCS
            {
                wheels = new WC(wheels[0], wheels[1], wheels[2], wheels[3]),
                tires = new WT(model.Wheels[0], model.Wheels[1], model.Wheels[2], model.Wheels[3]),
                DriveTrain = DriveType.AWD,
                centerOfGravity = Vector3.UnitY * 0.3f,
                maxTorque = 600,
                handBrakeTorque = 1200,
                maxSpeed = 80,
                maxReverseSpeed = 20,
                GearRatio = [0, 20, 40, 60, 85],
            });
        car.LocalPosition = new Vector3(37, 0.1f, 24);

        var camera = new SceneObject("Follow camera", new Camera { Priority = 1 },
            new VehicleCameraControl { playerCar = car, distance = 7, height = 2.6f });
        // Starts at the distance and height that the control is given, 7 behind and 2.6 up. The
        // camera is the car's sibling, not its child, and one parent holds both, so a single
        // Active flag switches the pair.
        camera.LocalPosition = car.LocalPosition + new Vector3(0, 2.6f, -7);
        return new SceneObject("Spare car", car, camera) { Active = false };
    }

    static SceneObject GoalPosts()
    {
        const float Half = GoalWidth / 2, Post = 0.22f, Strand = 0.05f;
        var mesh = new MeshBuilder();
        var frame = new SceneObject("Goal") { LocalPosition = GoalMouth.AtHeight(0) };
        // Wider than the goal by one post: the posts are centred at -8 and 8, so their outer faces
        // lie at 8.11, which is half of 16.22.
        Bar(new(0, GoalHeight, 0), new(GoalWidth + Post, Post, Post));
        // The mouth faces -z, from where the ball comes. This wall closes the back, and the loop
        // adds one for either side.
        frame.Add(new BoxCollider(new Vector3(GoalWidth, GoalHeight, 0.4f), new Vector3(0, GoalHeight / 2, GoalDepth)));
        foreach (float x in (ReadOnlySpan<float>)[-Half, Half])
        {
            Bar(new(x, GoalHeight / 2, 0), new(Post, GoalHeight, Post));
            frame.Add(new BoxCollider(new Vector3(0.4f, GoalHeight, GoalDepth), new Vector3(x, GoalHeight / 2, GoalDepth / 2)));
            // One counter serves for heights and for depths, which works because GoalHeight and
            // GoalDepth are both 5. If they come to differ, the loop must be split.
            for (int step = 1; step <= GoalHeight; step++)
            {
                Bar(new(x, step, GoalDepth / 2), new(Strand, Strand, GoalDepth));
                Bar(new(x, GoalHeight / 2, step), new(Strand, GoalHeight, Strand));
                Bar(new(0, step, GoalDepth), new(GoalWidth, Strand, Strand));
            }
        }

        // Steps of 1 from -8 to 8 are exact in a float, so the last strand at 8 is reached: 17 in
        // all.
        for (float x = -Half; x <= Half; x++)
            Bar(new(x, GoalHeight / 2, GoalDepth), new(Strand, GoalHeight, Strand));

        var goal = new Goal
        {
            explosionForceCar = 250_000,
            explosionForceBall = 1500,
            goalFireworksLeft = Firework(-Half),
            goalFireworksCenter = Firework(0),
            goalFireworksRight = Firework(Half),
        };
        // The trigger is 15 wide, half a unit clear of either post, and runs from 2 to 5 behind
        // the mouth, so a ball that merely touches the goal line does not set it off.
        var netSize = new Vector3(GoalWidth - 1, 4 * GoalHeight, GoalDepth - 2);
        var net = new BoxCollider(netSize, new Vector3(0, 0, GoalDepth / 2 + 1)) { IsTrigger = true };
        return frame.With(new MeshRenderer(mesh.Build()), new SceneObject("Net", goal, net));

        // Adds to the shared mesh, so calls must come before mesh.Build.
        void Bar(Vector3 middle, Vector3 size) => mesh.Box(TrackFittings.White, middle, size);

        // Hangs an inactive object on the frame and returns its emitter, for Goal to hold. The
        // turn of -90 about X points the object's Z axis upwards.
        ParticleEmitter Firework(float x) =>
            frame.Add(new SceneObject("Firework")
            {
                Active = false,
                LocalPosition = Vector3.UnitX * x,
                LocalEulerAngles = new Vector3(-90, 0, 0),
            })
                .Add(new ParticleEmitter
                {
                    Look = ParticleLook.Flake,
                    Capacity = 300,
                    Burst = 80,
                    Rate = 90,
                    Speed = 13,
                    Lifetime = 2,
                    Gravity = 9,
                    Palette = [Palette.Amber, Palette.Sky, Palette.Green, Palette.Red],
                    EndColor = Color.White,
                });
    }

    /// <summary>Puts the starter car on the line, with the inner collider that the speed trap reads it by.</summary>
    sealed class FirstCar(CarManager cars) : Component
    {
        protected override void OnFirstFrame()
        {
            // The lines below use currentCar, so the spawn comes first. The car stands at the
            // origin, on the first timing line.
            cars.currentCar = VehicleScene.Spawn(Template, Vector3.Zero, Quaternion.Identity, true, true, true);
            cars.currentCar.EnableBoost();

            // The garage's frame under the car is tagged like the car, and would cross every line a second time.
            cars.currentCar.Object.FindObjectWithTag("floor")?.SetActive(false);
            cars.carCam.Follow(cars.currentCar);
        }

        static SceneObject Template() => CarTemplates.Build(CarTemplates.Names[0])
            .With(new SceneObject("Probe", new SceneObject("body", new SphereCollider(0.2f, Vector3.UnitY * 0.7f))));
    }
}
