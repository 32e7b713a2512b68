using Assets.Scripts;

/// <summary>The analytics records that the popups and the menus have in common.</summary>
static class InterfaceStats
{
    /// <summary>Sends a record that names the current car and its level.</summary>
    public static void SendWithCar(string eventName, string counter, string type, string? endState = null) => new PlayerStat
    {
        counter = counter,
        type = type,
        end_state = endState,
        game_mode = $"{PlayerInfo.Instance.CurrentCarId}_{PlayerInfo.Instance.GetCurrentCarLevel()}",
    }.SendEvent(eventName);

    /// <summary>The player wanted something and could not pay.</summary>
    public static void SendPinch(string type, string endState) =>
        SendWithCar(AnalyticsEventName.RegistrationComplete, "pinch", type, endState);
}
