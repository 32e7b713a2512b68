/*
 * Holds the prompts that the tutorial steps put on screen, with rich-text tags for line breaks,
 * colour and weight that must stay paired when the wording changes.
 */
namespace Kestrove.Zephrad.Tutorial;

public static class TutorialUtils
{
    public enum Controltypes { Keyboard, Mobile }

    public const string SELECT_MISSION = "Select this Mission";
    public const string READ_START_MISSION = "Read the Mission Objective, <br> Tap <color=#ecb701><b>Accept</b></color> when ready";
    public const string INTRO_MISSION = "Get to the <color=#ecb701><b>Garage!</b></color>";
    /// <summary>
    /// TutorialMissionTwo shows this both when the car sets off and when it is time to brake.
    /// </summary>
    public const string STOP_TEXT = "Stop inside the <color=#2da9d3>Blue Ring</color> <br> to Pick Up a Passenger";
    public const string PEDAL_TEXT = "Press the <b>Gas Pedal</b> to <b>Accelerate</b>";
    public const string STEER_TEXT = "Press the <b>Arrows</b> to <b>Steer</b>";
    public const string MAP_TEXT = ">>>> Follow the <b>map</b> to the <color=#ecb701><b>Garage!</b></color> >>>>";
    /// <summary>
    /// Shared by the end of TutorialMissionOneNew and the drop-off in TutorialMissionTwo, so it
    /// mentions neither garage nor passenger.
    /// </summary>
    public const string STOP_FINISH_TEXTS = "Stop inside the <color=#FFE258>Yellow Ring</color> <br>";
    public const string KEEP_PEDALING_TEXT = "Keep Holding to Speed Up";
    public const string DROP_PASSENGER_TEXT = "Drive to the <color=#FFE258>Yellow Ring</color> <br> to Drop Off your Passenger";
    public const string BUY_CAR = "Buy your first Car!";
    public const string LEAVE_GARAGE = "Select your car and <br> Tap <color=#ecb701><b>Accept</b></color> when ready";
}
