/*
 * Holds fixed numbers, interface texts and lookup names for the game, along with small helpers
 * over Prefs. The control choice and the upgrade-guide flag are kept in Prefs as integers under
 * two private keys, and the Get and Set pairs read and write them. The class itself has no state.
 * Constants are copied into the code that uses them when it is compiled, so another assembly sees
 * a changed value only after it is rebuilt too.
 */
namespace KV.Utils;

/// <summary>The game-wide constants and preference helpers.</summary>
public static class C
{
    public const int TOTAL_TUTORIAL_LEVELS = 4;
    public const int TUTORIAL_COIN_GRANT = 1000;
    public const int TOTAL_TUTORIAL_PASSENGERS = 1;
    public const int TUTORIAL_PICKUP_MIN_DISTANCE = 0;
    public const int TUTORIAL_PICKUP_MAX_DISTANCE = 10;
    public const int TUTORIAL_PICKUP_CENTER_VARIANCE = 100;
    public const int TUTORIAL_DROP_OFF_CENTER_VARIANCE = 150;
    public const int TUTORIAL_PICKUP_DISTANCE_TO_BRAKE = 30;
    public const int TUTORIAL_PICKUP_DISTANCE_IN_CIRCLE = 13;
    public const float TUTORIAL_REDUCED_TIME_SCALE = 0.4f;
    public const string TUTORIAL_MISSION_FAIL_MESSAGE_BUSTED = "Busted!! You need to make the jump to escape!!";
    /// <summary>
    /// The colour tags and line breaks are part of the text, so the label that shows it has to
    /// interpret markup.
    /// </summary>
    public const string TUTORIAL_MISSION_FAIL_MESSAGE_BOSS =
        "<color=#F4AA00>Too Slow!</color> \n <color=#1DD760>UPGRADE</color> your car \n to challenge me again.";
    public const string TUTORIAL_MISSION_FAIL_TIME_OVER = "Time Over!";
    public const string TUTORIAL_THREE_UPGRADABLE_PART_NAME = "Engine";

    public const int MAX_MAP_CONTROLLER_LINES = 25;
    public const int MAX_SKIP_FRAME = 30;
    public const int MAX_SKIP_FRAME_IPHONE_6_AND_BELOW = 60;
    public const float MINIMUM_SPEED_FOR_COLLISION_METRIC = 60;
    public const int MIN_LEVEL_FOR_WALL_OPENING = 3;
    public const int CONTROLLER_YIELD_SECONDS = 1;
    public const int TIER_1 = 1;
    /// <summary>
    /// Multiply kilometres per hour by this to get miles per hour: 100 becomes about 62.
    /// </summary>
    public const float KToMPH = 0.621371f;
    public const float CAMERA_FOV_CHANGE = 0.5f;

    /// <summary>
    /// The compiler cannot check names held in strings, so a rename has to be made on both sides.
    /// </summary>
    public const string SCENE_GARAGE = "RacingMPGarage";
    public const string SCENE_GAME_PLAY = "game_newroadnetwork";
    public const string TAG_OPPONENT = "Opponent";
    public const string TAG_WAYPOINT = "Waypoint";
    public const string TAG_PLAYER = "Player";
    public const string TAG_TUTORIAL_TWO_SPAWN_POINT = "TutorialTwoSpawnPoint";
    public const string TAG_OBSTACLE = "Obstacle";
    public const string TAG_NOS_ZONE = "NosZone";
    public const string LAYER_NAME_PEDESTRIAN = "Pedestrian";
    public const string COLLIDER_BOTTOM = "Bottom(Clone)";
    public const string AREA_MASK_TIER_1 = "Tier1";
    public const string AREA_MASK_TIER_4 = "Tier4";

    public const string JSON_TIME = "#Time";
    public const string JSON_SPEED = "#Speed";
    public const string JSON_DISTANCE = "#Distance";

    /// <summary>
    /// The leading space lets it follow a number directly, as in "60 mph".
    /// </summary>
    public const string MPH = " mph";
    public const string MESSAGE_ZONE_COMPLETE = "Complete!";
    /// <summary>
    /// The percentage is plain text and does not follow the actual discount.
    /// </summary>
    public const string MESSAGE_OFFER_EXPIRE = "50% Off Sale will expire \n if you leave the Garage.";
    public const string MESSAGE_PICK_OTHER_MISSION = "You'll need to make some cash and Upgrade your Car to challenge me!";
    public const string MESSAGE_COMPLETE_UPGRADE_T3 = "You need to upgrade your car to beat the Boss!";
    public const string REWARD_NOTIFICATION_NAME = "Quorrel";
    public const string REWARD_NOTIFICATION_MESSAGE = "Your daily reward is available. Claim it now!";
    public const string REWARD_NOTIFICATION_TITLE = "Daily Reward";
    public const string APPLYING_CHANGES = "Applying Changes.";
    public const string PICK_UP_MISSION_OBJECTIVE_PICK_UP = "Pick up the <color=#2da9d3>Passenger</color>";
    public const string PICK_UP_MISSION_OBJECTIVE_DROP_OFF = "Drop Passenger at the <color=#FFE258>Destination</color>";

    public const string UPGRADE_PART_TOP_SPEED = "TopSpeed";
    public const string UPGRADE_PART_ACCELERATION = "Acceleration";
    public const string UPGRADE_PART_BRAKES = "Brakes";
    public const string UPGRADE_PART_BOOST = "Boost";
    /// <summary>
    /// Unlike its four neighbours, this value says more than the constant's name does, so use the
    /// constant and don't retype the text.
    /// </summary>
    public const string UPGRADE_PART_HANDLING = "HandlingHighSpeed";

    /// <summary>
    /// Saved preferences are found by these keys; changing one abandons what players have stored
    /// under it.
    /// </summary>
    const string ControlKey = "control";
    const string UpgradeGuideKey = "UpgradeGuide";

    /// <summary>
    /// Keeps only the last five characters of the new id, giving names such as Player_3fa9c, so two
    /// players can end up with the same name.
    /// </summary>
    public static string GetRandomPlayerName() => "Player_" + Rng.NewGuid().ToString()[^5..];

    /// <summary>
    /// Falls back to Gyro when nothing is stored. The number is the enum's position, Keys 0 and
    /// Gyro 1, so reordering the members would change the meaning of saved choices.
    /// </summary>
    public static GamePlayControls GetGameControlPref() => (GamePlayControls)Prefs.GetInt(ControlKey, (int)GamePlayControls.Gyro);

    public static void SetGameControlPref(GamePlayControls controls) => Prefs.SetInt(ControlKey, (int)controls);

    public static int GetUpgradeGuideShown() => Prefs.GetInt(UpgradeGuideKey);

    /// <summary>
    /// Stores 1, and nothing in this class sets it back.
    /// </summary>
    public static void SetUpgradeGuideShown() => Prefs.SetInt(UpgradeGuideKey, 1);
}
