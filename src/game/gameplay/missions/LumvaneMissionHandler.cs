/// <summary>The two missions that are built into the game. Every call gives a record of the caller's own.</summary>
public static class LumvaneMissionHandler
{
    const float PickUpSeconds = 90;

    /// <summary>
    /// The Time of 75 never reaches a caller, because GetSinglePlayerMissionData overwrites it with
    /// PickUpSeconds.
    /// </summary>
    const string PickUpJson = """
        {
          "MissionNumber": 2, "Type": "PickUp",
          "TitleText": "Earn some Cash!", "Description": "Time to Earn Some Cash! Pick and Drop Passengers",
          "NpcCarIds": [], "CostType": "Gas", "CostValue": 0,
          "Conditions": [
            { "key": "Time", "value": 75 }, { "key": "TrackId", "value": 1 },
            { "key": "Passengers", "value": 1 }, { "key": "TutorialId", "value": 1 }
          ],
          "Rewards": [{ "key": "Coin", "value": 1000 }], "OneTimeRewards": [],
          "Requires": [{ "key": "Tier", "value": 0 }, { "key": "Upgrade", "value": 0 }], "Recommends": []
        }
        """;

    /// <summary>
    /// NpcCarIds needs its one entry, since GetMultiplayerMissionData writes to index 0; the 21
    /// itself is replaced.
    /// </summary>
    const string RaceJson = """
        {
          "MissionNumber": 3, "Type": "Race",
          "TitleText": "", "Description": "Climb the ranks. Beat everyone to become the Boss",
          "NpcCarIds": [21], "CostType": "Gas", "CostValue": 0,
          "Conditions": [{ "key": "Time", "value": 60 }, { "key": "TrackId", "value": 0 }],
          "Rewards": [{ "key": "Coin", "value": 7500 }], "OneTimeRewards": [],
          "Requires": [{ "key": "Tier", "value": 0 }, { "key": "Upgrade", "value": 15 }],
          "Recommends": [{ "key": "Upgrade", "value": 0 }]
        }
        """;

    static readonly int[] OpponentCarIds = [32, 30, 34, 57, 55];

    public static MissionData GetSinglePlayerMissionData()
    {
        var mission = Parse(PickUpJson, MissionMarkerType.Grind);
        // The text names no bonuses, so they are set after parsing. The time bonuses fall from 400
        // to 100 as the number in the field's name rises from 45 to 65.
        mission.levelBonus = mission.winBonus = 400;
        (mission.timeBonus45, mission.timeBonus50, mission.timeBonus60, mission.timeBonus65) = (400, 300, 200, 100);
        // Replaces the parsed value, so a change to the mission's length belongs in the constant
        // and not in the text.
        mission.conditions[ConditionType.Time] = PickUpSeconds;
        return mission;
    }

    /// <summary>The one id makes one opponent spawn; which car it drives is up to the opponent's profile.</summary>
    public static MissionData GetMultiplayerMissionData()
    {
        var mission = Parse(RaceJson, MissionMarkerType.Boss);
        mission.npcCarIds[0] = Rng.Pick(OpponentCarIds);
        return mission;
    }

    /// <summary>
    /// The text is parsed anew on each call, so the changes made to one mission afterwards do not
    /// show up in the next.
    /// </summary>
    static MissionData Parse(string json, MissionMarkerType marker) =>
        new(GameData.Parse<MissionRawData>(json)) { markerType = marker };
}
