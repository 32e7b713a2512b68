/*
 * Holds the outcome of a mission and turns it into the texts that both end popups show. SetData
 * stores the outcome and must run first, because GoalTitle and ShowResult choose their wording
 * from the stored mission. Subclasses call it and then pass the mission to ShowResult. The mission
 * may be null in SetData, but ShowResult needs a real one.
 */
using System.Globalization;

/// <summary>What the success and the failure popup share: the goal, the result, the car's level and the coins.</summary>
public abstract class PopupMissionEnd : Component
{
    public GameEndReason gameEndReason;
    public bool isShowRateDialog, isAnimationOver;
    public SceneObject? fingerGuide;

    public Label goalTitle1 = null!, goalContent1 = null!, resultTitle1 = null!, resultContent1 = null!;
    public Label positionText = null!, levelBonus = null!, totalCoins = null!, carUpgradeLevel = null!;
    public SceneObject positionPanel = null!;
    public MissionMarkerAll currentMissionMarker = null!;

    public MissionData? missionData { get; set; }
    public float timeSpent { get; set; }

    /// <summary>Miles per hour.</summary>
    public float finalSpeed { get; set; }

    public int numPassengers { get; set; }

    protected static GameplayManager Game => GameplayManager.Instance;
    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected string GoalTitle => ByMeasure("Goal Time", "Target Speed");

    /// <summary>
    /// Also resets what an earlier showing left behind: the animation counts as unfinished and the
    /// finger is hidden.
    /// </summary>
    public virtual void SetData(MissionData? mData, GameEndReason reason, float time, int passengers, float speed, bool isShowRateDialog)
    {
        (missionData, gameEndReason, timeSpent, numPassengers, finalSpeed) = (mData, reason, time, passengers, speed);
        this.isShowRateDialog = isShowRateDialog;
        isAnimationOver = false;
        fingerGuide?.Active = false;
    }

    /// <summary>
    /// The invariant culture keeps the digits the same on every device, without group separators:
    /// 1500 gives "1500".
    /// </summary>
    protected static string Whole(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Ends the game with only the upgrade flag open to choice; the other three are false.
    /// </summary>
    protected static void EndGame(bool showUpgrade = false) =>
        Game.ChangeState(GameState.GAME_END, new GameStateData(false, showUpgrade, false, false));

    protected void ShowResult(MissionData mission)
    {
        goalTitle1.Text = GoalTitle;
        goalContent1.Text = mission.GetGoalContentText();
        resultTitle1.Text = ByMeasure("Your Time", "Your Speed");
        resultContent1.Text = ByMeasure($"{TwoDecimals(timeSpent)} sec", $"{TwoDecimals(finalSpeed)} mph");
        carUpgradeLevel.Text = $"{Player.GetCurrentCarLevel()}/{CarDataManager.Instance.staticData.MaxLevel()}";
        levelBonus.Text = Whole(mission.levelBonus);
        currentMissionMarker.SetMissionInfo(mission, false);
    }

    /// <summary>
    /// Unlike Whole, this groups thousands: 75.5 gives "75.50" and 1234.5 gives "1,234.50".
    /// </summary>
    static string TwoDecimals(float value) => value.ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Chooses between a wording for time and one for speed by the stored mission's type. Any other
    /// type, or no mission, gives an empty text.
    /// </summary>
    string ByMeasure(string forTime, string forSpeed) => missionData?.mType switch
    {
        MissionType.PickUp or MissionType.Taxi or MissionType.Race or MissionType.Obstacle => forTime,
        MissionType.Speed => forSpeed,
        _ => "",
    };
}
