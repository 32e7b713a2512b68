using Zephrad.Vehicles;

namespace Zephrad.Content;

/// <summary>
/// Traffic stops only for its own kind and for obstacles, so an unseen obstacle goes wherever the player's car and each
/// opponent's do. It is no part of the car, whose body would carry it into the triggers of the missions.
/// </summary>
sealed class DrivenCarObstacles : Component
{
    static readonly Vector3 Size = new(1.9f, 1.4f, 4.6f);

    int used;

    protected override void OnLateFrame()
    {
        used = 0;
        Cover(VehicleScene.ActivePlayerCar);
        foreach (var opponent in CarManager.Instance.npcCars)
            Cover(opponent);
        for (int i = used; i < Object.Children.Count; i++)
            Object.Children[i].SetActive(false);
    }

    static SceneObject NewObstacle() => new("Obstacle", new BoxCollider(Size, Vector3.UnitY * Size.Y / 2) { IsTrigger = true })
    {
        Tag = TrafficSystemVehicle.ObstacleTag,
    };

    void Cover(CarController? car)
    {
        if (!car.IsAlive() || !car.Object.IsActiveInScene)
            return;

        var obstacle = used < Object.Children.Count ? Object.Children[used] : Object.Add(NewObstacle());
        obstacle.SetPose(car.Object.Position, car.Object.Rotation);
        obstacle.SetActive(true);
        used++;
    }
}
