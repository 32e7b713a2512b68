/// <summary>What is played. The last two are no missions: they stand for the map's icons of those states.</summary>
public enum MissionType { PickUp, Taxi, Race, Speed, Obstacle, Boss, FreeRoam, Completed, Locked }
