/// <summary>The kind of a spot on the mission map. The values index the saved progress, so their order is fixed.</summary>
public enum MissionMarkerType { Boss, Grind, Story, FreeRoam, Tutorial, Event, MAX_COUNT }
