namespace Zephrad.Content;

/// <summary>
/// The lights go on changing while a car is out of range, so the red that it wakes to is not the one at which it fell asleep.
/// Added together, two ordinary waits would pass for a jam and take the car off the road.
/// </summary>
sealed class FreshWait(TrafficSystemVehicle vehicle) : Component
{
    protected override void OnEnable() => vehicle.m_waitingDestroyTimer = 0;
}
