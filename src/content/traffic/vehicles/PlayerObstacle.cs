using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>Traffic stops only for its own kind and for obstacles, so an unseen obstacle goes wherever the player's car does.</summary>
sealed class PlayerObstacle(Collider shape) : Component
{
    static readonly Vector3 Size = new(1.9f, 1.4f, 4.6f);

    public static SceneObject Build()
    {
        var shape = new BoxCollider(Size, Vector3.UnitY * Size.Y / 2) { IsTrigger = true, Enabled = false };
        return new SceneObject("Player's obstacle", shape, new PlayerObstacle(shape)) { Tag = TrafficSystemVehicle.ObstacleTag };
    }

    protected override void OnLateFrame()
    {
        var car = VehicleScene.ActivePlayerCar?.Object;
        if (car is not null)
            Object.SetPose(car.Position, car.Rotation);
        shape.Enabled = car is { IsActiveInScene: true };
    }
}
