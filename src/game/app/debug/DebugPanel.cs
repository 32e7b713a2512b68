/*
 * Writes the current car's level and driving values to labels, and rewrites them only when one of
 * them differs from what was last shown. The panel switches itself off on its first frame and
 * stays hidden until ActiveDebugPanel is called. The level is not read from the car: ChangeCar and
 * ChangeCarLevel set it, and OnFrame picks it up.
 */
using System.Globalization;

/// <summary>A hidden panel that shows the current car's values.</summary>
public sealed class DebugPanel : Component
{
    public Label level = null!, maxSpeed = null!, engineTorque = null!, brakingTorque = null!;
    public int carLevel;
    (int Level, float Speed, float Engine, float Brakes)? shown;

    public void ActiveDebugPanel() => Object.Active = true;

    public void ChangeCar(int carId) => carLevel = PlayerInfo.Instance.GetCarLevel(carId);

    public void ChangeCarLevel(int newLevel) => carLevel = newLevel;

    public void ChangeQualityLevel(int quality) => Screen.Quality = (GraphicsQuality)Math.Clamp(quality, 0, (int)GraphicsQuality.High);

    protected override void OnFirstFrame()
    {
        carLevel = 0;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        var car = CarManager.Instance.currentCar;
        if (!car.IsAlive() || shown == (carLevel, car.TopSpeed, car.EngineTorque, car.BrakeTorque))
            return;

        shown = (carLevel, car.TopSpeed, car.EngineTorque, car.BrakeTorque);
        // Levels count from zero in the code and from one on the label, so 0 shows as "LV: 1".
        Show(level, "LV: ", carLevel + 1);
        Show(maxSpeed, "SP: ", car.TopSpeed);
        Show(engineTorque, "ET: ", car.EngineTorque);
        Show(brakingTorque, "BT: ", car.BrakeTorque);
    }

    static void Show(Label label, string name, float value) => label.Text = name + value.ToString(CultureInfo.InvariantCulture);
}
