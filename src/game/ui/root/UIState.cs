/// <summary>The screen that the player is on.</summary>
public enum UIState
{
    GARAGE,
    CURRENCY_SHOP,
    MISSION_SCREEN,
    GAMEPLAY,
    PAUSE_MENU,
    TIMEOUT,
    MISSION_SUCCESS,
    MISSION_FAIL,
    CAR_SELECTION,
    ARENA_SELECTION,
}
