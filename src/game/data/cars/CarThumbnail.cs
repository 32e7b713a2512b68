/// <summary>
/// Finds a car's thumbnail picture through a resource path built from its prefab name.
/// </summary>
public static class CarThumbnail
{
    public static string PathOf(string prefabName) => $"Playable Cars/Thumbnails/{prefabName}_thumb";

    public static Picture? Of(CarDataInfo car) => Resources.Load<Picture>(PathOf(car.PrefabName));
}
