using KV.Utils;

namespace Zephrad.Content;

/// <summary>The showroom with its turntable, camera and light.</summary>
public static class GarageScene
{
    /// <summary>Outside the city, which stays loaded beside it.</summary>
    static readonly Vector3 Place = new(0, 0, -1500);

    /// <summary>
    /// The camera is fitted to the corner of a car's frame that lies furthest along the world's x, y and z. Looking this way
    /// puts that corner at the top right of the picture, so that the one fit suits wide windows and narrow ones alike.
    /// </summary>
    const float ViewHeading = -45;

    /// <summary>From the view's heading: the nose points at the viewer and to the left.</summary>
    const float CarHeading = 230;

    const float IntroSeconds = 1.8f;

    /// <summary>The camera looks past the car's left, which leaves that side of the screen to the panels.</summary>
    static readonly Vector3 Eye = new(0, 1.95f, -10.5f), Focus = new(-1, 0.62f, 0);

    /// <summary>
    /// The room, the first car's model and plates, the sign and the evening behind the glass, which are the same in every game.
    /// The other cars' plates follow without being waited for, so that a car chosen later shows its plates at once.
    /// </summary>
    static readonly Lazy<Task> preparing = new(() => Task.WhenAll(
        Task.Run(() =>
        {
            Showroom.Prepare();
            _ = ShowroomFloor.Floor;
            _ = CarMeshes.Of(CarDesigns.Catalogue[0], CarDetail.Showroom).Whole;
        }),
        NumberPlate.FaceOf(CarDesigns.Catalogue[0].Name).PaintAhead().ContinueWith(_ =>
        {
            foreach (var design in CarDesigns.Catalogue)
                NumberPlate.FaceOf(design.Name);
        }, TaskScheduler.Default),
        Showroom.PaintSignAhead(),
        EveningView.Sharp.PaintAhead(),
        EveningView.Blurred.PaintAhead()));

    /// <summary>
    /// The other cars' models, one at a time on one thread, once the garage's own things are made. The car list's pictures are
    /// taken of them, and building them all side by side as the list first came up took every core from the frames showing it.
    /// </summary>
    static readonly Lazy<Task> buildingOthers =
        new(() => preparing.Value.ContinueWith(_ => BuildOtherCars(), TaskScheduler.Default));

    static void BuildOtherCars()
    {
        foreach (var design in CarDesigns.Catalogue.Skip(1))
            _ = CarMeshes.Of(design, CarDetail.Showroom).Whole;
    }

    /// <summary>Builds and paints what the garage shows on other threads, so that it opens without a jolt.</summary>
    public static void StartBuilding() => _ = buildingOthers.Value;

    /// <summary>
    /// Has the window put the room's pictures on the card a little a frame. The evening behind the glass alone took the garage's
    /// first frame 17 ms longer in one go, and takes about eight frames this way, so the game scene asks for them as it is built.
    /// </summary>
    public static void WearSoon()
    {
        foreach (var picture in Showroom.Pictures)
            Graphics.WearSoon(picture);
    }

    /// <summary>
    /// A player who hurries past the consent waits behind the loading bar for what is still being made. A failure there comes to
    /// light where the garage uses that thing, as it would without the wait, so the wait is for the work to end, not to succeed.
    /// </summary>
    public static IEnumerable<LoadStep> Build(Scene scene)
    {
        WearSoon();
        yield return new LoadStep(0.5f, Task.WhenAny(preparing.Value));

        var turntable = new SceneObject("Turntable",
            Showroom.Piece("Table", ShowroomFloor.Table, new Material { Blend = Blend.Alpha }),
            new CarReflection())
        { LocalRotation = Quaternion.FromHeading(ViewHeading + CarHeading) };
        var facing = Quaternion.FromHeading(ViewHeading);
        var stage = new SceneObject("Stage", Showroom.Build(), CameraRig(turntable)) { LocalRotation = facing };
        var light = new Lighting
        {
            IsOutdoors = false,
            ToSun = facing.Rotate(new Vector3(-0.35f, 1, -0.55f).Normalized),
            Sun = Color.Hex(0xFFF1DE),
            SkyLight = Color.Hex(0xA9B4DA),
            GroundLight = Color.Hex(0x6F7596),
            Zenith = Color.Hex(0x5A6AA0),
            Horizon = Color.Hex(0xB58C96),
        };

        scene.Add(new SceneObject("Garage", light, stage, turntable, new GarageController { carAnchor = turntable })
        {
            Tag = "garageScene",
            LocalPosition = Place,
        });
    }

    /// <summary>What a car model needs in order to be shown and sold here.</summary>
    public static SceneNode[] Fittings(int carId, Bounds body)
    {
        // A sphere's bounds are the same however the table is turned. Longer cars get more room, but not all of the difference.
        float radius = 0.8f + 0.33f * body.Size.Z;
        var frame = new SceneObject(C.COLLIDER_BOTTOM,
            new SphereCollider(radius, new Vector3(0, 0.3f * radius, 0)) { IsTrigger = true })
        {
            Tag = C.TAG_PLAYER,
        };
        return [new CarShopModel { carId = carId }, new SceneObject("Floor", frame) { Tag = "floor" }];
    }

    static SceneObject CameraRig(SceneObject turntable)
    {
        var camera = new SceneObject("Garage camera", new Camera { FieldOfView = 27, Near = 1, Far = 60, Priority = 10 });
        var sounds = new ButtonAudio();
        var intro = new AnimationClip("Intro", IntroSeconds, Swoop)
        {
            Events = [(0, sounds.Garage_Door), (1, sounds.OnCameraAnimationEnd)],
        };
        return new SceneObject("Camera rig", camera, sounds, new Animator(intro),
            new CameraRotator { carAnchor = turntable, rotateSpeed = 3.5f });

        // From low by the front wing, back and round to the resting view.
        void Swoop(float t)
        {
            float eased = Ease.Out(Ease.InOut(t));
            camera.LocalPosition = Quaternion.FromHeading(17 * (1 - eased)).Rotate(Vector3.Lerp(new(0, 0.8f, -7.2f), Eye, eased));
            camera.LocalRotation = Quaternion.LookAlong(Focus - camera.LocalPosition);
        }
    }
}
