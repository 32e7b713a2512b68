using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>What every mission needs, whatever the scene: the managers, the chase camera and the guide arrow.</summary>
public static class GameplayObjects
{
    public static SceneObject Build(out SceneObject guideArrow)
    {
        var chaseCamera = new SceneObject("Chase camera",
            new ChaseCamera().As(out var carCam),
            new SceneObject("Main Camera", new Camera().As(out var camera), SpeedLines()));
        var arrowMount = GuideArrowModel.Build(camera, out var arrow);
        guideArrow = arrow.Object;
        var missionHolder = new SceneObject("Missions");

        return new SceneObject("Gameplay",
            new CarManager { carCam = carCam },
            new TargetGenerator { pickupPrefabs = [MissionMarkers.PickUp], dropoffPrefabs = [MissionMarkers.DropOff] },
            new PickDropOBJController { missionHolder = missionHolder },
            new GameplayManager { guideArrowControl = arrow },
            missionHolder,
            chaseCamera,
            arrowMount);
    }

    /// <summary>Faint streaks that fly at the lens from a ring round the middle of the picture, which they leave clear.</summary>
    static SceneObject SpeedLines()
    {
        var streaks = new ParticleEmitter
        {
            Look = ParticleLook.Glow,
            Shape = new EmitterShape.Ring(3.6f, 6.5f),
            IsLocal = true,
            Rate = 70,
            Speed = 70,
            Lifetime = 0.25f,
            StartSize = 0,
            LengthScale = 0,
            FadeIn = 0.5f,
            StartColor = Color.White.WithAlpha(0.26f),
            EndColor = Color.White.WithAlpha(0.14f),
        };

        return new SceneObject("Speed lines", streaks, new FastEffect())
        {
            LocalPosition = new Vector3(0, 1, 16),
            LocalRotation = Quaternion.FromHeading(180),
        };
    }
}
