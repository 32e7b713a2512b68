using Zephrad.Content;

namespace Zephrad.Playtest;

static class PlateTour
{
    /// <summary>Places about a plate, each as far off and as much to the side as a player sees it from.</summary>
    static readonly (string Name, float Degrees, float Metres)[] Views =
        [("close", 0, 1.2f), ("angle", 55, 1.6f), ("graze", 72, 2), ("far", 30, 6), ("farther", 50, 11)];

    /// <summary>The starter car's plates at the front and at the back, close up, at a slant and from afar.</summary>
    public static void Plates(Tour tour)
    {
        const float Reach = 2.25f, FrontHeight = 0.42f, BackHeight = 0.55f, EyeRise = 0.05f;
        var player = tour.Player;
        player.GoToGarage();
        KV.Utils.C.SetUpgradeGuideShown();
        player.Click("SINGLE PLAYER");
        player.Wait(3);

        var eye = new SceneObject("Plate camera", new Camera { FieldOfView = 30, Far = 80, Priority = 100 }).Spawn();
        var car = CarManager.Instance.currentCar!.Object;
        foreach (var (end, along) in (ReadOnlySpan<(string, float)>)[("front", 1), ("back", -1)])
        {
            var forward = car.Rotation.Rotate(Vector3.UnitZ) * along;
            var plate = car.Position + forward * Reach + Vector3.UnitY * (along > 0 ? FrontHeight : BackHeight);
            foreach (var (name, degrees, metres) in Views)
            {
                eye.LocalPosition = plate + Quaternion.FromHeading(degrees).Rotate(forward) * metres + Vector3.UnitY * EyeRise;
                eye.LocalRotation = Quaternion.LookAlong(plate - eye.LocalPosition);
                tour.Snap($"{end}-{name}", settle: 0.1f);
            }
        }
    }
}
