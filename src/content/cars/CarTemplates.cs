using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>Makes drivable cars of the designs.</summary>
public static class CarTemplates
{
    const float Mass = 1400;

    /// <summary>Metres under the hull, between the axles and at the bumpers: a kerb passes beneath it.</summary>
    const float FloorClearance = 0.27f, BumperClearance = 0.36f;

    /// <summary>Metres cut off each corner of the hull, so that it glances off what it only clips.</summary>
    const float CornerCut = 0.35f;

    /// <summary>Metres: behind a tall car on the pavement, the camera still passes under the shops' awnings.</summary>
    const float HighestCamera = 2.35f;

    /// <summary>The cars in the order of the catalogue, so that a car's place is its id.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. CarDesigns.Catalogue.Select(design => design.Name)];

    /// <summary>Adds each car's template and thumbnail to the resources.</summary>
    public static void Register()
    {
        foreach (string name in Names)
        {
            Resources.AddTemplate(CarManager.TemplateFolder + name, () => Build(name));
            Resources.Add(CarThumbnail.PathOf(name), () => CarThumbnails.Of(CarDesigns.Named(name)));
        }
    }

    public static SceneObject Build(string name)
    {
        var design = CarDesigns.Named(name);
        var model = CarModel.Build(design);
        var size = model.Bounds.Size;
        var camera = new CameraSettings
        {
            Distance = 4.6f + size.Z * 0.5f,
            Height = MathF.Min(0.7f + size.Y, HighestCamera),
            Eye = OverBonnet(design.Shape),
        };

        (model.Root.Name, model.Root.Tag) = (name, "Player");
        return model.Root.With(
            SlipperyBody(model),
            Hull(model),
            new CarController { CarName = name },
            new Chassis { Wheels = [.. model.Wheels.Select(wheel => new Suspension(wheel.LocalPosition, model.WheelRadius))] },
            CarEffects.Fit(model),
            Sounds(name),
            camera,
            CameraMoves.Mount(model, camera),
            new WayPointTracker(),
            new RivalPaint(model.Paint),
            OpponentMarker.Build(size.Y + 0.35f))
            .With(GarageScene.Fittings(Names.Index().First(car => car.Item == name).Index, model.Bounds));
    }

    /// <summary>Just clear of the windscreen, from where a long bonnet and a short one both show.</summary>
    static Vector3 OverBonnet(BodyShape shape) => new(0,
        Maths.Lerp(shape.Deck[shape.Cabin.Front], shape.Roof.Height, 0.85f), Maths.Lerp(shape.Cabin.Front, shape.Roof.Front, 0.65f));

    /// <summary>Low and balanced between the axles, with paint that slides along a wall instead of catching on it.</summary>
    static Body SlipperyBody(CarModel model) => new()
    {
        Mass = Mass,
        CenterOfMass = new Vector3(0, 0.45f, model.Wheels.Average(wheel => wheel.LocalPosition.Z)),
        IsFast = true,
        Friction = 0.08f,
        Bounciness = 0.1f,
    };

    static HullCollider Hull(CarModel model)
    {
        var (min, max) = model.Bounds;
        float side = model.Wheels[1].LocalPosition.X + 0.12f, waist = max.Y * 0.65f;
        Vector3[] rightHalf =
        [
            new(side, FloorClearance, max.Z - CornerCut * 2), new(side, FloorClearance, min.Z + CornerCut * 2),
            new(side - CornerCut, BumperClearance, max.Z), new(side - CornerCut, BumperClearance, min.Z),
            new(side, BumperClearance, max.Z - CornerCut), new(side, BumperClearance, min.Z + CornerCut),
            new(side - CornerCut, waist, max.Z), new(side - CornerCut, waist, min.Z),
            new(side, waist, max.Z - CornerCut), new(side, waist, min.Z + CornerCut),
            new(side * 0.7f, max.Y, max.Z * 0.25f), new(side * 0.7f, max.Y, min.Z * 0.5f),
        ];
        return new HullCollider([.. rightHalf, .. rightHalf.Select(point => point with { X = -point.X })]);
    }

    static CarSounds Sounds(string name)
    {
        var voice = name switch
        {
            "Pipit" or "Zinnia" or "Marlowe" => EngineVoice.Four,
            "Drovett" or "Torvane" or "Brannock" or "Kestane" or "Grimsel" => EngineVoice.Eight,
            "Solvane" or "Aurelith" or "Ravelin" => EngineVoice.Ten,
            _ => EngineVoice.Six,
        };
        return new CarSounds
        {
            EnginePulling = voice.Pulling,
            EngineCoasting = voice.Coasting,
            EngineIdling = voice.Idling,
            Skid = CarNoises.Skid,
            Scrape = CarNoises.Scrape,
            Boost = CarNoises.Boost,
            Bump = CarNoises.Bump,
            Crash = CarNoises.Crash,
            Graze = CarNoises.Graze,
        };
    }
}
