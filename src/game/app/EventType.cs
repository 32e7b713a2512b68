/*
 * Names the moments that EventManager passes to its listeners, which filter by value.
 */
namespace Kestrove;

public enum EventType
{
    CarLoaded,
    GarageLoading,
    GarageLoaded,
    LevelLoading,
    LevelLoaded,
    PlayerDataChanged,
    GameStateChanged,
    UIStateChanged,
    GarageCameraAnimationEnd,
    GarageCameraFieldOfViewEnd,
    NearMiss,
}
