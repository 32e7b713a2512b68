namespace Zephrad.Vehicles;

/// <summary>What all the cars of a game share: who the player is, how they steer and through which camera they look.</summary>
public static class VehicleScene
{
    static readonly RuntimeLocal<InputMode> Mode = new();
    static readonly RuntimeLocal<ChaseCamera?> Camera = new();
    static readonly RuntimeLocal<List<CarController>> Registered = new(() => []);
    static readonly RuntimeLocal<List<CarController>> Made = new(() => []);

    public static InputMode InputMode
    {
        get => Mode.Value;
        set => Mode.Value = value;
    }

    /// <summary>The chase camera that was switched on last, while it is on.</summary>
    public static ChaseCamera? ActivePlayerCamera
    {
        get => Camera.Value;
        internal set => Camera.Value = value;
    }

    /// <summary>The newest car registered as the player's that no computer drives.</summary>
    public static CarController? ActivePlayerCar => Registered.Value.FindLast(car => car.IsAlive() && car.Driver is null);

    /// <summary>
    /// The cars that are switched on in a scene, in the order in which they came to life. A search of the whole stage finds the
    /// same cars, but in a city it walks tens of thousands of objects, and the start of a drive asks more than once.
    /// </summary>
    public static IEnumerable<CarController> CarsInPlay =>
        Made.Value.Where(car => car.IsAlive() && car.Object.IsActiveInScene);

    internal static void Arrive(CarController car) => Made.Value.Add(car);

    internal static void Leave(CarController car) => Made.Value.Remove(car);

    /// <summary>Builds a car and brings it to life. One whose engine is off is an exhibit: it stays exactly where it is put.</summary>
    public static CarController Spawn(
        Template template, Vector3 position, Quaternion rotation, bool registerAsPlayer, bool controllable, bool engineRunning)
    {
        var car = template().Require<CarController>();
        (car.IsPlayerVehicle, car.CanControl, car.IsEngineRunning) = (registerAsPlayer, controllable, engineRunning);
        car.Object.Spawn(position, rotation);
        car.Body.IsKinematic = !engineRunning;

        Registered.Value.RemoveAll(other => !other.IsAlive());
        if (registerAsPlayer)
            Registered.Value.Add(car);
        return car;
    }
}
