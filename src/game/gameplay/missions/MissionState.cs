public enum MissionState
{
    /// <summary>The passenger is waiting.</summary>
    READY,

    /// <summary>The passenger is on board.</summary>
    STARTED,

    ENDED,
}
